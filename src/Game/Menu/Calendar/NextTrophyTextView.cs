namespace Derevezir.Game;

/// <summary>Says how many more wins the month's next trophy needs, and nothing once there is no next trophy.</summary>
public sealed class NextTrophyTextView() : CrossFade<int>(Build, TextFadeDuration, Ease.OutQuad, fadesToSameValue: true)
{
    private const string WINS_TILL_NEXT_TROPHY_LOCALIZATION_KEY = "XWinsToNextTrophy";
    private const string WINS_TILL_NEXT_TROPHY_SMART_KEY = "numWins";
    private const float TextFadeDuration = 0.4f;

    public void Set(DailyGameMonthMetaData month) => Set(month.GetWinsToNextTrophy());

    public void AnimateTo(DailyGameMonthMetaData month) => AnimateTo(month.GetWinsToNextTrophy());

    public void SetVisible(bool visible)
    {
        Tween.KillAll(Node.Group);
        Node.Group.Alpha = visible ? 1 : 0;
    }

    /// <summary>Comes in from unseen, wherever it was.</summary>
    public void AnimateVisible(bool visible)
    {
        if (visible)
        {
            Node.Group.Alpha = 0;
        }

        Node.FadeTo(visible ? 1 : 0, TextFadeDuration);
    }

    private static Node Build(int wins)
    {
        var words = wins == 0
            ? Phrase.Empty
            : Phrase.Of(WINS_TILL_NEXT_TROPHY_LOCALIZATION_KEY, (WINS_TILL_NEXT_TROPHY_SMART_KEY, wins));
        return Kit.Text(words, TypeScale.SmallLabel, Palette.OnFelt).Centered();
    }
}
