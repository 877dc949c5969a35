namespace Derevezir.Game;

/// <summary>A few words of explanation beside a control, which a click anywhere takes away.</summary>
public sealed class TooltipPopup : Popup
{
    private readonly Func<Rect> _getPlace;

    /// <param name="words">What it says.</param>
    /// <param name="getPlace">Its rectangle on the screen, which is asked for again as the window changes.</param>
    public TooltipPopup(Phrase words, Func<Rect> getPlace)
    {
        _getPlace = getPlace;
        DismissOnVacuum = true;
        ShowDarkBackground = false;
        var text = Kit.Body(words).Colored(Palette.OnInverse).Grow();
        Content = Kit.Row(Kit.Icon(Icons.Info, Palette.OnInverse), text).Spaced(Space.Medium).Padded(Space.Large, Space.Tiny)
            .Filled(Palette.Inverse, Radius.Medium).Shadowed(Shadows.High);
        Content.Group.BlocksInput = false;
    }

    protected override void OnLateUpdate() =>
        PlaceAt(_getPlace().AlignedWithBounds(DeviceUtil.ScreenRect().Inflate(QSVector.UniformRem(-Space.Small))).Snapped());
}
