/*
 * Builds the settings sheet from switches that write straight to the settings controller, and
 * tracks what changed by comparing snapshots. Init must run first, to set the baseline and wire
 * the scoring section; OnEnabled then brings the switches in line with the current settings. The
 * sheet's own close action and a press on the background both end in LogChangesAndUpdateSnapshot.
 */
namespace Derevezir.Game;

/// <summary>The settings menu. Each switch applies at once; closing the menu reports what has changed.</summary>
public sealed class SettingsMenuView : SlideUpDialog
{
    private readonly ToggleButtonRowView _soundToggle;
    private readonly ToggleButtonRowView _statusBarToggle;
    private readonly ToggleButtonRowView _leftHandedToggle;
    private readonly ToggleButtonRowView _showMovesAndTimeToggle;
    private readonly ToggleButtonRowView _drawThreeToggle;
    private readonly DisabledSettingsPopupButton _drawThreeDisabledPopupButton;
    private readonly ScoringSectionLayout _scoringSection = new();
    private readonly SheetFrame _sheet;
    /// <summary>
    /// The baseline for the next report, taken in Init and replaced after each report.
    /// </summary>
    private SettingsSnapshot _settingsWhenMenuOpened;

    public SettingsMenuView()
    {
        _soundToggle = Kit.SwitchRow("SettingsSound", onToggle: Settings.SetSoundEnabled, icon: Icons.Sound);
        _statusBarToggle = Kit.SwitchRow("SettingsStatusBar", onToggle: Settings.SetShowStatusBar, icon: Icons.StatusBar);
        _leftHandedToggle = Kit.SwitchRow("SettingsLeftHanded", onToggle: Settings.SetLeftHanded, icon: Icons.Hand);
        _showMovesAndTimeToggle = Kit.SwitchRow("SettingsMovesAndTime", onToggle: Settings.SetShowMovesAndTime, icon: Icons.Timer);
        _drawThreeToggle = Kit.SwitchRow("SettingsDrawThree", onToggle: SetDrawThree, icon: Icons.DrawThree);
        _drawThreeDisabledPopupButton = new DisabledSettingsPopupButton(_drawThreeToggle, "SettingsDrawThreeClassicOnly");

        Content = _sheet = Kit.Sheet(
            "MenuSettings",
            LogChangesAndUpdateSnapshot,
            new AdFreeRows(),
            Kit.Section("SettingsGeneral", Kit.Rows(_soundToggle, _statusBarToggle, new NotificationRow())),
            Kit.Section("SettingsTable", Kit.Rows(_leftHandedToggle, _showMovesAndTimeToggle, _drawThreeToggle)),
            _scoringSection).Closes(MenuType.Settings);
    }

    private static ISettingsController Settings => App.Get.Settings;

    public static void ShowSubscriptionsPopup() => QSM.Get.Popup.EnqueuePopup(new SubscriptionOptionsPopup());

    /// <summary>
    /// Call this once: each further call would add another handler to the background press, and
    /// bind the scoring segments again.
    /// </summary>
    public void Init()
    {
        _scoringSection.Init();
        _settingsWhenMenuOpened = SettingsSnapshot.Take();
        OnBackgroundPressed += LogChangesAndUpdateSnapshot;
    }

    // Every switch is read afresh, since the start-up popup changes settings too.
    protected override void OnEnabled()
    {
        var now = SettingsSnapshot.Take();
        _sheet.Scroll.SnapToScrollPercent(0);
        _soundToggle.ToggleButtonView.Init(now.Sounds);
        _statusBarToggle.ToggleButtonView.Init(now.ShowStatusBar);
        _leftHandedToggle.ToggleButtonView.Init(now.LeftHanded);
        _showMovesAndTimeToggle.ToggleButtonView.Init(now.ShowMovesAndTime);
        _drawThreeToggle.ToggleButtonView.Init(now.DrawThree);
        // The game's mode may differ from one opening to the next, so the cover is set each time.
        _drawThreeDisabledPopupButton.CoverUnlessClassic();
    }

    private static void SetDrawThree(bool on) => Settings.SetDrawMode(on ? DrawMode.DrawThree : DrawMode.DrawOne);

    private void LogChangesAndUpdateSnapshot()
    {
        var now = SettingsSnapshot.Take();
        // Report before moving the baseline, or the snapshot would be compared with itself. Moving
        // it afterwards keeps a change from being reported again at the next close.
        now.ReportChangesSince(_settingsWhenMenuOpened);
        _settingsWhenMenuOpened = now;
    }
}
