namespace Derevezir.Game;

/// <summary>Says why something in the store cannot be bought.</summary>
public sealed class LorvexPurchaseErrorPopup : Popup
{
    private const float CoinRem = 72;

    public LorvexPurchaseErrorPopup(State state)
    {
        (Node Art, string Title, string Body) page = state switch
        {
            State.LoyaltyPointsNeeded => (LorvexArt.Point(CoinRem), "LoyaltyPointsNeeded", "LoyaltyPointsNeededDescription"),
            State.HigherTierNeeded => (Kit.Medallion(Icons.Lock), "HigherTierNeeded", "HigherTierNeededDescription"),
            State.NotLoggedIn => (Kit.Medallion(Icons.User), "NotLoggedIn", "NotLoggedInDescription"),
            _ => (SilverCoin.Icon(CoinRem), "SilverCoinsNeeded", "SilverCoinsNeededDesc"),
        };
        DismissOnVacuum = true;
        Content = Kit.Dialog(page.Art, Kit.Title(page.Title), Kit.Body(page.Body), Kit.ButtonRow(Kit.PrimaryButton("OK", Dismiss)));
    }

    public enum State
    {
        LoyaltyPointsNeeded,
        HigherTierNeeded,
        NotLoggedIn,
        SilverCoinsNeeded,
    }
}
