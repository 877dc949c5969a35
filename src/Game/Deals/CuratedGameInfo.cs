namespace Derevezir.Game;

/// <summary>Which curated deal a game came from; saved with the game.</summary>
public sealed record CuratedGameInfo(string SetID, string DealID, int Index);
