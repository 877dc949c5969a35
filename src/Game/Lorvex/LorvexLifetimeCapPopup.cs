namespace Derevezir.Game;

/// <summary>Says that the player has earned all the points of a day, or all that can be earned without signing in.</summary>
public sealed class LorvexLifetimeCapPopup : Popup
{
    public LorvexLifetimeCapPopup(CapType capType, Action onLoginToLorvexClicked)
    {
        var (title, body) = capType switch
        {
            CapType.Daily => ("DailyCapReached", "DailyCapReachedBody"),
            CapType.Lifetime => ("LifetimeCapReached", "LifetimeCapReachedBody"),
            _ => throw new ArgumentOutOfRangeException(nameof(capType), capType, null),
        };
        var signIn = Kit.ButtonRow(Kit.PrimaryButton("LorvexSignIn", Dismiss + onLoginToLorvexClicked)).Shown(capType == CapType.Lifetime);
        DismissOnVacuum = true;
        Content = Kit.Dialog(LorvexArt.Point(76), Kit.Title(title), Kit.Body(body), signIn).WithClose(Dismiss);
    }

    public enum CapType
    {
        Daily,
        Lifetime,
    }
}
