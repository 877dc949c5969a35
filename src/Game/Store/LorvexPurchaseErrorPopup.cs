namespace Derevezir.Game;

/// <summary>Says why something in the store cannot be bought.</summary>
public sealed class LorvexPurchaseErrorPopup : Popup
{
    private readonly VeltraneText _title;
    private readonly VeltraneText _body;

    public LorvexPurchaseErrorPopup(State state)
    {
        var (title, body) = Texts(state) ?? (Phrase.Empty, Phrase.Empty);
        _title = Kit.Title(title);
        _body = Kit.Body(body);
        DismissOnVacuum = true;
        Content = Kit.Dialog(_title, _body, Kit.ButtonRow(Kit.PrimaryButton("OK", QSM.Get.Popup.CloseCurrentPopup)));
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
        if (Texts(state) is not var (title, body))
        {
            return;
        }

        // The keys also name the texts, as everywhere in the kit.
        _title.Named(title.Key!).Set(title);
        _body.Named(body.Key!).Set(body);
    }

    private static (Phrase Title, Phrase Body)? Texts(State state) => state switch
    {
        State.LoyaltyPointsNeeded => ("LoyaltyPointsNeeded", "LoyaltyPointsNeededDescription"),
        State.HigherTierNeeded => ("HigherTierNeeded", "HigherTierNeededDescription"),
        State.NotLoggedIn => ("NotLoggedIn", "NotLoggedInDescription"),
        State.SilverCoinsNeeded => ("SilverCoinsNeeded", "SilverCoinsNeededDesc"),
        _ => null,
    };
}
