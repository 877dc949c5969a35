namespace Derevezir.Game;

/// <summary>Says that the player has earned all the points of a day, or all that can be earned without signing in.</summary>
public sealed class LorvexLifetimeCapPopup : Popup
{
    public LorvexLifetimeCapPopup(CapType capType, Action onLoginToLorvexClicked)
    {
        var (title, body, button) = capType switch
        {
            CapType.Daily => ("DailyCapReached", "DailyCapReachedBody", Kit.PrimaryButton("OK", Dismiss)),
            CapType.Lifetime =>
                ("LifetimeCapReached", "LifetimeCapReachedBody", Kit.PrimaryButton("LorvexSignIn", Dismiss + onLoginToLorvexClicked)),
            _ => throw new ArgumentOutOfRangeException(nameof(capType), capType, null),
        };
        DismissOnVacuum = true;
        Content = Kit.Dialog(LorvexArt.Point(76), Kit.Title(title), Kit.Body(body), Kit.ButtonRow(button)).WithClose(Dismiss);
    }

    public enum CapType
    {
        Daily,
        Lifetime,
    }
}
