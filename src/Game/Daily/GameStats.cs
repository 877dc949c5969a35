namespace Derevezir.Game;

/// <summary>What the statistics need of an unfinished daily game, so that the game itself need not stay loaded.</summary>
public readonly record struct GameStats(bool started, int moveCount, TimeSpan timePlayed)
{
    public GameStats(GameModel game)
        : this(game.HasStarted, game.MoveCount, game.GetTimeToAddToTotalTimeStat())
    {
    }
}
