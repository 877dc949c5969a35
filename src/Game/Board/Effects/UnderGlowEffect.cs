/*
 * Builds the glow node for a card and runs one fade in, hold and fade out, after which the card
 * removes the effect.
 */
namespace Derevezir.Game;

/// <summary>The glow that stays with a revealed card until it has landed.</summary>
internal static class UnderGlowEffect
{
    public static Node New(CardView card)
    {
        var timing = App.Get.Game.AnimParams;
        var glow = CardEffect.New(card, "Under Glow Effect", App.Get.Content.GetEffectTextures().CardUnderGlow, rotateWithCard: true);
        // The hold adds up the rest, present and place times, so the last fade starts only when
        // all three have passed.
        Tween.Sequence()
            .Append(glow.FadeTo(1, timing.cheatPeekDuration))
            .AppendInterval(timing.cheatPeekRest + timing.cheatPresentCardDuration + timing.cheatPlaceCardDuration)
            .Append(glow.FadeTo(0, timing.cheatGlowFadeDuration))
            .OnComplete(() => card.RemoveCardEffect(CardEffectType.UnderGlow));
        return glow;
    }
}
