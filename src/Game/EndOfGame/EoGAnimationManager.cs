/*
 * Plays the shows after a win by turning lists of board changes from the game model into timed
 * callbacks on the board view. PlayEoGAnimation drops whatever show is running and starts one:
 * Bounce goes straight from the foundations, while the other paths first stack the cards on the
 * first foundation and then send them to the stock. Both ways end in Finish, which a killed show
 * does not reach. Each stage is built only when the one before it calls for it, so the three tween
 * fields together hold the current show.
 */
using static Derevezir.Klondike.CardMoveAnimation;

namespace Derevezir.Game;

/// <summary>The four shows that the cards put on after a win, as timed series of board changes.</summary>
public sealed class EoGAnimationManager(GameModelManager modelManager, BoardView boardView)
{
    private const float EOG_ANIMATION_STARTUP_DELAY = 0.865f;
    private const float AFTER_FOUNDATION_STACK_ANIM_DELAY = 0.45f;
    private const float EOG_CARD_ANIM_DELAY = 0.02f;
    private const float BOUNCE_ANIM_DELAY = 0.025f;
    private const float BOUNCE_ANIM_DELAY_BETWEEN_STACKS = 0.05f;
    private const float LastFlightSeconds = 1;
    private const float LastBounceSeconds = 0.8f;

    private Tween? _eogSequence;
    private Tween? _foundationToStockSequence;
    private Tween? _bounceSequence;

    public static IReadOnlyList<CardTranslationPath> PossibleEogSequences { get; } =
        [CardTranslationPath.StockCompleteBurst, CardTranslationPath.Twirl, CardTranslationPath.Loop, CardTranslationPath.Bounce];

    private GameModel Game => modelManager.ActiveGame;

    public void PlayRandomEoGAnimation(bool doInitialDelay) => PlayEoGAnimation(Rng.Pick(PossibleEogSequences), doInitialDelay);

    public void PlayEoGAnimation(CardTranslationPath path, bool doInitialDelay)
    {
        // The old show has to go first, or two shows would move the same cards at once.
        KillEoGAnimations();
        var show = Tween.Sequence().AppendInterval(doInitialDelay ? EOG_ANIMATION_STARTUP_DELAY : 0);
        // Game is read inside the callbacks, so each list of changes is worked out when its stage
        // begins, not when the show is ordered.
        _eogSequence = path == CardTranslationPath.Bounce
            ? show.AppendCallback(() => FoundationBounceAnimation(Game.FoundationBounceAnimation()))
            : show.AppendCallback(() => ApplyQuietly(Game.StackAllIntoFirstFoundation()))
                .AppendInterval(AFTER_FOUNDATION_STACK_ANIM_DELAY)
                .AppendCallback(() => FirstFoundationToStockAnimation(path));
    }

    /// <summary>What is left of the show is dropped. Played out at once, it would send cards flying over the next game.</summary>
    public void KillEoGAnimations()
    {
        _eogSequence?.Kill();
        _foundationToStockSequence?.Kill();
        _bounceSequence?.Kill();
        _eogSequence = _foundationToStockSequence = _bounceSequence = null;
    }

    private void FirstFoundationToStockAnimation(CardTranslationPath path)
    {
        var flight = Tween.Sequence();
        foreach (var (index, change) in Game.FirstFoundationToStockAnimation(path).Index())
        {
            // With 52 changes, the last starts at 51 × 0.02 = 1.02 seconds.
            flight.InsertCallback(index * EOG_CARD_ANIM_DELAY, () => ApplyQuietly(change));
        }

        _foundationToStockSequence = flight.AppendInterval(LastFlightSeconds).AppendCallback(Finish);
    }

    private void FoundationBounceAnimation(List<List<BoardChange>> bounceChanges)
    {
        var bounce = Tween.Sequence();
        var offset = 0f;
        foreach (var foundation in bounceChanges)
        {
            foreach (var change in foundation)
            {
                bounce.InsertCallback(offset, () => boardView.ApplyChange(change, setAnimateZ: true, playSounds: true));
                // With 13 changes to a foundation, the next foundation starts 13 × 0.025 + 0.05 =
                // 0.375 seconds after this one.
                offset += BOUNCE_ANIM_DELAY;
            }

            offset += BOUNCE_ANIM_DELAY_BETWEEN_STACKS;
        }

        _bounceSequence = bounce.AppendInterval(LastBounceSeconds).AppendCallback(Finish);
    }

    private void ApplyQuietly(BoardChange change) => boardView.ApplyChange(change, setAnimateZ: false, playSounds: false);

    private void Finish()
    {
        boardView.PlayStockSuitsBurst();
        Events.EogAnimationComplete(promoName: "");
    }
}
