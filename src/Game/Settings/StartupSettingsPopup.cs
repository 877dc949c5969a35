/*
 * Shows two switches, two card backs and two backdrops, and writes each choice to the settings as
 * soon as it is made. The play button and the close control therefore only dismiss the popup, with
 * nothing left to apply. Each picture button registers a check in a shared list, and Refresh runs
 * that list to put the marker on the chosen ones.
 */
namespace Derevezir.Game;

/// <summary>Offers, at start-up, the first few settings that a player may want to change.</summary>
public sealed class StartupSettingsPopup : Popup
{
    private const string CardbackId1 = "BlueStamp";
    private const string CardbackId2 = "NavigationSymbol";
    private const string BackdropId1 = SettingsModel.DefaultBackdropID;
    private const string BackdropId2 = "WoodGrain";
    /// <summary>
    /// The f suffix matters: whole-number division would give 0 instead of about 0.69.
    /// </summary>
    private const float CardAspect = 97f / 140;
    private const float MarkerRem = 24;

    private readonly ISettingsController _settings;
    private readonly List<Action> _markerUpdates = [];

    public StartupSettingsPopup(ISettingsController settings)
    {
        // Must be set before the content is built, since CardBack and Backdrop take their
        // delegates from this field.
        _settings = settings;
        Content = Kit.Dialog(
            Kit.Title("StartupSettingsTitle"),
            Kit.Body("StartupSettingsBody"),
            Kit.Rows(
                Kit.SwitchRow("StartupSettingsStrip", settings.GetShowMovesAndTime(), settings.SetShowMovesAndTime, Icons.Timer),
                Kit.SwitchRow("StartupSettingsLeftHanded", settings.GetLeftHanded(), settings.SetLeftHanded, Icons.Hand)),
            Kit.Grid(
                2,
                Kit.Section("StartupSettingsCardBack", Kit.Grid(2, CardBack(CardbackId1), CardBack(CardbackId2))),
                Kit.Section("StartupSettingsBackdrop", Kit.Grid(2, Backdrop(BackdropId1), Backdrop(BackdropId2)))),
            Kit.ButtonRow(
                Kit.SecondaryButton("StartupSettingsHelp", ShowHelp),
                Kit.PrimaryButton("StartupSettingsPlay", Dismiss))).WithClose(Dismiss);
        // By now all four buttons have registered their checks, so the saved choices are marked
        // before any click.
        Refresh();
    }

    private KitButton CardBack(string id) =>
        Choice(id, App.Get.Content.GetCardback(id).CardbackIcon, _settings.GetCardBackID, _settings.SetCardBackID);

    private KitButton Backdrop(string id) =>
        Choice(id, App.Get.Content.GetBackdrop(id).BackdropIcon, _settings.GetBackdropID, _settings.SetBackdropID);

    private KitButton Choice(string id, Sprite? art, Func<string> getChosen, Action<string> choose)
    {
        // The picture's corner radius is smaller than the button's by exactly the padding, which
        // keeps the two curves parallel.
        var picture = Kit.Box(new Image(art) { Fit = ImageFit.Cover })
            .Filled(Palette.Felt, Radius.Small - Space.Tiny)
            .Clipped()
            .Proportioned(CardAspect);
        var marker = Kit.Medallion(Icons.Check, Tone.Primary, MarkerRem)
            .Named("Chosen")
            .Floating(Align.End, Align.Start, right: Space.Tiny, down: -Space.Tiny);
        var button = new KitButton(() => choose(id), Tone.Soft, Radius.Small, picture, marker).Padded(Space.Tiny).Named(id);
        // Every marker is checked again, so the mark also leaves the button that was chosen
        // before.
        button.Clicked += Refresh;
        // Reads the saved id each time it runs. With the default BlueSunburst neither card back is
        // marked, while the default backdrop marks the first of its pair.
        _markerUpdates.Add(() => marker.Shown(getChosen() == id));
        return button;
    }

    private void ShowHelp()
    {
        Dismiss();
        CustomerSupportUtil.ShowDerevezirHowToPlayFAQ();
    }

    private void Refresh() => _markerUpdates.ForEach(update => update());
}
