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

    public static ButtonState GetButtonState(PuzzleState state) => state switch
    {
        { IsLocked: true } => ButtonState.Locked,
        { IsPuzzleCompleted: true, FutureIncompletePuzzleExists: true } => ButtonState.NextPuzzle,
        { IsPuzzleCompleted: true } => ButtonState.Finished,
        { IsPuzzlePieceStarted: true } => ButtonState.Continue,
        { HasSelection: true } => ButtonState.Play,
        _ => ButtonState.SelectPuzzlePiece,
    };

    public ButtonState GetCurrentButtonState() => GetButtonState(_currentPuzzleState);

    public void Refresh(PuzzleState state)
    {
        var previous = _currentPuzzleState;
        _currentPuzzleState = state;
        if (state != previous)
        {
            AnimateButton();
        }

        // Not the kit's dimming: each look has one colour, pressable or not, so that "Completed" is easy to read.
        _actionButton.Interactable = (state.HasSelection && !state.IsLocked) || (state.IsPuzzleCompleted && state.FutureIncompletePuzzleExists);
        _actionButton.Node.Group.Alpha = 1;
    }

    private LabelButton ButtonFor(ButtonState state) => state switch
    {
        ButtonState.Locked => new("Locked", _onClick, Tone.Neutral, Icons.Lock),
        ButtonState.Finished => new("Completed", _onClick, Tone.SoftReward),
        ButtonState.NextPuzzle => Kit.PrimaryButton("Next", _onClick, Icons.Puzzle),
        ButtonState.Continue => Kit.PrimaryButton("ContinueCaps", _onClick, Icons.Puzzle),
        ButtonState.Play => Kit.PrimaryButton("Play", _onClick, Icons.Puzzle),
        _ => Kit.PrimaryButton(Phrase.Literal("SELECT A PUZZLE"), _onClick, Icons.Puzzle),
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
