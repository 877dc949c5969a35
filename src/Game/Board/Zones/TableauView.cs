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

    /// <summary>
    /// The steps between the cards, in card heights. In a wide, low window the column closes up to keep its top card on the
    /// table: the backs first, then the faces as far as their ranks stay whole. A column that still would not fit closes up
    /// further, so that at least the top card's rank stays in.
    /// </summary>
    private (float FaceDown, float FaceUp) GetFan()
    {
        if (!DeviceUtil.IsTablet() || !DeviceUtil.IsLandscape() || CardViews.Count < 2)
        {
            return (FaceDownOverlapRatio, FaceUpOverlapRatio);
        }

        // The steps under the top card, which leave room for the whole of it.
        var height = Node.Size.Y / BoardLayout.GetCardSize().Y;
        var downs = CardViews.SkipLast(1).Count(card => !card.IsCardFaceUp);
        var ups = CardViews.Count - 1 - downs;
        var room = height - 1;
        if ((downs * FaceDownOverlapRatio) + (ups * FaceUpOverlapRatio) <= room)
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
        if (faceUp < TightestReadableFaceUpRatio)
        {
            faceUp = (height - TightestReadableFaceUpRatio - (downs * TightestFaceDownRatio)) / ups;
        }

        return (TightestFaceDownRatio, Math.Clamp(faceUp, FaceUpOverlapRatio * TightestSquish, TightestReadableFaceUpRatio));
    }
}
