namespace Derevezir.Game;

/// <summary>A column of overlapping cards.</summary>
public sealed class TableauView : CardZoneView
{
    internal const float FaceDownOverlapRatio = 0.15f;
    internal const float FaceUpOverlapRatio = 0.3f;
    internal const float TightestSquish = 0.1f;

    // As close as backs may lie and still be counted.
    private const float TightestFaceDownRatio = 0.05f;

    private const int TableauOffsetZ = 25;

    /// <summary>As close as faces may lie and still show the whole of their rank and suit, large or not.</summary>
    public static float TightestReadableFaceUpRatio => CardLayout.IndexDepth(App.Get.Settings.GetLargeSuits());

    private readonly Node _hitBoxRect;

    public TableauView(int index) : base(CardZoneId.Tableau, index, "board/slot-tableau") =>
        _hitBoxRect = Node.AddChild(new HitArea());

    public override void DoLayout()
    {
        var size = BoardLayout.GetCardSize();
        var fan = GetFan();
        var top = 0f;
        foreach (var (depth, card) in CardViews.Index())
        {
            Place(card, 0, top, size);
            card.SetTargetZ(-(depth + TableauOffsetZ), snap: !card.IsCardAnimating());
            top += size.Y * (card.IsCardFaceUp ? fan.FaceUp : fan.FaceDown);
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
        return last with { Y = last.YMax - (last.Height * GetFan().FaceUp) };
    }

    /// <summary>How far apart the face-up cards lie, in card heights.</summary>
    public float GetFaceUpRatio() => GetFan().FaceUp;

    /// <summary>How long the column is, in card heights, closed up as far as its backs can be counted and its ranks read.</summary>
    public float GetTightestLength()
    {
        var (downs, ups) = CountSteps();
        return CardViews.Count < 2 ? 1 : 1 + (downs * TightestFaceDownRatio) + (ups * TightestReadableFaceUpRatio);
    }

    /// <summary>
    /// The steps between the cards, in card heights. A column too long for the table closes up to keep its top card on it:
    /// the backs first, then the faces as far as their ranks and suits stay whole, which the table's zoom makes room for.
    /// While the table is still zooming out for it, or past the farthest it zooms, the faces close up further, so that the
    /// whole column still lies on the table.
    /// </summary>
    private (float FaceDown, float FaceUp) GetFan()
    {
        var (downs, ups) = CountSteps();
        var height = Node.Size.Y / BoardLayout.GetCardSize().Y;

        // The steps under the top card, which leave room for the whole of it.
        var room = height - 1;
        if (CardViews.Count < 2 || (downs * FaceDownOverlapRatio) + (ups * FaceUpOverlapRatio) <= room)
        {
            return (FaceDownOverlapRatio, FaceUpOverlapRatio);
        }

        if (downs > 0 && (downs * TightestFaceDownRatio) + (ups * FaceUpOverlapRatio) <= room)
        {
            return ((room - (ups * FaceUpOverlapRatio)) / downs, FaceUpOverlapRatio);
        }

        if (ups == 0)
        {
            return (TightestFaceDownRatio, FaceUpOverlapRatio);
        }

        var faceUp = (room - (downs * TightestFaceDownRatio)) / ups;
        return (TightestFaceDownRatio, Math.Clamp(faceUp, FaceUpOverlapRatio * TightestSquish, FaceUpOverlapRatio));
    }

    /// <summary>The backs and the faces under the top card.</summary>
    private (int Downs, int Ups) CountSteps()
    {
        var downs = CardViews.SkipLast(1).Count(card => !card.IsCardFaceUp);
        return (downs, Math.Max(0, CardViews.Count - 1 - downs));
    }
}
