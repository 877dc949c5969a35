namespace Derevezir.Game;

/// <summary>The puzzle menu's one button, which fades from look to look as the selection and the page change.</summary>
public sealed class PuzzleActionButtonView : Box
{
    private const float CrossFadeSeconds = 0.2f;

    private readonly Action _onClick;
    private PuzzleState _currentPuzzleState;
    private LabelButton _actionButton;

    public PuzzleActionButtonView(Action onClick)
    {
        _onClick = onClick;
        _actionButton = this.Named("PuzzleAction").Node.AddChild(ButtonFor(GetCurrentButtonState()));
        _actionButton.Interactable = false;
    }

    /// <summary>What the button offers.</summary>
    public enum ButtonState
    {
        Locked,
        Finished,
        NextPuzzle,
        Continue,
        Play,
        SelectPuzzlePiece,
    }

    public ButtonState GetCurrentButtonState() => _currentPuzzleState switch
    {
        { IsLocked: true } => ButtonState.Locked,
        { IsPuzzleCompleted: true, FutureIncompletePuzzleExists: true } => ButtonState.NextPuzzle,
        { IsPuzzleCompleted: true } => ButtonState.Finished,
        { IsPuzzlePieceStarted: true } => ButtonState.Continue,
        { HasSelection: true } => ButtonState.Play,
        _ => ButtonState.SelectPuzzlePiece,
    };

    public void Refresh(PuzzleState state)
    {
        var previous = GetCurrentButtonState();
        _currentPuzzleState = state;
        if (GetCurrentButtonState() != previous)
        {
            AnimateButton();
        }

        // Not the kit's dimming for a state that is news rather than an offer: "Completed" should be easy to read.
        _actionButton.Interactable = GetCurrentButtonState() is ButtonState.NextPuzzle or ButtonState.Continue or ButtonState.Play;
        _actionButton.Node.Group.Alpha = 1;
    }

    private LabelButton ButtonFor(ButtonState state) => state switch
    {
        ButtonState.Locked => new("Locked", _onClick, Tone.Neutral, Icons.Lock),
        ButtonState.Finished => new("Completed", _onClick, Tone.SoftReward),
        ButtonState.NextPuzzle => Kit.PrimaryButton("Next", _onClick, Icons.Puzzle),
        ButtonState.Continue => Kit.PrimaryButton("ContinueCaps", _onClick, Icons.Puzzle),
        ButtonState.Play => Kit.PrimaryButton("Play", _onClick, Icons.Puzzle),
        _ => new(Phrase.Literal("SELECT A PUZZLE"), _onClick, Tone.Soft, Icons.Puzzle),
    };

    // The old look lies on top while it fades, and lets clicks through to the new one.
    private void AnimateButton()
    {
        var old = _actionButton.Node;
        _actionButton = Node.AddChild(ButtonFor(GetCurrentButtonState()));
        _actionButton.Node.SetAsFirstSibling();
        old.Group.BlocksInput = false;
        old.FadeTo(0, CrossFadeSeconds).OnComplete(old.Destroy);
    }

    /// <summary>What is known of the page on show and of its selected piece.</summary>
    public readonly record struct PuzzleState(
        bool IsLocked, bool HasSelection, bool IsPuzzlePieceStarted, bool IsPuzzleCompleted, bool FutureIncompletePuzzleExists);
}
