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
        DismissOnVacuum = true;
        var isLifetime = capType == CapType.Lifetime;
        var action = isLifetime ? Kit.PrimaryButton("LorvexSignIn", Dismiss + onLoginToLorvexClicked) : Kit.PrimaryButton("OK", Dismiss);
        var dialog = Kit.Dialog(LorvexArt.Point(76), Kit.Title(title), Kit.Body(body), Kit.ButtonRow(action));

        // Signing in is a choice, so there the corner button declines it.
        Content = isLifetime ? dialog.WithClose(Dismiss) : dialog;
    }

    public enum CapType
    {
        Daily,
        Lifetime,
    }
}
