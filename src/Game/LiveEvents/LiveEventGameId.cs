using System.Globalization;
using Newtonsoft.Json;

namespace Derevezir.Game;

/// <summary>Names one deal of one live event. <see cref="GameKeyString"/> is also the key that its game is saved under.</summary>
public readonly record struct LiveEventGameId(LiveEventId EventId, string GameKeyString)
{
    [JsonIgnore]
    public LiveEventType Type => EventId.Type;

    // Counted from the end of the key, so that an event id with an underscore in it does no harm.
    [JsonIgnore]
    public int PuzzleSetIndex => PuzzleKeyPart(^2, nameof(PuzzleSetIndex));

    [JsonIgnore]
    public int PuzzleGameIndex => PuzzleKeyPart(^1, nameof(PuzzleGameIndex));

    public static LiveEventGameId FromPuzzleRemoteConfig(LiveEventId eventId, int puzzleSetIndex, int puzzleGameIndex) =>
        new(eventId, FormattableString.Invariant($"{eventId.IdString}_{puzzleSetIndex}_{puzzleGameIndex}"));

    public override string ToString() => GameKeyString;

    private int PuzzleKeyPart(Index part, string name) => Type == LiveEventType.Puzzle
        ? int.Parse(GameKeyString.Split('_')[part], CultureInfo.InvariantCulture)
        : throw new InvalidOperationException($"{name} is only valid for Puzzle events.");
}
