namespace Derevezir.Game;

// Changes that are only for show, and never enter the history. Unless a member says otherwise, the board stays as it is.
public sealed partial class GameModel
{
    /// <summary>Gathers the cards and deals the seven columns afresh, on the board itself.</summary>
    public BoardChange Deal()
    {
        MoveCardsToStock(CardMoveAnimation.Instant);
        return CurrentState.DealCards();
    }

    /// <summary>Gathers the cards in the stock, on the board itself.</summary>
    public BoardChange MoveCardsToStock(CardMoveAnimation animation) => CurrentState.MoveCardsToStock(animation);

    /// <summary>Turns every card up, on the board itself.</summary>
    public BoardChange FlipAllCardsFaceUp() => CurrentState.FlipAllCardsFaceUp();

    /// <summary>Brings every card home, on the board itself.</summary>
    public BoardChange MoveAllCardsToFoundations() => CurrentState.MoveAllCardsToFoundations();

    /// <summary>Sweeps the cards into the stock, to clear the table for another game.</summary>
    public BoardChange AnimateCardsToStock(CardMoveAnimation animation) => CurrentState.Clone().MoveCardsToStock(animation);

    /// <summary>Stacks the cards in the stock, and deals them from there to where the game has them.</summary>
    public (BoardChange PrepareStock, BoardChange Deal) PrepareStockThenAnimateToCurrentState()
    {
        var board = CurrentState.Clone();
        return (board.PrepareCardsForDeal(), board.DealCardsFromStockTo(CurrentState));
    }

    /// <summary>Jumps the cards to one board, and moves them from there to another.</summary>
    public (BoardChange Snap, BoardChange Move) GetSnapToStateThenMoveBoardChanges(GameState fromGameState, GameState toGameState) => (
        CurrentState.Clone().To(fromGameState, CardMoveAnimation.Instant, CardFlipAnimation.Instant),
        fromGameState.Clone().To(toGameState, CardMoveAnimation.Default, CardFlipAnimation.Default));

    /// <summary>Fans the waste anew, on the board itself.</summary>
    public BoardChange WasteRefresh() => CurrentState.WasteRefresh();

    /// <summary>Gathers a won game on one foundation, on the board itself.</summary>
    public BoardChange StackAllIntoFirstFoundation() => CurrentState.StackAllIntoFirstFoundation();

    public List<BoardChange> FirstFoundationToStockAnimation(CardMoveAnimation.CardTranslationPath path) =>
        CurrentState.Clone().FirstFoundationToStockAnimation(path);

    public List<List<BoardChange>> FoundationBounceAnimation() => CurrentState.Clone().FoundationBounceAnimation();
}
