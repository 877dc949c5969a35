using System.Globalization;

namespace Derevezir.Game;

/// <summary>The pill that counts the daily streak. It is gold while there is one, with a flame for each tier of its bonus.</summary>
public sealed class StreakCounterView : Box
{
    private const float STREAK_BONUS_ONE_WIDTH = 22;
    private const float STREAK_BONUS_TWO_WIDTH = 26;
    private const float STREAK_BONUS_THREE_WIDTH = 34;
    private const float IconHeightRem = 22;

    // The count follows the icon, or the label, at the icon's gap; the pill's width leaves it no more room on the right.
    private const float IconGapRem = 4;

    private readonly KitButton _innerPill;
    private readonly VeltraneText _streakText = Kit.Text("Streak", TypeScale.Button, Palette.Text).Named("StreakLabel");
    private readonly VeltraneImage _streakImage = Kit.Picture(sprite: null).Named("StreakIcon");
    private readonly VeltraneText _counterText = Kit.Text(Phrase.Empty, TypeScale.Button, Palette.Text).Named("StreakCount");

    public StreakCounterView(Action onClick)
    {
        var face = Kit.Row(_streakText, _streakImage, _counterText).Spaced(IconGapRem).Justified(Align.Center);
        _innerPill = new KitButton(onClick, Tone.Neutral, Radius.Full, face).Named("StreakButton")
            .Padded(Space.Large, 0, Space.Large - IconGapRem, 0);
        this.Filled(Tone.Card, Radius.Full).Padded(Space.Tiny).Add(_innerPill);
    }

    public void Refresh()
    {
        var daily = App.Get.SaveData.DailyGame;
        var (streak, bonus) = (daily.GetCurrentAndLifetimeStreak().Current, daily.GetStreakBonus());
        var tone = bonus > 0 ? Tone.SoftReward : Tone.Neutral;
        _innerPill.SetTone(tone);

        // The pill keeps its colour in every state of its button: it is a badge first.
        var fill = tone.Fill;
        _innerPill.Colors.UpdateColors(fill, fill, fill, fill, fill);
        _streakText.SetColor(tone.Ink);
        _counterText.Colored(tone.Ink).SetText(streak.ToString(CultureInfo.InvariantCulture));
        SetStreakIcon(bonus);
    }

    private void SetStreakIcon(int bonus)
    {
        _streakImage.Shown(bonus > 0).Sized(GetStreakIconWidthRem(bonus), IconHeightRem);
        _streakImage.SetSprite(Sprite.Find($"menu/streak-{bonus}"));
    }

    private static float GetStreakIconWidthRem(int bonus) => bonus switch
    {
        1 => STREAK_BONUS_ONE_WIDTH,
        2 => STREAK_BONUS_TWO_WIDTH,
        3 => STREAK_BONUS_THREE_WIDTH,
        _ => 0,
    };
}
