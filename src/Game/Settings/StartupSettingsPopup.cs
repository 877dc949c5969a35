namespace Derevezir.Game;

/// <summary>Offers, at start-up, the first few settings that a player may want to change.</summary>
public sealed class StartupSettingsPopup : Popup
{
    private const float ChoiceAspect = 97f / 140;
    private const float MarkerRem = 24;

    private readonly List<Action> _markerUpdates = [];

    public StartupSettingsPopup(ISettingsController settings)
    {
        Content = Kit.Dialog(
            Kit.Title("StartupSettingsTitle"),
            Kit.Body("StartupSettingsBody"),
            Kit.Rows(
                Kit.SwitchRow("StartupSettingsMovesAndTime", settings.GetShowMovesAndTime(), settings.SetShowMovesAndTime, Icons.Timer),
                Kit.SwitchRow("StartupSettingsLeftHanded", settings.GetLeftHanded(), settings.SetLeftHanded, Icons.Hand)),
            Kit.Grid(
                2,
                Kit.Section("StartupSettingsCardBack", Kit.Grid(2, CardBack("BlueStamp", "blue-stamp"), CardBack("NavigationSymbol", "navigation-symbol"))),
                Kit.Section("StartupSettingsBackdrop", Kit.Grid(2, Backdrop("GreenBackdrop", "green-backdrop"), Backdrop("WoodGrain", "wood-grain")))),
            Kit.ButtonRow(Kit.PrimaryButton("StartupSettingsPlay", Dismiss))).WithClose(Dismiss);
        Refresh();

        Node CardBack(string id, string art) => Choice(id, $"cardbacks/{art}", settings.GetCardBackID, settings.SetCardBackID);

        Node Backdrop(string id, string art) => Choice(id, $"backdrops/{art}", settings.GetBackdropID, settings.SetBackdropID);
    }

    private KitButton Choice(string id, string art, Func<string> getChosen, Action<string> choose)
    {
        var picture = new Image(Sprite.Find(art)) { Fit = ImageFit.Cover };
        var marker = Kit.Medallion(Icons.Check, Tone.Primary, MarkerRem).Named("Chosen").Floating(Align.End, Align.Start, right: Space.Tiny, down: -Space.Tiny);
        _markerUpdates.Add(() => marker.Shown(getChosen() == id));
        return new KitButton(Choose, Tone.Soft, Radius.Small, Kit.Box(picture).Filled(Palette.Felt, Space.Tiny).Clipped().Proportioned(ChoiceAspect), marker)
            .Padded(Space.Tiny)
            .Named(id);

        void Choose()
        {
            choose(id);
            Refresh();
        }
    }

    private void Refresh() => _markerUpdates.ForEach(update => update());
}
