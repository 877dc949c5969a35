namespace Derevezir.Game;

/// <summary>The stack in the player's hand, which follows the pointer.</summary>
public sealed class HeldTableauView : CardZoneView
{
    private const float IdealCardRatio = 1.4352941f;

    private Vector2 _touchOffset;
    private int _sourceTableauCount;
    private float _sourceTableauRectHeight;
    private float _overlayRatio = TableauView.FaceUpOverlapRatio;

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
            Place(card, 0, depth * CardSize.Y * _overlayRatio, Node.Size);
        }
    }

    /// <param name="faceUpRatio">The step of the column's faces as it was before the run left it.</param>
    public void InitSourceTableauCountAndHeight(int count, float height, float faceUpRatio)
    {
        (_sourceTableauCount, _sourceTableauRectHeight) = (count, height);

        // A column that has closed up hands its run on as it lay, so that the run does not jump when it is picked up.
        _overlayRatio = faceUpRatio < TableauView.FaceUpOverlapRatio ? faceUpRatio : GetOverlayRatio(CardSize.Y);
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
        if (!IsEmpty)
        {
            Node.Position = new Vector3(pointer.Position - _touchOffset, CardViews[0].GetPositionRect().Position.Z);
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

    private float GetOverlayRatio(float cardHeight)
    {
        var total = CardViews.Count * TableauView.FaceUpOverlapRatio * cardHeight;
        var left = (_sourceTableauCount - CardViews.Count) * TableauView.FaceDownOverlapRatio * cardHeight;
        return TableauView.FaceUpOverlapRatio * Math.Clamp((_sourceTableauRectHeight - left) / total, TableauView.TightestSquish, 1);
    }
}
