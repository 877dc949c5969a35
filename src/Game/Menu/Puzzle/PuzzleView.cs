namespace Derevezir.Game;

/// <summary>A picture cut into a square grid of pieces, which close ranks when the last has been won.</summary>
public sealed class PuzzleView : CustomLayout
{
    public const float FinishedCornerRem = 16;

    private const float UNFINISHED_SPACING_REM = 8;
    private const float FinishDelaySeconds = 1;
    private const float FinishSeconds = 1;

    private readonly List<PuzzlePieceView> _puzzlePieceViews = [];
    private readonly int _gridSize;
    private int _selectedPieceIndex = -1;
    private float _animationPercent;

    public PuzzleView(PuzzleMetaData puzzle, Action<int> onPiecePressed)
    {
        _gridSize = (int)Math.Round(Math.Sqrt(puzzle.GetPuzzleGameCount()));
        foreach (var (index, piece) in puzzle.PuzzleGameMetaDatas.Index())
        {
            _puzzlePieceViews.Add(Node.AddChild(new PuzzlePieceView(piece, index, _gridSize, () =>
            {
                _selectedPieceIndex = index;
                onPiecePressed(index);
                UpdateSelections();
            })));
        }
    }

    public void InitializeSpritesForPieces(Sprite picture) => _puzzlePieceViews.ForEach(piece => piece.InitializeSprite(picture));

    /// <summary>-1 selects none. The puzzle's own number is not needed here: a view holds one puzzle.</summary>
    public void UpdatePieceSelections(int selectedPuzzleIndex, int selectedPieceIndex)
    {
        _selectedPieceIndex = selectedPieceIndex;
        UpdateSelections();
    }

    public void UpdateSelections()
    {
        foreach (var (index, piece) in _puzzlePieceViews.Index())
        {
            piece.UpdateSelection(index == _selectedPieceIndex);
        }
    }

    public void TriggerPuzzlePieceCelebration(int pieceIndex) => _puzzlePieceViews.Get(pieceIndex).IfSome(piece => piece.Celebrate());

    public void StartFinishAnimation() => Tween.Sequence()
        .AppendInterval(FinishDelaySeconds)
        .AppendCallback(() => StartMaskAnimationForEachPiece(FinishSeconds))
        .Append(Tween.Value(0f, 1f, FinishSeconds, percent => Change(ref _animationPercent, percent)))
        .Ease(Ease.InOutQuad)
        .For(Node);

    public override void DoLayout()
    {
        var spacing = MathF.Round(DeviceUtil.Rem(UNFINISHED_SPACING_REM)) * (1 - _animationPercent);
        var side = MathF.Min(Node.Size.X, Node.Size.Y);
        var pitch = (side + spacing) / _gridSize;
        foreach (var (index, piece) in _puzzlePieceViews.Index())
        {
            // Both corners fall on whole pixels, so that no seam shows once the gaps have closed.
            var (row, column) = Math.DivRem(index, _gridSize);
            var corner = (Node.Size - new Vector2(side)) / 2 + new Vector2(column, row) * pitch;
            var (from, to) = (Vector2.Round(corner), Vector2.Round(corner + new Vector2(pitch - spacing)));
            piece.Node.PlaceFromTopLeft(from.X, from.Y, to.X - from.X, to.Y - from.Y);
        }
    }

    // Radii run top left, top right, bottom right, bottom left. A puzzle of one piece rounds its top left corner only.
    private void StartMaskAnimationForEachPiece(float duration)
    {
        var n = (int)Math.Sqrt(_puzzlePieceViews.Count);
        foreach (var (index, piece) in _puzzlePieceViews.Index())
        {
            var row = index / n;
            var corner = FinishedCornerRem;
            var radii = index == 0 ? new Vector4(corner, 0, 0, 0)
                : index == n - 1 ? new Vector4(0, corner, 0, 0)
                : row == n - 1 && row > 0 && index == row * n ? new Vector4(0, 0, 0, corner)
                : row == n - 1 && index == row * n + n - 1 ? new Vector4(0, 0, corner, 0)
                : Vector4.Zero;
            piece.AnimateMask(radii, duration);
        }
    }
}
