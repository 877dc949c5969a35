/*
 * Puts device checks, debug settings and device facts on one panel. The constructor lays
 * everything out and wires most controls directly to the services behind them. Init then sets the
 * ad-removal switch and subscribes to the events that keep the outlines and the unread count up to
 * date. Each time the panel is enabled, the ad-removal switch is set again from the ads service.
 */
using static System.FormattableString;
using static QS.DebugKit;
using static QS.DebugToggleButtonView;

namespace QS;

/// <summary>The framework's own panel: checks of the device's services, the menu's settings, and facts about the device.</summary>
public sealed class QSDebugPanelView : DebugPanel
{
    /// <summary>
    /// Shared by the empty readout and its updates, so the wording stays the same once a number
    /// follows it.
    /// </summary>
    private const string UnreadLabel = "Number of unread Helpshift messages: ";
    /// <summary>
    /// Turns the screen's density into dots per inch: a density of 3 gives 160 x 3 = 480.
    /// </summary>
    private const float DotsPerInchAtDensityOne = 160;

    private readonly ToggleButtonRowView _legacyAdFreeToggle =
        Switch("Legacy ad removal", onToggle: isOn => QSM.Get.Ads.SetLegacyAdFreePurchaseActive(isOn));

    private readonly VeltraneText _numberOfUnreadHelpshiftMessagesText = Readout(UnreadLabel);
    private readonly DebugMemoryAnalyzerInfoView _debugMemoryAnalyzerInfoView = new();

    /// <summary>
    /// The debug, platform and socials services must exist by now, because passing a method such as
    /// Show binds it to its object at once. The lambdas look up their service only when used. The
    /// device facts are also read here, once, and are not refreshed.
    /// </summary>
    public QSDebugPanelView()
    {
        var debug = QSM.Get.Debug;
        // The chosen index is cast straight to the enum, so the values of DebugButtonPosition must
        // run 0, 1, 2 and so on without gaps. Otherwise the name picked and the position set would
        // differ.
        var position = new DebugDropdownView().Init(
            "Move the button to",
            Enum.GetNames<DebugButtonPosition>(),
            index => debug.SetDebugToggleButtonPosition((DebugButtonPosition)index));

        Body.Add(
            Section("Checks", Buttons(
                2,
                Button("Console", QSM.Get.Platform.DeveloperConsole.Show),
                Button("Support FAQ", () => CustomerSupport.OpenFAQ(new("Debug", "Menu", "Helpshift", "Access"))),
                Button("Achievements", QSM.Get.Socials.ShowAchievementsUI),
                Button("Leaderboards", QSM.Get.Socials.ShowLeaderboardsUI),
                Button("Throw exception", () => throw new InvalidOperationException("Test Exception"), Tone.SoftDanger),
                Button("Crash app (inert)", OnCrashAppButtonPressed, Tone.Neutral))),
            Section("Outlines", Kit.Rows(
                Switch("Safe rect", onToggle: debug.DebugSafeRectEnabled),
                Switch("Game rect", onToggle: debug.DebugGameRectEnabled),
                Switch("Banner rect", onToggle: debug.DebugBannerRectEnabled))),
            Section("Settings", Kit.Rows(
                position,
                Switch("Invisible button", onToggle: isOn => debug.SetDebugToggleButtonVisibility(!isOn)),
                Switch("Show logs in debug", Log.ShowLogsInDebug, isOn => Log.ShowLogsInDebug = isOn),
                _legacyAdFreeToggle)),
            Section("Device", Kit.Card(
                Readout($"Device: {QSM.Get.Platform.Device.Model}"),
                Readout(Invariant($"Device DPI: {DotsPerInchAtDensityOne * Screen.Density}")),
                Readout(Invariant($"Device Resolution: {Screen.Width} x {Screen.Height}")),
                Readout($"Is Tablet: {DeviceUtil.IsTablet()}"),
                _numberOfUnreadHelpshiftMessagesText).Spaced(Space.Tiny)),
            Section("Memory", _debugMemoryAnalyzerInfoView));
    }

    public void Init()
    {
        _legacyAdFreeToggle.ToggleButtonView.Init(QSM.Get.Ads.GetLegacyAdFreePurchaseActive());
        // The debug outlines are laid out again whenever the game rect changes, so that they keep
        // matching it.
        QSM.On.GameRectChanged += QSM.Get.Debug.ForceRelayoutDebugRects;
        CustomerSupport.OnUnreadMessageCountUpdated += UpdateHelpShiftUnreadCount;
        _debugMemoryAnalyzerInfoView.Init();
    }

    /// <summary>Does nothing: the panel tries crash reporting with its exception button instead.</summary>
    public void OnCrashAppButtonPressed()
    {
    }

    /// <summary>
    /// The number is formatted without regard to the device's language. A count of 3 reads "Number
    /// of unread Helpshift messages: 3". Until the first update the label stands alone.
    /// </summary>
    public void UpdateHelpShiftUnreadCount(long count) =>
        _numberOfUnreadHelpshiftMessagesText.SetText(Invariant($"{UnreadLabel}{count}"));

    protected override void OnEnabled()
    {
        // The purchase flag can change while the panel is closed, so the switch is matched to it
        // on each opening rather than only in Init.
        if (QSM.Get.Ads.GetLegacyAdFreePurchaseActive())
        {
            _legacyAdFreeToggle.ToggleButtonView.ToggleOn();
        }
        else
        {
            _legacyAdFreeToggle.ToggleButtonView.ToggleOff();
        }
    }
}
