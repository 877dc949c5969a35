namespace Derevezir.Game;

/// <summary>The saved model for what all kinds of live event share, which is nothing so far.</summary>
public sealed class LiveEventDataModel;
