/*
 * Draws a calendar cell from one stored DateViewState. SetState replaces that state and then
 * refreshes the layers from it, while SetSelected and AnimateSelected touch only the ring and
 * write the new selection back into the state, so that GetState agrees with what is shown. A press
 * raises OnDatePressed with the stored date, and the owner decides what to do with it.
 */
using System.Globalization;
using static Derevezir.Game.DateViewParams;

namespace Derevezir.Game;

/// <summary>One day of the calendar: its number, or a gold or silver check once it is won.</summary>
public class DateView : Component
{
    /// <summary>
    /// Fills the whole cell, despite its name, and stays clear unless the state asks for an opaque
    /// background.
    /// </summary>
    private readonly VeltraneImage _bottomCenterImage = Kit.Shape(TransparentColor, Radius.Full).Fill();
    private readonly VeltraneImage _underlineImage = Kit.Shape(PastDateColor, Radius.Full)
        .Anchored(AnchorLayout.Anchor.BottomCenter, UnderlineWidth, UnderlineHeight, y: UnderlineBottomPadding);

    private readonly Button _button;
    private DateViewState _state;
    private Tween? _selectorAnimation;

    public DateView()
    {
        // Reads the date when pressed, not when built, so a cell that is given another month's
        // state reports its new date.
        _button = Node.Add(new Button(() => OnDatePressed?.Invoke(_state.MyDate)));
        Node.With(new ButtonAudioPlayer());
        Node.AddChildren(_bottomCenterImage, TodayHighlight, Number, _underlineImage, Check, Selector);
    }

    public event Action<QSDate>? OnDatePressed;

    protected VeltraneImage TodayHighlight { get; } = Kit.Shape(TodayBackgroundColor, Radius.Full).Fill();

    protected VeltraneText Number { get; } = Kit.Label(Phrase.Empty).Centered().Fill();

    protected VeltraneImage Check { get; } = NewCheck();

    protected VeltraneImage Selector { get; } = NewRing();

    public DateViewState GetState() => _state;

    public void SetState(DateViewState state)
    {
        // Must come first, because the refresh methods below read the stored state rather than the
        // parameter.
        _state = state;
        _button.Interactable = state.IsAvailableForPlay;
        SetSelected(state.IsSelected);
        RefreshText();
        RefreshIcon();
        RefreshBackgroundImage(state.OpaqueBackground);
        RefreshUnderline();
    }

    public void SetSelected(bool selected)
    {
        _state = _state with { IsSelected = selected };
        // Stops a running fade, which would otherwise go on changing the alpha set below or hide
        // the ring when it ended.
        _selectorAnimation?.Kill();
        Selector.Shown(selected).Node.Group.Alpha = 1;
    }

    public void AnimateSelected(bool selected)
    {
        _state = _state with { IsSelected = selected };
        _selectorAnimation?.Kill();
        if (selected)
        {
            Selector.Shown(true).Node.Group.Alpha = 0;
            _selectorAnimation = FadeSelector(SelectorFadeInDelay, 1, SelectorFadeInDuration, SelectorFadeInEase);
        }
        else if (Selector.Node.ActiveSelf)
        {
            // Scales the time by the alpha still left, so a ring caught halfway through its
            // fade-in, at 0.5, goes out in 0.1 seconds instead of 0.2 and keeps its pace.
            _selectorAnimation = FadeSelector(
                    SelectorFadeOutDelay, 0, Selector.Node.Group.Alpha * SelectorFadeOutDuration, SelectorFadeOutEase)
                .OnComplete(() => Selector.Shown(false));
        }
    }

    /// <summary>
    /// The inner fade is linear because the outer ease shapes the delay and the fade together;
    /// easing both would bend the curve twice.
    /// </summary>
    private Sequence FadeSelector(float delay, float alpha, float seconds, Ease ease) => Tween.Sequence()
        .AppendInterval(delay)
        .Append(Selector.FadeTo(alpha, seconds).Ease(Ease.Linear))
        .Ease(ease);

    protected static VeltraneImage NewCheck() => Kit.Picture(Sprite.Load(CalendarArt.CheckSprite)).Fill();

    protected static VeltraneImage NewRing()
    {
        var ring = Kit.Picture(Sprite.Load("daily/ring"));
        ring.SetColor(SelectorBlack);
        return AroundTheCell(ring);
    }

    protected static VeltraneImage AroundTheCell(VeltraneImage image) =>
        image.Anchored(AnchorLayout.Anchor.Center, DateRemSize + OutlineThickness, DateRemSize + OutlineThickness);

    /// <summary>
    /// The order of the cases matters: today and earlier days take the plain ink before
    /// availability or gold is looked at. A later day that can be played and has no game in
    /// progress falls through to gold.
    /// </summary>
    private static VeltraneColor InkFor(DateViewState state) => state switch
    {
        _ when state.MyDate <= state.Today => PastDateColor,
        { IsAvailableForPlay: false } => UnavailableFutureDateColor,
        { HasInProgressGame: true, EligibleForGold: false } => PastDateColor,
        _ => TextGoldColor,
    };

    private void RefreshText() =>
        Number.Colored(InkFor(_state)).Shown(!_state.IsWon).SetText(_state.MyDate.Day.ToString(CultureInfo.InvariantCulture));

    private void RefreshIcon() => Check.Shown(_state.IsWon).SetColor(CheckColor(_state.EligibleForGold));

    private void RefreshBackgroundImage(bool isOpaque)
    {
        _bottomCenterImage.SetColor(isOpaque ? DefaultColor : TransparentColor);
        TodayHighlight.Shown(_state.MyDate == _state.Today);
    }

    /// <summary>
    /// Marks a game begun but not won, and shares the number's ink so that the two match.
    /// </summary>
    private void RefreshUnderline() =>
        _underlineImage.Shown(_state is { IsWon: false, HasInProgressGame: true, IsAvailableForPlay: true }).SetColor(InkFor(_state));
}
