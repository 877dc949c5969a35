namespace Derevezir.Game;

/// <summary>The choice of scoring. Vegas slides in the cumulative switch, and that in turn the button that resets the cash.</summary>
public sealed class ScoringSectionLayout : Column
{
    private const float SCORING_SECTION_HEIGHT = 83;
    private const float CUMULATIVE_TOGGLE_HEIGHT = 40;
    private const float RESET_VEGAS_BUTTON_HEIGHT = 40;
    private const float RESET_VEGAS_BUTTON_WIDTH = 133;
    private const float ANIMATION_DURATION = 0.3f;

    private readonly SettingsScoringButtons _scoringButtons = new();
    private readonly DisabledSettingsPopupButton _vegasThreeDisabledPopupButton;
    private readonly ToggleButtonRowView _cumulativeToggle;
    private readonly SlidingRow _cumulativeRow;
    private readonly SlidingRow _resetRow;

    public ScoringSectionLayout()
        : base(gap: 0)
    {
        var vegas = _scoringButtons.VegasButton;
        _vegasThreeDisabledPopupButton =
            new DisabledSettingsPopupButton(vegas, enabled => vegas.Interactable = enabled, "ScoringVegasClassicOnly");
        _cumulativeToggle = Kit.SwitchRow("ScoringCumulative", onToggle: Settings.SetCumulativeScoring, icon: Icons.Coin)
            .Padded(Space.Large, 0)
            .AtLeast(height: CUMULATIVE_TOGGLE_HEIGHT)
            .Tall(CUMULATIVE_TOGGLE_HEIGHT);
        _cumulativeRow = new SlidingRow(Kit.Rows(_cumulativeToggle));
        var reset = Kit.SmallButton("ScoringResetVegas", SpawnResetVegasPopup, Tone.SoftDanger, Icons.Restart)
            .Sized(RESET_VEGAS_BUTTON_WIDTH, RESET_VEGAS_BUTTON_HEIGHT);
        _resetRow = new SlidingRow(Kit.Box(reset));

        var help = Kit.IconButton("ScoringHelp", Icons.Help, ShowHelp, Tone.Plain, size: 40);
        var heading = Kit.Box(Kit.Text("SettingsScoring", TypeScale.SmallLabel, Palette.TextMuted))
            .Padded(Space.Tiny, 0, 0, Space.Small);
        Add(Kit.Column(heading, Kit.Row(_scoringButtons.Grow(), help)).Spaced(0).Tall(SCORING_SECTION_HEIGHT), _cumulativeRow, _resetRow);
    }

    private static ISettingsController Settings => App.Get.Settings;

    // That of the game in play: only a classic game is ever scored as Vegas.
    private static ScoringMode Mode => App.Get.Game.Model.GetCurrentGameScoringMode();

    private static bool ShowsVegas => Mode == ScoringMode.Vegas;

    private static bool ShowsCumulative => ShowsVegas && Settings.GetCumulativeScoring();

    public void Init() => _scoringButtons.Init();

    protected override void OnEnabled()
    {
        _vegasThreeDisabledPopupButton.CoverUnlessClassic();
        _cumulativeToggle.ToggleButtonView.Init(Settings.GetCumulativeScoring());
        UpdateActiveStates();
        Settings.OnScoringModeChanged += UpdateIsVegasMode;
        Settings.OnCumulativeScoringChanged += UpdateIsCumualtiveMode;
    }

    protected override void OnDisabled()
    {
        Settings.OnScoringModeChanged -= UpdateIsVegasMode;
        Settings.OnCumulativeScoringChanged -= UpdateIsCumualtiveMode;
    }

    private static void ShowHelp()
    {
        Events.ScoringHelp();
        CustomerSupportUtil.ShowScoringFAQSection();
    }

    private static void SpawnResetVegasPopup()
    {
        QSM.Get.Popup.EnqueuePopup(new ResetVegasPopup());
        Events.ResetVegasCumulative();
    }

    private void UpdateActiveStates()
    {
        _cumulativeRow.Settle(ShowsVegas);
        _resetRow.Settle(ShowsCumulative);
    }

    private void UpdateIsVegasMode(ScoringMode mode)
    {
        Slide(_cumulativeRow, () => ShowsVegas);
        UpdateIsCumualtiveMode(Settings.GetCumulativeScoring());
    }

    private void UpdateIsCumualtiveMode(bool cumulative) => Slide(_resetRow, () => ShowsCumulative);

    // A slide still running is left to run: the newer one, updated after it, has the last word on every frame.
    private void Slide(SlidingRow row, Func<bool> wanted)
    {
        var sequence = row.SlideTo(wanted(), ANIMATION_DURATION);
        if (Node.GetInParents<ScrollView>() is { } scroll)
        {
            // The last step must see the rows at their full height, or it would stop short of the bottom.
            sequence.Join(Tween.To(() => scroll.VerticalPosition, position => ScrollTo(scroll, position), 0, ANIMATION_DURATION));
        }

        sequence.OnComplete(() =>
        {
            if (!wanted())
            {
                row.Deactivate();
            }
        }).For(Node);
    }

    private static void ScrollTo(ScrollView scroll, float position)
    {
        scroll.Node.GetInParents<SlideUpDialog>()?.Node.RebuildLayout();
        scroll.VerticalPosition = position;
    }
}
