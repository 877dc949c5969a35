namespace QS;

/// <summary>Where this install came from, as the attribution service tells it.</summary>
public readonly record struct ConversionData(string InstallSource, string InstallCampaign, string AppsflyerId);
