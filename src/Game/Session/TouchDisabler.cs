namespace Derevezir.Game;

/// <summary>One timed lock on the player's touches, which later requests can make longer or stricter.</summary>
public sealed class TouchDisabler
{
    private readonly Action<DisableTouchesTo> _onBegin;
    private readonly Action<TouchDisabler> _onEnd;
    private Sequence _sequence;

    /// <param name="onBegin">Told, in the next tween step, of each strictness that the toolbar should show.</param>
    public TouchDisabler(float duration, DisableTouchesTo strictness, Action<DisableTouchesTo> onBegin, Action<TouchDisabler> onEnd)
    {
        _onBegin = onBegin;
        _onEnd = onEnd;
        _sequence = TouchDisableSequence(duration, strictness);
    }

    /// <summary>What a lock reaches. Between two requests, the later member counts as the stricter.</summary>
    public enum DisableTouchesTo
    {
        Board,
        ToolbarAndBoard,
        GameButtonsAndBoard,
    }

    public DisableTouchesTo Strictness { get; private set; }

    public bool IsRunning => _sequence.IsPlaying;

    public void OverwriteTouchDisabler(float duration, DisableTouchesTo newStrictness)
    {
        var remaining = _sequence.TotalDuration - _sequence.Elapsed;
        var (isLonger, isStricter) = (duration > remaining, newStrictness > Strictness);
        if (!isLonger && !isStricter)
        {
            return;
        }

        _sequence.Kill();
        _sequence = isLonger && isStricter
            ? TouchDisableSequence(duration, newStrictness)
            : TouchDisableSequenceReduceStrictness(Math.Min(duration, remaining), Math.Abs(duration - remaining));
    }

    private Sequence TouchDisableSequence(float duration, DisableTouchesTo strictness)
    {
        Strictness = strictness;
        return Tween.Sequence()
            .AppendCallback(() => _onBegin(strictness))
            .AppendInterval(duration)
            .AppendCallback(() => _onEnd(this));
    }

    // The toolbar is not told: it stays as it looks until the whole lock ends.
    private Sequence TouchDisableSequenceReduceStrictness(float toolbarAndBoardDuration, float boardDuration) => Tween.Sequence()
        .AppendCallback(() => Strictness = DisableTouchesTo.ToolbarAndBoard)
        .AppendInterval(toolbarAndBoardDuration)
        .AppendCallback(() => Strictness = DisableTouchesTo.Board)
        .AppendInterval(boardDuration)
        .AppendCallback(() => _onEnd(this));
}
