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

    private float CardHeight => Node.Size.X * IdealCardRatio;

    private float FirstCardZ => CardViews.Count > 0 ? CardViews[0].GetPositionRect().Position.Z : Node.Position.Z;

    public override void DoLayout()
    {
        foreach (var (depth, card) in CardViews.Index())
        {
            // The card keeps the size it had on the table, so that picking it up does not redraw its pictures.
            Place(card, 0, depth * CardHeight * _overlayRatio, Node.Size);
        }
    }

    /// <summary>Sizes the fan for the cards now in the hand, from the column as it was before they left it.</summary>
    public void InitSourceTableauCountAndHeight(int count, float height)
    {
        (_sourceTableauCount, _sourceTableauRectHeight) = (count, height);
        _overlayRatio = GetOverlayRatio(CardHeight);
    }

    public void PickedUpCards(Pointer pointer, Node pressedTarget)
    {
        _touchOffset = pointer.Position - pressedTarget.Position.AsVector2();
        Node.Position = new Vector3(pointer.Position, FirstCardZ);
        DoLayout();
        Node.SetActive(true);
    }

    public void ContinueDrag(Pointer pointer)
    {
        if (!IsEmpty)
        {
            Node.Position = new Vector3(pointer.Position - _touchOffset, FirstCardZ);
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
        var room = _sourceTableauRectHeight - ((_sourceTableauCount - CardViews.Count) * TableauView.FaceDownOverlapRatio * cardHeight);
        return total > room
            ? TableauView.FaceUpOverlapRatio * Math.Max(TableauView.TightestSquish, room / total)
            : TableauView.FaceUpOverlapRatio;
    }
}
