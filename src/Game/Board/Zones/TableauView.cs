namespace Derevezir.Game;

/// <summary>A column of overlapping cards.</summary>
public sealed class TableauView : CardZoneView
{
    internal const float FaceDownOverlapRatio = 0.15f;
    internal const float FaceUpOverlapRatio = 0.3f;
    internal const float TightestSquish = 0.1f;

    private const int TableauOffsetZ = 25;

    private readonly Node _hitBoxRect;

    public TableauView(int index) : base(CardZoneId.Tableau, index, "board/slot-tableau") =>
        _hitBoxRect = Node.AddChild(new HitArea());

    public override void DoLayout()
    {
        var size = BoardLayout.GetCardSize();
        var faceUpRatio = FaceUpOverlapRatio * GetFaceUpSquishMultiplier(size.Y);
        var top = 0f;
        foreach (var (depth, card) in CardViews.Index())
        {
            Place(card, 0, top, size);
            card.SetTargetZ(-(depth + TableauOffsetZ), snap: !card.IsCardAnimating());
            top += size.Y * (card.IsCardFaceUp ? faceUpRatio : FaceDownOverlapRatio);
        }

        Base?.Node.PlaceFromTopLeft(0, 0, size.X, size.Y);
        _hitBoxRect.PlaceFromTopLeft(0, 0, size.X, 2 * size.Y + top);
    }

    public override Rect GetNextCardRect()
    {
        if (IsEmpty)
        {
            return base.GetNextCardRect();
        }

        var last = CardViews[^1].GetTargetRect().GetRect();
        return last with { Y = last.YMax - last.Height * GetFaceUpSquishMultiplier(last.Height) * FaceUpOverlapRatio };
    }

    /// <summary>By how much the face-up cards close up, so that the top card stays in a wide, low window.</summary>
    private float GetFaceUpSquishMultiplier(float cardHeight)
    {
        if (!DeviceUtil.IsTablet() || !DeviceUtil.IsLandscape() || CardViews.Count < 2)
        {
            return 1;
        }

        var faceUpCount = CardViews.Count(card => card.IsCardFaceUp);
        var up = faceUpCount * cardHeight * FaceUpOverlapRatio;
        var down = (CardViews.Count - faceUpCount) * cardHeight * FaceDownOverlapRatio;
        return up == 0 || up + down <= Node.Size.Y ? 1 : MathF.Max(TightestSquish, (Node.Size.Y - down) / up);
    }
}
