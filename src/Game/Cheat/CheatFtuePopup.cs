/*
 * Builds the dialogs that CheatFlow enqueues. The constructor is private, so each popup comes from
 * a factory: First and Second share the layout in Offer and carry an action, while NoMove only
 * informs. The action runs only from the OK button; the other ways out just dismiss.
 */
namespace Derevezir.Game;

/// <summary>Explains the Reveal button, or says that it cannot help.</summary>
public sealed class CheatFtuePopup : Popup
{
    private const float ArtWidthRem = 240;
    private const float ArtHeightRem = 128;

    private CheatFtuePopup(string name, bool dismissOnVacuum)
    {
        Node.Name = name;
        DismissOnVacuum = dismissOnVacuum;
    }

    /// <summary>Offers the free first reveal.</summary>
    public static CheatFtuePopup First(Action okAction, bool dismissOnVacuum) =>
        new CheatFtuePopup("CheatFirstPopup", dismissOnVacuum)
            .Offer("CheatFirstTitle", "CheatFirstBody", "CheatFirstOk", Icons.Magic, okAction);

    /// <summary>Explains that further reveals cost a video.</summary>
    public static CheatFtuePopup Second(Action okAction) =>
        new CheatFtuePopup("CheatSecondPopup", dismissOnVacuum: true)
            .Offer("CheatSecondTitle", "CheatSecondBody", "CheatSecondOk", Icons.Video, okAction);

    public static CheatFtuePopup NoMove()
    {
        // Held in a local because the buttons need this instance's Dismiss, which a static factory
        // cannot reach otherwise.
        var popup = new CheatFtuePopup("CheatNoMovePopup", dismissOnVacuum: true);
        popup.Content = Kit.Dialog(
            Kit.Medallion(Icons.Magic),
            Kit.Title("CheatNoMoveTitle"),
            Kit.Body("CheatNoMoveBody"),
            Kit.ButtonRow(Kit.PrimaryButton("OK", popup.Dismiss))).WithClose(popup.Dismiss);
        return popup;
    }

    /// <summary>
    /// Adds no close control, unlike NoMove, so with dismissOnVacuum false the player leaves
    /// through one of these two buttons.
    /// </summary>
    private CheatFtuePopup Offer(string title, string body, string ok, string okIcon, Action okAction)
    {
        Content = Kit.Dialog(
            Kit.Banner(Kit.Picture("cheat/reveal", ArtWidthRem, ArtHeightRem)).Padded(Space.Small),
            Kit.Title(title),
            Kit.Body(body),
            Kit.ButtonColumn(Kit.PrimaryButton(ok, () => OnOk(okAction), okIcon), Kit.TextButton("NotNow", Dismiss)));
        return this;
    }

    private void OnOk(Action okAction)
    {
        // Dismissal comes first, since the action may start a video or change the board, which
        // should not happen with this popup still open.
        Dismiss();
        okAction();
    }
}
