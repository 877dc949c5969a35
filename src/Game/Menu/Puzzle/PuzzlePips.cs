/*
 * Shows which page is current and turns presses on dots and arrows into page indices for the
 * callback. It does not move its own marker on a press: the owner calls Generate for a new set of
 * pages, then Refresh whenever the page changes.
 */
namespace Derevezir.Game;

/// <summary>A dot for each page of the puzzle menu, between two arrows for those who have a mouse and would not think to swipe.</summary>
public sealed class PuzzlePips : Row
{
    private const float UNSELECTED_PIP_REM = 8;
    private const float SELECTED_PIP_REM = 10;
    private const float TargetRem = 24;
    private const float ArrowRem = 32;

    private readonly List<VeltraneImage> _pips = [];
    private readonly Row _dots = Kit.Row().Spaced(0);
    private readonly KitButton _previous;
    private readonly KitButton _next;
    private readonly Action<int> _onClick;
    private int _current;

    public PuzzlePips(Action<int> onClick)
        : base(Space.Small)
    {
        _onClick = onClick;
        // Reads the current index at the time of the press, so the arrow counts from the latest
        // Refresh.
        _previous = Kit.IconButton("PreviousPuzzle", Icons.ChevronLeft, () => onClick(_current - 1), Tone.Plain, ArrowRem);
        _next = Kit.IconButton("NextPuzzle", Icons.ChevronRight, () => onClick(_current + 1), Tone.Plain, ArrowRem);
        this.Justified(Align.Center).Add(_previous, _dots, _next);
    }

    public void Generate(int totalPips)
    {
        ClearPips();
        foreach (var index in Enumerable.Range(0, totalPips))
        {
            var pip = Kit.Shape(Palette.SwitchOff, Radius.Full);
            // The small dot sits in a larger target that takes the press.
            var target = Kit.Box(pip).Named($"Pip{index + 1}").Sized(TargetRem, ArrowRem);
            _dots.Add(target.Node.With(new HitArea(), new Button(() => _onClick(index))));
            _pips.Add(pip);
        }
    }

    public void Refresh(int currentPipIndex)
    {
        _current = currentPipIndex;
        _previous.Interactable = _current > 0;
        // With three dots, the next arrow works at 0 and 1 but not at 2.
        _next.Interactable = _current < _pips.Count - 1;
        foreach (var (index, pip) in _pips.Index())
        {
            var (size, color) = index == _current ? (SELECTED_PIP_REM, Palette.Accent) : (UNSELECTED_PIP_REM, Palette.SwitchOff);
            pip.Sized(size, size).SetColor(color);
        }
    }

    private void ClearPips()
    {
        // Both lists are emptied together, as a dot's place in the second is its page index.
        _dots.Clear();
        _pips.Clear();
    }
}
