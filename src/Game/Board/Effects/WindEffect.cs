namespace Derevezir.Game;

/// <summary>A gust behind a card, blowing from the nearer side of the screen.</summary>
internal static class WindEffect
{
    public static Node New(CardView card)
    {
        var seconds = App.Get.Game.AnimParams.cheatPlaceCardDuration;
        var wind = CardEffect.New(card, "Wind Effect", App.Get.Content.GetEffectTextures().CheatWind, rotateWithCard: false);
        wind.LocalScale = new Vector3(card.IsOnLeftSideOfScreen() ? -1 : 1, 1, 1);
        Tween.Sequence()
            .Append(wind.FadeTo(1, seconds))
            .Append(wind.FadeTo(0, seconds))
            .OnComplete(() => card.RemoveCardEffect(CardEffectType.Wind));
        return wind;
    }
}
