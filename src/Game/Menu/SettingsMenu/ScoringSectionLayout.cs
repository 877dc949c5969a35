namespace Derevezir.Game;

/// <summary>The choice of scoring. Vegas slides in the cumulative switch, and that in turn the button that resets the cash.</summary>
public sealed class ScoringSectionLayout : Column
{
    private const float ANIMATION_DURATION = 0.3f;

    // A change of the setting recolours the segments at once; the press that made it then eases them to the same colours.
    private const float ANIM_DURATION = 0.14f;

    private readonly Tabs _scoringButtons = Kit.Tabs(Choose, "ScoringNone", "ScoringStandard", "ScoringVegas");
    private readonly DisabledSettingsPopupButton _vegasThreeDisabledPopupButton;
    private readonly ToggleButtonRowView _cumulativeToggle;
    private readonly SlidingRow _cumulativeRow;
    private readonly SlidingRow _resetRow;
    private Tween? _sequence;

    public ScoringSectionLayout()
        : base(gap: 0)
    {
        _scoringButtons.ColorSeconds = ANIM_DURATION;
        _vegasThreeDisabledPopupButton =
            new DisabledSettingsPopupButton(_scoringButtons[(int)ScoringMode.Vegas], "ScoringVegasClassicOnly");
        _cumulativeToggle = Kit.SwitchRow("ScoringCumulative", onToggle: Settings.SetCumulativeScoring, icon: Icons.Coin);
        _cumulativeToggle.Face.Node.AddChild(new TooltipButton("ScoringCumulativeTip")).Node.SiblingIndex = 2;
        _cumulativeRow = new SlidingRow(Kit.Rows(_cumulativeToggle));
        _resetRow = new SlidingRow(
            Kit.Box(Kit.SmallButton("ScoringResetVegas", SpawnResetVegasPopup, Tone.SoftDanger, Icons.Restart)));

        var help = Kit.IconButton("ScoringHelp", Icons.Help, ShowHelp, Tone.Plain, size: 40);
        var heading = Kit.Box(Kit.Text("SettingsScoring", TypeScale.SmallLabel, Palette.TextMuted))
            .Padded(Space.Tiny, 0, 0, Space.Small);
        Add(heading, Kit.Row(_scoringButtons.Grow(), help), _cumulativeRow, _resetRow);
    }

    private static ISettingsController Settings => App.Get.Settings;

    // That of the game in play: only a classic game is ever scored as Vegas.
    private static ScoringMode Mode => App.Get.Game.Model.GetCurrentGameScoringMode();

    private static bool ShowsVegas => Mode == ScoringMode.Vegas;

    private static bool ShowsCumulative => ShowsVegas && Settings.GetCumulativeScoring();

    protected override void OnEnabled()
    {
        _scoringButtons.Select((int)Mode, seconds: 0);
        _vegasThreeDisabledPopupButton.CoverUnlessClassic();
        _cumulativeToggle.ToggleButtonView.Init(Settings.GetCumulativeScoring());
        UpdateActiveStates();
        Settings.OnScoringModeChanged += UpdateIsVegasMode;
        Settings.OnCumulativeScoringChanged += UpdateIsCumulativeMode;
    }

    protected override void OnDisabled()
    {
        _sequence?.Kill();
        Settings.OnScoringModeChanged -= UpdateIsVegasMode;
        Settings.OnCumulativeScoringChanged -= UpdateIsCumulativeMode;
    }

    private static void Choose(int index) => Settings.SetScoringMode((ScoringMode)index);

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
        _cumulativeRow.Amount = ShowsVegas ? 1 : 0;
        _resetRow.Amount = ShowsCumulative ? 1 : 0;
    }

    private void UpdateIsVegasMode(ScoringMode mode)
    {
        _scoringButtons.Select((int)Mode, seconds: 0);
        SlideRows();
    }

    private void UpdateIsCumulativeMode(bool cumulative) => SlideRows();

    private void SlideRows()
    {
        _sequence?.Kill();
        var sequence = Tween.Sequence()
            .Append(_cumulativeRow.SlideTo(ShowsVegas, ANIMATION_DURATION))
            .Join(_resetRow.SlideTo(ShowsCumulative, ANIMATION_DURATION));
        if (Node.GetInParents<ScrollView>() is { } scroll)
        {
            // The last step must see the rows at their full height, or it would stop short of the bottom.
            sequence.Join(Tween.To(() => scroll.VerticalPosition, position => ScrollTo(scroll, position), 0, ANIMATION_DURATION));
        }

        _sequence = sequence.For(Node);
    }

    private static void ScrollTo(ScrollView scroll, float position)
    {
        scroll.Node.GetInParents<SlideUpDialog>()?.Node.RebuildLayout();
        scroll.VerticalPosition = position;
    }
}
