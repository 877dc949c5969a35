using static Derevezir.Klondike.CardMoveAnimation;

namespace Derevezir.Klondike;

// The board's side of the win celebration. All timing between cards is the caller's.
public sealed partial class GameState
{
    public const float FOUNDATION_STACK_ANIM_DURATION = 0.4f;
    public const float FIRST_FOUNDATION_TO_STOCK_DURATION = 1.0f;
    public const float FOUNDATION_BOUNCE_ANIM_DURATION = 0.8f;
    public const float FOUNDATION_BOUNCE_FLIP_DELAY = 0.2f;

    private const Ease CelebrationEase = Ease.InOutQuad;

    /// <summary>The foundation on which the celebration gathers the cards.</summary>
    public Foundation GetFirstFoundation() => RunningGame.LeftHanded ? Foundations[^1] : Foundations[0];

    public BoardChange FlipAllCardsFaceUp()
    {
        var change = BoardChange.New();
        change.Flips.AddRange(AllCards().Where(card => card.IsFaceDown()).Select(card => card.Flip(CardFlipAnimation.Default)));
        ApplyChange(change);
        return change;
    }

    /// <summary>Fills the foundations with the cards as they come, whatever their suit and rank.</summary>
    public BoardChange MoveAllCardsToFoundations()
    {
        var change = BoardChange.New();
        foreach (var card in GetZones().Where(zone => zone is not Foundation).SelectMany(zone => zone.TakeAll()))
        {
            var target = Foundations.Find(foundation => foundation.Count < QSCard.Card.RanksPerSuit) ?? Foundations[^1];
            change.AddMove(target.PushTop(card));
        }

        return change;
    }

    public BoardChange StackAllIntoFirstFoundation()
    {
        var first = GetFirstFoundation();
        var others = Foundations.Where(foundation => foundation != first).SelectMany(foundation => foundation.TakeAll());
        return first.PushTop(others, Straight(FOUNDATION_STACK_ANIM_DURATION, 0, CelebrationEase));
    }

    /// <summary>One change for each card, from the top down. It spoils the board, so call it on a copy.</summary>
    public List<BoardChange> FirstFoundationToStockAnimation(CardTranslationPath path)
    {
        var move = new CardMoveAnimation(FIRST_FOUNDATION_TO_STOCK_DURATION, 0, path, CelebrationEase);
        return FlyToStock(GetFirstFoundation(), move, FlipDuring(move));
    }

    /// <summary>For each foundation from the last, one change for each card. It spoils the board, so call it on a copy.</summary>
    public List<List<BoardChange>> FoundationBounceAnimation()
    {
        var move = new CardMoveAnimation(FOUNDATION_BOUNCE_ANIM_DURATION, 0, CardTranslationPath.Bounce, CelebrationEase);
        var flipDuration = FOUNDATION_BOUNCE_ANIM_DURATION - FOUNDATION_BOUNCE_FLIP_DELAY;
        var flip = CardFlipAnimation.Turn(flipDuration, FOUNDATION_BOUNCE_FLIP_DELAY, CelebrationEase);
        return [.. Enumerable.Reverse(Foundations).Select(foundation => FlyToStock(foundation, move, flip))];
    }

    private List<BoardChange> FlyToStock(Foundation foundation, CardMoveAnimation move, CardFlipAnimation flip) =>
        foundation.PeekTop(foundation.Count).ConvertAll(card => BoardChange.New(Stock.PushTop(card, move), card.Flip(flip)));
}
