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

        // Only the lifetime cap can be lifted, by signing in; the day's cap has nothing to offer but its close button.
        Content = (capType == CapType.Lifetime
                ? Kit.Dialog(
                    LorvexArt.Point(76),
                    Kit.Title(title),
                    Kit.Body(body),
                    Kit.ButtonRow(Kit.PrimaryButton("LorvexSignIn", Dismiss + onLoginToLorvexClicked)))
                : Kit.Dialog(LorvexArt.Point(76), Kit.Title(title), Kit.Body(body)))
            .WithClose(Dismiss);
    }

    public enum CapType
    {
        Daily,
        Lifetime,
    }
}
