namespace Derevezir.Game;

/// <summary>Decides what a touch on a card means: it picks stacks up, carries them, and asks the controller for the move.</summary>
internal sealed class BoardTouches(BoardView board, AnimationLayer animationLayer)
{
    private const double TapSeconds = 0.4;
    private const float TapRem = 20;

    private readonly List<CardView> _heldCardViews = [];

    // Stacks that were let go and still fly as one, under the first card.
    private readonly List<List<CardView>> _droppedCardViews = [];
    private double _touchStartTime;

    public Option<CardStack> HeldStack { get; private set; }

    public double SecondsSincePress => Clock.RealTime - _touchStartTime;

    private static IGameController Game => App.Get.Game;

    private HeldTableauView Hand => board.HeldTableauView;

    public void Bind(CardView card)
    {
        card.OnPointerDownStart += HandleCardPointerDown;
        card.OnDragStart += HandleCardDragBegin;
        card.OnDragContinue += HandleCardDragContinue;
        card.OnPointerUpStart += HandleCardPointerUp;
        card.OnPointerClickStart += HandleCardClick;
        card.OnPointerCancel += ReturnHeldCards;
    }

    /// <summary>Ends a hold without a move, for when the whole board is about to be placed afresh.</summary>
    public void LetGo()
    {
        HeldStack = Option.None;
        Hand.HandlePointerUp();
        DroppedHeldCardViews();
        ResetDroppedCardViews(Option.None);
    }

    /// <summary>
    /// Hangs the pictures of the cards that a stack let go of carries under its first card where their own places have got to,
    /// while the table zooms under their flight, so that each lands on its place without a jump.
    /// </summary>
    public void CarryDroppedStacks()
    {
        foreach (var stack in _droppedCardViews)
        {
            Carry(stack);
        }
    }

    /// <summary>Makes separate cards again of the dropped stack that holds the card, or with no card, of them all.</summary>
    public void ResetDroppedCardViews(Option<CardId> cardId)
    {
        var landed = _droppedCardViews.FindAll(stack => !cardId.Is(out var id) || stack.Exists(card => card.CardId == id));
        _droppedCardViews.RemoveAll(landed.Contains);
        foreach (var card in landed.SelectMany(stack => stack))
        {
            card.ResetHeldCardView(animationLayer);
        }
    }

    // Every frame of a zoom, so without a delegate or an enumerator.
    private static void Carry(List<CardView> stack)
    {
        if (stack.Count < 2)
        {
            return;
        }

        var (carrier, from) = (stack[0].GetScaleTransform(), stack[0].GetPositionRect().Position);
        for (var i = 1; i < stack.Count; i++)
        {
            var picture = stack[i].GetScaleTransform();
            if (picture.Parent == carrier)
            {
                var offset = stack[i].GetPositionRect().Position - from;
                picture.LocalPosition = new Vector3(offset.X, offset.Y, picture.LocalPosition.Z);
            }
        }
    }

    private static Option<CardStack> CouldMove(CardView card) => Game.Model.GetGameState().CouldMove(card.CardId);

    private void HandleCardPointerDown(CardView card, Pointer pointer)
    {
        if (!Game.BoardTouchesEnabled())
        {
            return;
        }

        _touchStartTime = Clock.RealTime;
        if (CouldMove(card).Is(out var stack))
        {
            PickUp(stack, pointer);
        }
        else if (FaceUpCardAbove(card).Is(out var faceUp))
        {
            HandleCardPointerDown(faceUp, pointer);
        }
    }

    private void HandleCardDragBegin(CardView card, Pointer pointer)
    {
        Log.Info("Card Drag Begin!");
        if (_heldCardViews.Count > 0)
        {
            Hand.ForceDoLayout();
        }
        else if (card.Card.Position.Zone.ZoneId != CardZoneId.Tableau && CouldMove(card).IsNone())
        {
            Log.Info("Card is not movable!");
        }
    }

    private void HandleCardDragContinue(Pointer pointer)
    {
        Hand.ContinueDrag(pointer);
        for (var i = 0; i < Hand.CardViews.Count; i++)
        {
            Hand.CardViews[i].SnapXY();
        }
    }

