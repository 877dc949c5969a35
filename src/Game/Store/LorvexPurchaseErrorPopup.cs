namespace Derevezir.Game;

/// <summary>Says why something in the store cannot be bought.</summary>
public sealed class LorvexPurchaseErrorPopup : Popup
{
    public LorvexPurchaseErrorPopup(State state)
    {
        var (title, body) = Texts(state);
        DismissOnVacuum = true;
        Content = Kit.Dialog(Kit.Title(title), Kit.Body(body), Kit.ButtonRow(Kit.PrimaryButton("OK", QSM.Get.Popup.CloseCurrentPopup)));
    }

    public enum State
    {
        LoyaltyPointsNeeded,
        HigherTierNeeded,
        NotLoggedIn,
        SilverCoinsNeeded,
    }

    private static (Phrase Title, Phrase Body) Texts(State state) => state switch
    {
        State.LoyaltyPointsNeeded => ("LoyaltyPointsNeeded", "LoyaltyPointsNeededDescription"),
        State.HigherTierNeeded => ("HigherTierNeeded", "HigherTierNeededDescription"),
        State.NotLoggedIn => ("NotLoggedIn", "NotLoggedInDescription"),
        State.SilverCoinsNeeded => ("SilverCoinsNeeded", "SilverCoinsNeededDesc"),
        _ => (Phrase.Empty, Phrase.Empty),
    };
}
