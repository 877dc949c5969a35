namespace Derevezir.Game;

/// <summary>What the two themes menus share: the sheet, the large-suits switch, and the report of what was changed.</summary>
public abstract class ThemesMenuBase : SlideUpDialog
{
    private ThemesSnapshot _themesWhenMenuOpened;

    // The table is the preview, so it keeps its true colours.
    protected ThemesMenuBase() => DimsBackground = false;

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

    // The card back is left out: the settings controller reports each one as it is chosen, here or anywhere else, and a second
    // report on closing would count one choice twice.
    private void LogChangesAndUpdateSnapshot()
    {
        var (before, now) = (_themesWhenMenuOpened, ThemesSnapshot.Take());
        if (now.LargeSuits != before.LargeSuits)
        {
            Events.SetLargeSuits(now.LargeSuits);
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
