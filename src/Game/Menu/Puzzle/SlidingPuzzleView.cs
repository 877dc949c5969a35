namespace Derevezir.Game;

/// <summary>One page of the puzzle menu: a puzzle in play, blurred behind its lock or whole, over the count of its pieces.</summary>
public sealed class SlidingPuzzleView : Column
{
    /// <summary>The room that the count takes under the picture.</summary>
    public const float LabelRem = 40;

    /// <summary>On each side of the picture.</summary>
    public const float MarginRem = 28;

    private const float LockedBlur = 0.035f;

    private readonly int _puzzleIndex;
    private readonly Action<int, int> _onPiecePressed;
    private int _selectedPieceIndex = -1;

    public SlidingPuzzleView(PuzzleMetaData puzzle, bool isLocked, int puzzleIndex, Action<int, int> onPiecePressed)
        : base(Space.Medium)
    {
        (_puzzleIndex, _onPiecePressed) = (puzzleIndex, onPiecePressed);
        var stage = Kit.Box().Proportioned(1);
        this.Named($"Puzzle{puzzleIndex + 1}").Padded(MarginRem, 0).Add(stage, TilesCompletedLabel(puzzle, isLocked));

        Action<Sprite> show;
        if (isLocked || puzzle.IsCompletedAndCelebrated())
        {
            var picture = new VeltraneImage().Named("WholePicture").Filled(Palette.Felt, PuzzleView.FinishedCornerRem);
            picture.Image.Blur = isLocked ? LockedBlur : 0;
            stage.Add(isLocked ? [picture, LockOverlay()] : [picture]);
            show = sprite =>
            {
                picture.SetColor(null);
                picture.SetSprite(sprite);
            };
        }
        else
        {
            PuzzleView = new PuzzleView(puzzle, HandlePiecePressed);
            stage.Add(PuzzleView);
            show = PuzzleView.InitializeSpritesForPieces;
        }

        PuzzleArt.Load(puzzle.PuzzleSpriteAssetId, Node, sprite => Option.NonNull(sprite).IfSome(show));
    }

    /// <summary>The pieces; null on a page that is locked, or finished and celebrated.</summary>
    public PuzzleView? PuzzleView { get; }

    /// <summary>Only the page on show shows the piece that it remembers as chosen.</summary>
    public void UpdatePieceSelections(bool isCurrentView)
    {
        if (isCurrentView)
        {
            PuzzleView?.UpdatePieceSelections(_puzzleIndex, _selectedPieceIndex);
        }
        else
        {
            PuzzleView?.UpdatePieceSelections(-1, -1);
        }
    }

    public void UpdateSelectedPiece(int selectedPieceIndex) => _selectedPieceIndex = selectedPieceIndex;

    public void HandlePiecePressed(int pieceIndex)
    {
        _selectedPieceIndex = pieceIndex;
        _onPiecePressed(_puzzleIndex, pieceIndex);
    }

    private static Pill TilesCompletedLabel(PuzzleMetaData puzzle, bool isLocked)
    {
        return isLocked ? Label("?", "?", Tone.Neutral, Icons.Lock)
            : puzzle.IsCompleted() ? Label(puzzle.GetPuzzleWonCount(), puzzle.GetPuzzleGameCount(), Tone.SoftReward, Icons.CheckCircle)
            : Label(puzzle.GetPuzzleWonCount(), puzzle.GetPuzzleGameCount(), Tone.Soft, Icons.Puzzle);

        static Pill Label(object won, object total, Tone tone, string icon) =>
            Kit.Pill(Phrase.Of("PuzzleEventCompletionRatio", ("completed", won), ("total", total)), tone, icon).Named("TilesCompleted");
    }

    private static Column LockOverlay() =>
        Kit.Column(Kit.Medallion(Icons.Lock, Tone.RimmedGlass), Kit.Pill("PuzzleLockedHint", Tone.Glass))
            .Named(nameof(LockOverlay)).Justified(Align.Center).Filled(Palette.Scrim.Faded(0.2f), PuzzleView.FinishedCornerRem);
}
