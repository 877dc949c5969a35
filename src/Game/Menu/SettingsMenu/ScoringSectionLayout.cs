namespace Derevezir.Game;

/// <summary>
/// The choice of scoring. Vegas brings the cumulative switch, and that in turn the button that resets the cash: each row stands
/// where it belongs while it is wanted, and comes and goes by fading while the section grows or shrinks by its room.
/// </summary>
public sealed class ScoringSectionLayout : CustomLayout, IFlexVertical
{
    private const float SCORING_SECTION_HEIGHT = 83;
    private const float CUMULATIVE_TOGGLE_HEIGHT = 40;
    private const float RESET_VEGAS_BUTTON_HEIGHT = 40;
    private const float RESET_VEGAS_BUTTON_WIDTH = 133;
    private const float ANIMATION_DURATION = 0.3f;

    private readonly SettingsScoringButtons _scoringButtons = new();
    private readonly Node _scoringSectionRect;
    private readonly DisabledSettingsPopupButton _vegasThreeDisabledPopupButton;
    private readonly ToggleButtonRowView _cumulativeToggle;
    private readonly Node _cumulativeToggleRect;
    private readonly Node _resetVegasButton;

    public ScoringSectionLayout()
    {
        var vegas = _scoringButtons.VegasButton;
        _vegasThreeDisabledPopupButton =
            new DisabledSettingsPopupButton(vegas, enabled => vegas.Interactable = enabled, "ScoringVegasClassicOnly");
        var help = Kit.IconButton("ScoringHelp", Icons.Help, ShowHelp, Tone.Plain, size: 40);
        var heading = Kit.Box(Kit.Text("SettingsScoring", TypeScale.SmallLabel, Palette.TextMuted))
            .Padded(Space.Tiny, 0, 0, Space.Small);
        _scoringSectionRect = Kit.Column(heading, Kit.Row(_scoringButtons.Grow(), help)).Spaced(0);

        _cumulativeToggle = Kit.SwitchRow("ScoringCumulative", onToggle: Settings.SetCumulativeScoring, icon: Icons.Coin)
            .Padded(Space.Large, 0)
            .AtLeast(height: CUMULATIVE_TOGGLE_HEIGHT)
            .Tall(CUMULATIVE_TOGGLE_HEIGHT);
        _cumulativeToggleRect = Kit.Rows(_cumulativeToggle);

        // In a node of its own, since the button's own opacity shows whether it can be used.
        var reset = Kit.SmallButton("ScoringResetVegas", SpawnResetVegasPopup, Tone.SoftDanger, Icons.Restart);
        _resetVegasButton = new Node("ResetVegasRow", reset.Node.Stretch());
        Node.AddChildren(_scoringSectionRect, _cumulativeToggleRect, _resetVegasButton);
    }

    /// <summary>How much of the cumulative switch's room is open, from 0 to 1.</summary>
    public float CumulativeToggleAnimVal
    {
        get;
        private set => Change(ref field, value);
    }

    /// <summary>How much of the reset button's room is open, from 0 to 1.</summary>
    public float ResetVegasButtonAnimVal
    {
        get;
        private set => Change(ref field, value);
    }

    private static ISettingsController Settings => App.Get.Settings;

    private static bool ShowsVegas => App.Get.Game.Model.GetCurrentGameScoringMode() == ScoringMode.Vegas;

    private static bool ShowsCumulative => ShowsVegas && Settings.GetCumulativeScoring();

    // The gap between the rows of the column that holds the section.
    private float Spacing => Px(Node.Parent?.Get<Stack>()?.Gap ?? Space.Large);

    public void Init() => _scoringButtons.Init();

    public float GetDesiredHeight(float availableWidth, Option<float> maxHeight) =>
        Px(SCORING_SECTION_HEIGHT)
        + ((Spacing + Px(CUMULATIVE_TOGGLE_HEIGHT)) * CumulativeToggleAnimVal)
        + ((Spacing + Px(RESET_VEGAS_BUTTON_HEIGHT)) * ResetVegasButtonAnimVal);

    // A row that is leaving keeps the place that it had.
    public override void DoLayout()
    {
        var width = Node.Size.X;
        _scoringSectionRect.PlaceFromTopLeft(0, 0, width, Px(SCORING_SECTION_HEIGHT));
        if (!ShowsVegas)
        {
            return;
        }

        var top = Spacing + Px(SCORING_SECTION_HEIGHT);
        _cumulativeToggleRect.PlaceFromTopLeft(0, top, width, Px(CUMULATIVE_TOGGLE_HEIGHT));
        if (!ShowsCumulative)
        {
            return;
        }

        var buttonWidth = Px(RESET_VEGAS_BUTTON_WIDTH);
        top += Spacing + Px(CUMULATIVE_TOGGLE_HEIGHT);
        _resetVegasButton.PlaceFromTopLeft((width - buttonWidth) / 2, top, buttonWidth, Px(RESET_VEGAS_BUTTON_HEIGHT));
    }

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

    private static float Px(float rem) => DeviceUtil.Rem(rem);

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
        _cumulativeToggleRect.SetActive(ShowsVegas);
        CumulativeToggleAnimVal = ShowsVegas ? 1 : 0;
        _resetVegasButton.SetActive(ShowsCumulative);
        ResetVegasButtonAnimVal = ShowsCumulative ? 1 : 0;
    }

    private void UpdateIsVegasMode(ScoringMode mode)
    {
        Slide(_cumulativeToggleRect, () => ShowsVegas, () => CumulativeToggleAnimVal, value => CumulativeToggleAnimVal = value);
        UpdateIsCumualtiveMode(Settings.GetCumulativeScoring());
    }

    private void UpdateIsCumualtiveMode(bool cumulative) =>
        Slide(_resetVegasButton, () => ShowsCumulative, () => ResetVegasButtonAnimVal, value => ResetVegasButtonAnimVal = value);

    // The fade always runs its whole way, from the far end. A slide still running is left to run: the newer one, updated
    // after it, has the last word on every frame.
    private void Slide(Node row, Func<bool> wanted, Func<float> getAnimVal, Action<float> setAnimVal)
    {
        var target = wanted() ? 1 : 0;
        row.Group.Alpha = 1 - target;
        if (wanted())
        {
            row.SetActive(true);
        }

        var sequence = Tween.Sequence()
            .Append(Tween.To(getAnimVal, setAnimVal, target, ANIMATION_DURATION).Ease(Ease.OutQuad))
            .Join(Tween.Value(1 - target, target, ANIMATION_DURATION, alpha => row.Group.Alpha = alpha));
        if (Node.GetInParents<ScrollView>() is { } scroll)
        {
            // The last step must see the rows at their full height, or it would stop short of the bottom.
            sequence.Join(Tween.To(() => scroll.VerticalPosition, position => ScrollTo(scroll, position), 0, ANIMATION_DURATION)
                .Ease(Ease.OutQuad));
        }

        sequence.OnComplete(() =>
        {
            if (!wanted())
            {
                row.SetActive(false);
            }
        }).For(Node);
    }

    private static void ScrollTo(ScrollView scroll, float position)
    {
        scroll.Node.GetInParents<SlideUpDialog>()?.Node.RebuildLayout();
        scroll.VerticalPosition = position;
    }
}
