namespace Derevezir.Klondike;

// What the player does. A refused action answers None and leaves the board as it was.
public sealed partial class GameState
{
    public const int TABLEAU_FLIP_SCORE = 5;

    // Of the cards that a draw of three covers, these many are fanned out and have to slide back together.
    private const int FannedCardsToCollapse = 2;

    public Option<BoardChange> AttemptDragMove(CardId cardId, ZonePosition dropPosition)
    {
        var source = GetZoneContaining(cardId);
        var target = GetZone(dropPosition);
        var card = source is null ? default : Card(cardId);
        if (source is not null && target is not null && CouldMove(cardId).Is(out var stack) && target.WouldAccept(stack))
        {
            Log.Info($"Move is valid! Moving card {card.Rank} {card.Suit} to zone {dropPosition.ZoneId} {dropPosition.Index}");
            return MoveBetween(source, cardId, target);
        }

        Log.Info($"Move is invalid! Was trying to move card {card.Rank} {card.Suit} to zone {dropPosition.ZoneId} {dropPosition.Index}");
        return Option.None;
    }

    /// <summary>A tap: draws from the stock, or sends the card to the first zone that takes it.</summary>
    public Option<BoardChange> AttemptCardPressMove(CardId cardId)
    {
        var card = Card(cardId);
        Log.Info($"Attempting press move for card {card.Rank} {card.Suit}");
        if (GetZoneContaining(cardId) is not { } source)
        {
            return Option.None;
        }

        if (source == Stock)
        {
            return Draw();
        }

        Log.Info($"Player pressed card {card.Rank} {card.Suit} in zone {source.Position.ZoneId} {source.Position.Index}");
        if (CouldMove(cardId).Is(out var stack))
        {
            return GetZones().FirstSafe(zone => zone.WouldAccept(stack)).FlatMap(target => MoveBetween(source, cardId, target));
        }

        // A tap on the hidden part of a column stands for its lowest face-up card.
        return source is Tableau && card.IsFaceDown()
            ? source.PeekAll().Skip(1).FirstSafe(above => above.IsFaceUp()).FlatMap(above => AttemptCardPressMove(above.Id))
            : Option.None;
    }

    /// <summary>A tap on the stock's empty place: turns the waste over into the stock.</summary>
    public Option<BoardChange> AttemptStockPressMove()
    {
        if (!HasStock() && !HasWaste())
        {
            return Option.None;
        }

        Log.Info("Refilling stock from waste.");
        var timings = RunningGame.AnimParams;
        var move = CardMoveAnimation.Straight(timings.cardStockResetDuration, 0, timings.cardStockResetEase);
        var change = BoardChange.New();
        while (Waste.TakeTop().Is(out var card))
        {
            change.AddFlip(card.Flip(FlipDuring(move)));
            change.AddMove(Stock.PushTop(card, move));
        }

        return change;
    }

    /// <summary>Plays a planned step. The board follows its plan, so a refusal is a programming error and throws.</summary>
    public Option<BoardChange> AttemptAutocompleteMove(AutocompleteMove move) =>
        CouldMove(move.CardId).Is(out var stack) && GetZone(move.To) is { } target && target.WouldAccept(stack)
            ? MoveBetween(ZoneAt(move.From.Zone), move.CardId, target)
            : throw new InvalidOperationException("Autocomplete Step Failed!");

    /// <summary>Plays a change that was made elsewhere: an undo or a cheat. The draw count is left to the caller.</summary>
    public void ApplyChange(BoardChange boardChange)
    {
        foreach (var move in boardChange.GetSortedCardMoves().Where(move => move.MovesPosition()))
        {
            var from = move.FromPosition.Unwrap();
            var source = ZoneAt(from.Zone);
            var card = source.TakeCard(move.Id).Unwrap();
            source.RefreshCardPositionsFromIndex(from.Index);

            var to = move.ToPosition.Unwrap();
            var target = ZoneAt(to.Zone);
            target.PushAtIndex(to.Index, card, Option.None, to.DrawThree, to.RestockNumber);
            target.RefreshCardPositionsFromIndex(to.Index);
        }

        foreach (var flip in boardChange.Flips)
        {
            GetZoneContaining(flip.Id)?.FlipCard(flip.Id, CardFlipAnimation.Default);
        }
    }

    /// <summary>Turns up the cards that a move has uncovered.</summary>
    public BoardChange FlipFaceDownTableaus()
    {
        var change = BoardChange.New();
        change.Flips.AddRange(Tableaus.FilterMap(tableau => tableau.FlipTopCardIfFaceDown()));
        return change;
    }

    /// <summary>The points for tableau cards that an applied change turned where they lay.</summary>
    public int GetScoreOfBoardChangeFlips(BoardChange boardChange)
    {
        var moves = boardChange.GetSortedCardMoves();
        return boardChange.Flips
            .Where(flip => !moves.Exists(move => move.Id == flip.Id && move.FromPosition != move.ToPosition))
            .Where(flip => GetZoneContaining(flip.Id) is Tableau)
            .Sum(flip => flip.Reversed ? -TABLEAU_FLIP_SCORE : TABLEAU_FLIP_SCORE);
    }

    /// <summary>A change that moves nothing, and makes the view lay the waste out again.</summary>
    public BoardChange WasteRefresh()
    {
        var change = BoardChange.New();
        change.Moves.AddRange(Waste.PeekAll().Select(card => CardMove.CardPositionReset(card.Id)));
        return change;
    }

    /// <summary>The best cheat on this board, not yet applied.</summary>
    public Option<BoardChange> GetCheatBoardChange() => Cheat.OptimalCheat(this);

    private static CardFlipAnimation FlipDuring(CardMoveAnimation move) => CardFlipAnimation.Turn(move.Duration, 0, move.Ease);

    private static Option<BoardChange> MoveBetween(CardZone source, CardId cardId, CardZone target) =>
        source.MoveOut(cardId) is { } stack ? Option.Some(target.MoveIn(stack)) : Option.None;

    private BoardChange Draw()
    {
        var timings = RunningGame.AnimParams;
        var move = CardMoveAnimation.Straight(timings.cardCycleStockDuration, 0, timings.cardCycleStockEase);
        var isDrawThree = RunningGame.IsDrawThree;
        var drawn = Stock.TakeAndFlipCardsForWaste();
        var change = BoardChange.New();
        change.SetRestocked(true);
        _restockNumber++;

        if (isDrawThree)
        {
            Waste.SetCardsShowingInWaste(drawn.Count);
            var covered = Waste.PeekAll().TakeLast(FannedCardsToCollapse);
            change.Moves.AddRange(covered.Select(card => CardMove.ResetWithDuration(card.Id, move.Duration)));
        }
        else
        {
            Log.Info("Player pressed the stock.");
        }

        for (var i = 0; i < drawn.Count; i++)
        {
            var card = drawn[i];
            var slot = isDrawThree.ThenSome((CardPosition.DrawThreeIndex)i);
            Log.Info($"Flipping card {card.Rank} {card.Suit} from stock to waste.");
            change.AddFlip(card.Flip(FlipDuring(move)));
            change.AddMove(Waste.PushTop(card, move, slot, isDrawThree.ThenSome(_restockNumber)));
        }

        return change;
    }
}
