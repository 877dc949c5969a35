namespace Derevezir.Game;

/// <summary>
/// The stack in the player's hand, which follows the pointer as far as the edges of the window: there it stops, and a run that
/// reaches the bottom closes up against it.
/// </summary>
public sealed class HeldTableauView : CardZoneView
{
    private const float IdealCardRatio = 1.4352941f;

    private Vector2 _touchOffset;
    private int _sourceTableauCount;
    private float _sourceTableauRectHeight;
    private float _overlayRatio = TableauView.FaceUpOverlapRatio;

    // The step of the fan as it lies now: the one that it was picked up with, or closer near the bottom of the window.
    private float _fanRatio = TableauView.FaceUpOverlapRatio;

    public HeldTableauView() : base(CardZoneId.HeldCard, 0)
    {
        // The drop must find the pile under the hand, not the hand.
        Node.Group.BlocksInput = false;
        Node.SetActive(false);
    }

    private Vector2 CardSize => new(Node.Size.X, Node.Size.X * IdealCardRatio);

    public override void DoLayout()
    {
        foreach (var (depth, card) in CardViews.Index())
        {
            // The card keeps the size it had on the table, so that picking it up does not redraw its pictures.
            Place(card, 0, depth * CardSize.Y * _fanRatio, Node.Size);
        }
    }

    /// <param name="faceUpRatio">The step of the column's faces as it was before the run left it.</param>
    public void InitSourceTableauCountAndHeight(int count, float height, float faceUpRatio)
    {
        (_sourceTableauCount, _sourceTableauRectHeight) = (count, height);

        // A column that has closed up hands its run on as it lay, so that the run does not jump when it is picked up.
        _overlayRatio = _fanRatio = faceUpRatio < TableauView.FaceUpOverlapRatio ? faceUpRatio : GetOverlayRatio(CardSize.Y);
    }

    public void PickedUpCards(Pointer pointer, Node pressedTarget)
    {
        _touchOffset = pointer.Position - pressedTarget.Position.AsVector2();
        ContinueDrag(pointer);
        DoLayout();
        Node.SetActive(true);
    }

    public void ContinueDrag(Pointer pointer)
    {
        if (IsEmpty)
        {
            return;
        }

        Node.Position = new Vector3(pointer.Position - _touchOffset, CardViews[0].GetPositionRect().Position.Z);
        var fan = _fanRatio;
        KeepOnScreen();
        if (fan != _fanRatio)
        {
            DoLayout();
        }
    }

    public void HandlePointerUp() => Node.SetActive(false);

    public BoardChange ReturnCardsToInitialPositions()
    {
        var change = BoardChange.New();
        foreach (var card in CardViews.Select(view => view.Card))
        {
            change.AddMove(new CardMove(card.Id, card.Position, card.Position));
        }

        return change;
    }

    // The cards are drawn lifted, grown about the middle of the first.
    private void KeepOnScreen()
    {
        var (screen, lift) = (DeviceUtil.ScreenRect(), App.Get.Game.AnimParams.scaleUpAmount);
        var first = Node.WorldRect;
        var (middle, half, steps) = (first.Center, first.Size * lift / 2, CardViews.Count - 1);

        var under = ((middle.Y - half.Y - screen.YMin) / lift) - 0.5f;
        var tightest = Math.Min(TableauView.FaceUpOverlapRatio * TableauView.TightestSquish, _overlayRatio);
        _fanRatio = steps == 0 ? _overlayRatio : Math.Clamp(under / (steps * CardSize.Y), tightest, _overlayRatio);

        var bottom = middle.Y - half.Y - (lift * steps * _fanRatio * CardSize.Y);
        var shift = new Vector2(
            Math.Max(screen.XMin - (middle.X - half.X), Math.Min(0, screen.XMax - (middle.X + half.X))),
            Math.Max(screen.YMin - bottom, Math.Min(0, screen.YMax - (middle.Y + half.Y))));
        Node.Position += new Vector3(shift, 0);
    }

    private float GetOverlayRatio(float cardHeight)
    {
        var total = CardViews.Count * TableauView.FaceUpOverlapRatio * cardHeight;
        var left = (_sourceTableauCount - CardViews.Count) * TableauView.FaceDownOverlapRatio * cardHeight;
        return TableauView.FaceUpOverlapRatio * Math.Clamp((_sourceTableauRectHeight - left) / total, TableauView.TightestSquish, 1);
    }
}
