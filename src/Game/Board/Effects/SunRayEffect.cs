/*
 * Builds the ray node for a card and starts one tween sequence, whose completion asks the card to
 * remove the effect again.
 */
namespace Derevezir.Game;

/// <summary>The rays that turn behind a revealed card while it is held up.</summary>
internal static class SunRayEffect
{
    private const float Opacity = 0.6f;
    private const float TurnDegrees = 45;

    public static Node New(CardView card)
    {
        var timing = App.Get.Game.AnimParams;
        var (present, place) = (timing.cheatPresentCardDuration, timing.cheatPlaceCardDuration);
        var rays = CardEffect.New(card, "Sun Ray Effect", App.Get.Content.GetEffectTextures().CardSunRays, rotateWithCard: true);
        // The turn spans both phases. The second fade is inserted at the end of the first;
        // appended, it would wait until the turn was over.
        Tween.Sequence()
            .Append(rays.FadeTo(Opacity, present))
            .Join(rays.RotateTo(TurnDegrees, present + place))
            .Insert(present, rays.FadeTo(0, place))
            .OnComplete(() => card.RemoveCardEffect(CardEffectType.SunRays));
        return rays;
    }
}
