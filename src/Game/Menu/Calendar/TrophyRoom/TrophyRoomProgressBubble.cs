namespace Derevezir.Game;

/// <summary>A month's won days out of all its days; gold, with a check, when none is missing. Unseen before the first win.</summary>
public sealed class TrophyRoomProgressBubble : Box
{
    public const float HeightRem = 24;

    public TrophyRoomProgressBubble(MonthProgressState progress)
    {
        var isComplete = progress.CompletedAllPuzzles;
        var words = Phrase.Literal(FormattableString.Invariant($"{progress.PuzzlesCompleted}/{progress.PuzzlesInMonth}"));
        var pill = Kit.Pill(words, isComplete ? Tone.Reward : Tone.Ivory, isComplete ? Icons.Check : null);
        Add(pill.Tall(HeightRem).Padded(Space.Small, 0).Shown(progress.PuzzlesCompleted > 0));
    }
}