    private void HandleCardPointerUp(CardView card, Pointer pointer)
    {
        HeldStack = Option.None;
        if (_heldCardViews is [var first, ..] && Game.BoardTouchesEnabled())
        {
            var distance = pointer.Travel.Length();
            if (SecondsSincePress < TapSeconds && distance < DeviceUtil.Rem(TapRem))
            {
                first.HandlePress();
            }
            else if (distance != 0)
            {
                HandleCardDragEnd(first, pointer);
            }
        }

        ReturnHeldCards();
    }

    private void HandleCardDragEnd(CardView card, Pointer pointer)
    {
        if (CalculateCardDropPosition(pointer).Is(out var dropPosition))
        {
            Log.Info("Attempting Move!");
            Game.AttemptDragMove(card.CardId, dropPosition);
        }
    }

    private void HandleCardClick(CardView card, Pointer pointer)
    {
        if (Game.BoardTouchesEnabled() && _heldCardViews.Count == 0 && board.StockView.CardViews.Contains(card))
        {
            Game.AttemptCardPressMove(card.CardId);
        }
    }

    /// <summary>A press on a face-down card of a tableau counts for the run that lies on it.</summary>
    private Option<CardView> FaceUpCardAbove(CardView card) =>
        !card.IsCardFaceUp && board.GetZoneViewContainingChecked(card).UnwrapOrDefault() is TableauView tableau
            ? tableau.CardViews.FirstSafe(other => other.IsCardFaceUp)
            : Option.None;

    private void PickUp(CardStack stack, Pointer pointer)
    {
        var cards = stack.PeekAll().ConvertAll(board.GetCardView);
        var first = cards[0];
        var source = board.GetZoneViewContaining(first) as TableauView;
        var (sourceCount, sourceHeight) = (source?.CardViews.Count ?? 0, source?.Node.Size.Y ?? 0);

        HeldStack = stack;
        cards.ForEach(AddToHeldCardViews);
        first.ScaleUp();
        foreach (var card in cards.Skip(1))
        {
            card.GetScaleTransform().SetParent(first.GetScaleTransform(), keepWorld: true);
        }

        if (source is not null)
        {
            Hand.InitSourceTableauCountAndHeight(sourceCount, sourceHeight);
        }

        Hand.PickedUpCards(pointer, first.GetTargetRect());
    }

    private void AddToHeldCardViews(CardView card)
    {
        // Caught in the air: the stack it flew with must not snap it home on landing.
        _droppedCardViews.ForEach(stack => stack.Remove(card));
        _droppedCardViews.RemoveAll(stack => stack.Count == 0);

        card.PrepareForPickup();
        _heldCardViews.Add(card);
        Hand.Push(card);
    }

    /// <summary>Flies back whatever an accepted move has not already taken out of the hand.</summary>
    private void ReturnHeldCards()
    {
        HeldStack = Option.None;
        if (_heldCardViews.Count > 0)
        {
            Hand.HandlePointerUp();
            board.ApplyChange(Hand.ReturnCardsToInitialPositions(), setAnimateZ: true, playSounds: true);
            DroppedHeldCardViews();
        }
    }

    private void DroppedHeldCardViews()
    {
        if (_heldCardViews is [var first, ..])
        {
            first.ScaleDown();
            _droppedCardViews.Add([.. _heldCardViews]);
            _heldCardViews.Clear();
        }
    }

    private Option<ZonePosition> CalculateCardDropPosition(Pointer pointer)
    {
        foreach (var hit in Input.HitTest(pointer.Position))
        {
            if (hit.GetInParents<CardView>() is { } card && board.GetZoneViewContainingChecked(card).Is(out var zone))
            {
                Log.Info("Card Drop: We dropped on a card!");
                return zone.ZonePosition;
            }

            if (hit.GetInParents<TableauView>() is { } tableau)
            {
                Log.Info("Card Drop: We dropped on a tableau!");
                return tableau.ZonePosition;
            }

            if (hit.Get<FoundationView>() is { } foundation)
            {
                Log.Info("Card Drop: We dropped on a foundation!");
                return foundation.ZonePosition;
            }
        }

        Log.Info("Card Drop: We dropped on nothing!");
        return Option.None;
    }
}
