namespace Derevezir.Game;

/// <summary>What the two themes menus share: the sheet, the large-suits switch, and the report of what was changed.</summary>
public abstract class ThemesMenuBase : SlideUpDialog
{
    private ThemesSnapshot _themesWhenMenuOpened;

    protected static ISettingsController Settings => App.Get.Settings;

    protected ToggleButtonRowView LargeSuitsRow { get; } =
        Kit.SwitchRow("LargeSuits", onToggle: large => Settings.SetLargeSuits(large), icon: Icons.Card);

    public virtual void Init()
    {
        _themesWhenMenuOpened = ThemesSnapshot.Take();
        LargeSuitsRow.ToggleButtonView.Init(_themesWhenMenuOpened.LargeSuits);
        OnBackgroundPressed += LogChangesAndUpdateSnapshot;
    }

    protected SheetFrame SetSheet(params ReadOnlySpan<Node> body)
    {
        var sheet = Kit.Sheet("ThemesTitle", LogChangesAndUpdateSnapshot, body).Closes(MenuType.Themes);
        Content = sheet;
        return sheet;
    }

    // The settings controller also reports each card back as it is chosen; this one tells what the visit to the menu left.
    private void LogChangesAndUpdateSnapshot()
    {
        var (before, now) = (_themesWhenMenuOpened, ThemesSnapshot.Take());
        if (now.LargeSuits != before.LargeSuits)
        {
            Events.SetLargeSuits(now.LargeSuits);
        }

        if (!string.Equals(now.CardBackID, before.CardBackID, StringComparison.Ordinal))
        {
            Events.SetBackStyle(now.CardBackID);
        }

        if (now.BackdropID != before.BackdropID)
        {
            Events.SetBackdrop(now.BackdropID);
        }

        _themesWhenMenuOpened = now;
    }

    private readonly record struct ThemesSnapshot(bool LargeSuits, string CardBackID, string BackdropID)
    {
        public static ThemesSnapshot Take() => new(Settings.GetLargeSuits(), Settings.GetCardBackID(), Settings.GetBackdropID());
    }
}
