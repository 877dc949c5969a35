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

    /// <summary>A tablet on its side is short, and squeezes a long run of faces; elsewhere a column keeps its steps.</summary>
    private static bool Squeezes => DeviceUtil.IsTablet() && DeviceUtil.IsLandscape();

    public override void DoLayout()
    {
        var size = BoardLayout.GetCardSize();
        var faceUpStep = GetFaceUpSquishMultiplier(size.Y) * FaceUpOverlapRatio;
        var top = 0f;
        foreach (var (depth, card) in CardViews.Index())
        {
            Place(card, 0, top, size);
            top += size.Y * (card.IsCardFaceUp ? faceUpStep : FaceDownOverlapRatio);
            card.SetTargetZ(-(depth + TableauOffsetZ), snap: !card.IsCardAnimating());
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
        return last with { Y = last.YMax - (last.Height * GetFaceUpSquishMultiplier(last.Height) * FaceUpOverlapRatio) };
    }

    /// <summary>
    /// The share of the usual step that the column's faces take: less than 1 where a long run would reach past the bottom of
    /// the column, but never under a tenth. The backs always keep theirs, and the top card needs its whole height.
    /// </summary>
    public float GetFaceUpSquishMultiplier(float cardHeight)
    {
        if (!Squeezes || CardViews.Count < 2)
        {
            return 1;
        }

        var (downs, ups) = CountSteps();
        var (down, up) = (downs * FaceDownOverlapRatio * cardHeight, ups * FaceUpOverlapRatio * cardHeight);
        var room = Node.Size.Y - cardHeight - down;
        if (up <= room)
        {
            return 1;
        }

        return ups == 0 ? TightestSquish : Math.Max(TightestSquish, room / up);
    }

    /// <summary>How long the column is, in card heights, with its faces as close as they may lie.</summary>
    public float GetTightestLength()
    {
        var (downs, ups) = CountSteps();
        var faceUpStep = Squeezes ? FaceUpOverlapRatio * TightestSquish : FaceUpOverlapRatio;
        return 1 + (downs * FaceDownOverlapRatio) + (ups * faceUpStep);
    }

    /// <summary>The backs and the faces under the top card, which alone takes its whole height.</summary>
    private (int Downs, int Ups) CountSteps()
    {
        var downs = CardViews.SkipLast(1).Count(card => !card.IsCardFaceUp);
        return (downs, Math.Max(0, CardViews.Count - 1 - downs));
    }
}
