namespace Derevezir.Game;

/// <summary>A column of overlapping cards.</summary>
public sealed class TableauView : CardZoneView
{
    internal const float FaceDownOverlapRatio = 0.15f;
    internal const float FaceUpOverlapRatio = 0.3f;
    internal const float TightestSquish = 0.1f;

    // As close as backs may lie and still be counted, and faces and still show the whole of their rank.
    private const float TightestFaceDownRatio = 0.05f;
    private const float TightestReadableFaceUpRatio = 0.27f;

    // The table zooms to give the longest column just room enough, so its faces may come out a hair under the readable step.
    private const float ReadableSlack = 0.001f;

    private const int TableauOffsetZ = 25;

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
    /// the backs first, then the faces as far as their ranks stay whole, which the table's zoom makes room for. A column that
    /// still would not fit, however far the table has zoomed out, closes up further, so that at least the top card's rank stays in.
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
        if (faceUp >= TightestReadableFaceUpRatio - ReadableSlack)
        {
            return (TightestFaceDownRatio, Math.Min(faceUp, FaceUpOverlapRatio));
        }

        faceUp = (height - TightestReadableFaceUpRatio - (downs * TightestFaceDownRatio)) / ups;
        return (TightestFaceDownRatio, Math.Clamp(faceUp, FaceUpOverlapRatio * TightestSquish, TightestReadableFaceUpRatio));
    }

    /// <summary>The backs and the faces under the top card.</summary>
    private (int Downs, int Ups) CountSteps()
    {
        var downs = CardViews.SkipLast(1).Count(card => !card.IsCardFaceUp);
        return (downs, Math.Max(0, CardViews.Count - 1 - downs));
    }
}
