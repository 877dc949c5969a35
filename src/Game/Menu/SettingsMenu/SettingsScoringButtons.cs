/*
 * Joins three segments and two separators into a strip and keeps the segment of the current
 * scoring mode lit. Init binds the presses, follows the controller's mode event and paints the
 * first state, so it must run before the strip can respond. A press writes the setting and then
 * repaints with a short animation, while the mode event and enabling repaint at once. All painting
 * goes through ChangeAllButtonsColor, which holds no selection of its own.
 */
namespace Derevezir.Game;

/// <summary>The choice of scoring, None | Standard | Vegas, as one strip whose chosen segment is lit.</summary>
public sealed class SettingsScoringButtons : Row
{
    private const float ANIM_DURATION = 0.14f;
    private const float SeparatorWidth = 1.5f;
    private const float SeparatorHeight = 22;

    private readonly SettingsScoringButton _noneButton;
    private readonly SettingsScoringButton _standardButton;
    private readonly SettingsScoringButton _vegasButton;
    private readonly ImageColor _inbetweenColor1;
    private readonly ImageColor _inbetweenColor2;
    private readonly VeltraneColor _selectedColor = Palette.Primary;
    private readonly VeltraneColor _selectedTextColor = Palette.OnPrimary;
    private readonly VeltraneColor _unselectedColor = Palette.Sunken;
    private readonly VeltraneColor _unselectedTextColor = Palette.TextMuted;
    private readonly VeltraneColor _defaultInbetweenColor = Palette.TextMuted.Faded(0.45f);

    public SettingsScoringButtons()
        : base(gap: 0)
    {
        // The fill matches the unlit segments, and clipping cuts the outer segments to the strip's
        // rounded corners.
        this.Filled(_unselectedColor, Radius.Medium).Clipped();
        _noneButton = new SettingsScoringButton("ScoringNone", _unselectedColor, _unselectedTextColor);
        _standardButton = new SettingsScoringButton("ScoringStandard", _unselectedColor, _unselectedTextColor);
        _vegasButton = new SettingsScoringButton("ScoringVegas", _unselectedColor, _unselectedTextColor);
        var separator1 = Separator();
        var separator2 = Separator();
        // Separator attaches an ImageColor to each node, so these lookups find one.
        _inbetweenColor1 = separator1.Node.Get<ImageColor>()!;
        _inbetweenColor2 = separator2.Node.Get<ImageColor>()!;
        Add(_noneButton, separator1, _standardButton, separator2, _vegasButton);
    }

    public SettingsScoringButton VegasButton => _vegasButton;

    private static ISettingsController Settings => App.Get.Settings;

    // That of the game in play, which is the setting except that only a classic game is ever scored as Vegas.
    private static ScoringMode CurrentMode => App.Get.Game.Model.GetCurrentGameScoringMode();

    /// <summary>
    /// Call this once, since a second call would subscribe each handler again.
    /// </summary>
    public void Init()
    {
        Bind(_noneButton, ScoringMode.None);
        Bind(_standardButton, ScoringMode.Standard);
        Bind(_vegasButton, ScoringMode.Vegas);
        Settings.OnScoringModeChanged += UpdateCurrentScoringMode;
        ChangeAllButtonsColor(CurrentMode, 0);
    }

    public void UpdateCurrentScoringMode(ScoringMode mode) => ChangeAllButtonsColor(mode, 0);

    public void ChangeAllButtonsColor(ScoringMode mode, float duration)
    {
        // An unknown mode leaves the strip as it was, rather than with no segment lit.
        if (mode is not (ScoringMode.None or ScoringMode.Standard or ScoringMode.Vegas))
        {
            return;
        }

        Paint(_noneButton, mode == ScoringMode.None, duration);
        Paint(_standardButton, mode == ScoringMode.Standard, duration);
        Paint(_vegasButton, mode == ScoringMode.Vegas, duration);

        // Beside a lit middle segment the separators take the unlit fill, and so vanish into the segments around it.
        var separator = mode == ScoringMode.Standard ? _unselectedColor : _defaultInbetweenColor;
        _inbetweenColor1.AnimateChangeColor(separator, duration);
        _inbetweenColor2.AnimateChangeColor(separator, duration);
    }

    protected override void OnEnabled()
    {
        // The mode is read through the app, so painting is skipped while there is none; Init
        // paints the strip later.
        if (App.Current is not null)
        {
            ChangeAllButtonsColor(CurrentMode, 0);
        }
    }

    private Box Separator()
    {
        var separator = Kit.Box().Sized(SeparatorWidth, SeparatorHeight).Aligned(vertical: Align.Center).Named("Separator");
        separator.Node.With(new Image(), new ImageColor(_defaultInbetweenColor));
        return separator;
    }

    private void Bind(SettingsScoringButton segment, ScoringMode mode) => segment.GetButton().Clicked += () => Press(mode);

    private void Press(ScoringMode mode)
    {
        // The comparison is with the mode the game is scored by, not the stored setting. Pressing
        // Standard while the game is scored as Standard therefore writes nothing and starts no
        // animation.
        if (CurrentMode == mode)
        {
            return;
        }

        Settings.SetScoringMode(mode);
        ChangeAllButtonsColor(mode, ANIM_DURATION);
    }

    /// <summary>
    /// The sheen goes with the selection and switches at once, while fill and label take the given
    /// duration to change.
    /// </summary>
    private void Paint(SettingsScoringButton segment, bool selected, float duration)
    {
        if (selected)
        {
            segment.ChangeColor(_selectedColor, _selectedTextColor, duration, showGradient: true);
        }
        else
        {
            segment.ChangeColor(_unselectedColor, _unselectedTextColor, duration, showGradient: false);
        }
    }
}
