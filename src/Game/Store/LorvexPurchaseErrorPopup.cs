namespace Derevezir.Game;

/// <summary>Says why something in the store cannot be bought.</summary>
public sealed class LorvexPurchaseErrorPopup : Popup
{
    private readonly VeltraneText _title = Kit.Title(Phrase.Empty);
    private readonly VeltraneText _body = Kit.Body(Phrase.Empty);

    public LorvexPurchaseErrorPopup(State state)
    {
        DismissOnVacuum = true;
        Content = Kit.Dialog(_title, _body, Kit.ButtonRow(Kit.PrimaryButton("OK", QSM.Get.Popup.CloseCurrentPopup)));
        UpdateText(state);
    }

    public enum State
    {
        LoyaltyPointsNeeded,
        HigherTierNeeded,
        NotLoggedIn,
        SilverCoinsNeeded,
    }

    /// <summary>Gives the reason of a state in the table; any other value leaves the texts as they are.</summary>
    public void UpdateText(State state)
    {
        (Phrase Title, Phrase Body)? texts = state switch
        {
            State.LoyaltyPointsNeeded => ("LoyaltyPointsNeeded", "LoyaltyPointsNeededDescription"),
            State.HigherTierNeeded => ("HigherTierNeeded", "HigherTierNeededDescription"),
            State.NotLoggedIn => ("NotLoggedIn", "NotLoggedInDescription"),
            State.SilverCoinsNeeded => ("SilverCoinsNeeded", "SilverCoinsNeededDesc"),
            _ => null,
        };
        if (texts is not var (title, body))
        {
            return;
        }

        _title.Set(title);
        _body.Set(body);
    }
}
