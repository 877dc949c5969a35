namespace Derevezir.Game;

/// <summary>A curated deal, ready to play.</summary>
public sealed record CuratedGameBundle(CuratedGameInfo CuratedGameInfo, GameState GameState, bool IsFinalGame);
