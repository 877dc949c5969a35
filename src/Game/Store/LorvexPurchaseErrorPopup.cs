namespace Derevezir.Game;

/// <summary>Says why something in the store cannot be bought.</summary>
public sealed class LorvexPurchaseErrorPopup : Popup
{
    private const float CoinRem = 72;

    /// <param name="state">Why the purchase is refused.</param>
    /// <param name="tier">The tier of the card back, when it is one of the tiers' own.</param>
    /// <param name="pointsShort">How many loyalty points are missing, when that is known.</param>
    public LorvexPurchaseErrorPopup(State state, int tier = 0, double pointsShort = 0)
    {
        (Node Art, string Title, Phrase Body) page = state switch
        {
            State.LoyaltyPointsNeeded => (LorvexArt.Point(CoinRem), "LoyaltyPointsNeeded", ShortBy(pointsShort)),
            State.HigherTierNeeded => (
                Kit.Picture(LorvexArt.Badge(tier)).Sized(CoinRem, CoinRem),
                "HigherTierNeeded",
                Phrase.Of("HigherTierNeededDescription", ("tier", tier))),
            State.NotLoggedIn => (Kit.Medallion(Icons.User), "NotLoggedIn", "NotLoggedInDescription"),
            _ => (SilverCoin.Icon(CoinRem), "SilverCoinsNeeded", "SilverCoinsNeededDesc"),
        };
        DismissOnVacuum = true;

        // Signing in is what stands in the way there, so the popup offers it rather than sending the player to look for it.
        var buttons = state == State.NotLoggedIn
            ? Kit.ButtonRow(Kit.SecondaryButton("NotNow", Dismiss), Kit.PrimaryButton("LorvexSignIn", SignIn))
            : Kit.ButtonRow(Kit.PrimaryButton("OK", Dismiss));
        Content = Kit.Dialog(page.Art, Kit.Title(page.Title), Kit.Body(page.Body), buttons);
    }

    private void SignIn()
    {
        Dismiss();
        LorvexUtil.OnLoginToLorvexButtonClicked();
    }

    private static Phrase ShortBy(double points) => points > 0
        ? Phrase.Of("LoyaltyPointsShortBy", ("points", LorvexArt.Price(points).ToString()))
        : "LoyaltyPointsNeededDescription";

    public enum State
    {
        LoyaltyPointsNeeded,
        HigherTierNeeded,
        NotLoggedIn,
        SilverCoinsNeeded,
    }
}
