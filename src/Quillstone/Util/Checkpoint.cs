namespace QS;

/// <summary>A moment of play at which an ad or an in-app message may show. Outside services see its text.</summary>
public readonly record struct Checkpoint
{
    /// <summary>What is reported for a request that has no checkpoint.</summary>
    public const string ERROR_STRING = "ERROR_UNSET";

    private Checkpoint(string text) => StringValue = text;

    public static Checkpoint Startup => new("startup");

    public static Checkpoint NewGame => new("new_game");

    public static Checkpoint Replay => new("replay");

    public static Checkpoint DailyGame => new("daily_game");

    public static Checkpoint GameWon => new("game_won");

    public static Checkpoint Undo => new("undo");

    public static Checkpoint DebugMenu => new("debug_menu");

    public static Checkpoint StreakRepair => new("streak_repair");

    public static Checkpoint FutureDailyGame => new("future_daily_game");

    public static Checkpoint CheatRequest => new("cheat_request");

    public static Checkpoint PuzzleGame => new("mosaic_game");

    public string StringValue { get; }

    public override string ToString() => StringValue;
}
