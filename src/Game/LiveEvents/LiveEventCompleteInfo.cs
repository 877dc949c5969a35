namespace Derevezir.Game;

/// <summary>A live event at the moment the player completed it.</summary>
public readonly record struct LiveEventCompleteInfo(string EventId, int DaysLeft, QSDate EventStartDate, QSDate UserStartDate);
