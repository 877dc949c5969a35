using System.Globalization;
using Newtonsoft.Json;

namespace Derevezir.Game;

/// <summary>Names one deal of one live event. <see cref="GameKeyString"/> is also the key that its game is saved under.</summary>
public readonly record struct LiveEventGameId(LiveEventId EventId, string GameKeyString)
{
    [JsonIgnore]
    public LiveEventType Type => EventId.Type;

    [JsonIgnore]
    public int PuzzleSetIndex => Type == LiveEventType.Puzzle
        ? KeyPart(1)
        : throw new InvalidOperationException("PuzzleSetIndex is only valid for Puzzle events.");

    [JsonIgnore]
    public int PuzzleGameIndex => Type == LiveEventType.Puzzle
        ? KeyPart(2)
        : throw new InvalidOperationException("PuzzleGameIndex is only valid for Puzzle events.");

    public static LiveEventGameId FromPuzzleRemoteConfig(LiveEventId eventId, int puzzleSetIndex, int puzzleGameIndex) =>
        new(eventId, FormattableString.Invariant($"{eventId.IdString}_{puzzleSetIndex}_{puzzleGameIndex}"));

    public override string ToString() => GameKeyString;

    // An event's id holds no '_' (a definition with one is refused), so the indexes sit at fixed places in the key.
    private int KeyPart(int part) => int.Parse(GameKeyString.Split('_')[part], CultureInfo.InvariantCulture);
}
