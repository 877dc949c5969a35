/*
 * Lays a frame with a check mark over a theme's picture, and fades both together through the
 * opacity of their shared box. Select and Deselect only change this mark.
 */
namespace Derevezir.Game;

/// <summary>A cell of a <see cref="ThemeSelector"/>. A click applies its theme at once.</summary>
public sealed class SelectorEntry : ThemesIconBase
{
    private const float FadeSeconds = 0.27f;
    private const float CheckRem = 26;
    private const float FrameRem = 2.5f;

    private readonly Box _check;
    private Tween? _fade;

    public SelectorEntry(ThemeSlot slot, IThemeData theme, float aspect)
        : base(slot, theme)
    {
        Picture.Proportioned(aspect);
        var mark = Kit.Medallion(Icons.Check, Tone.Primary, CheckRem).Outlined(Palette.Surface, 2).Aligned(Align.End, Align.Start);
        _check = Kit.Box(mark).Named("Check").Filled(Palette.Clear, FrameRadius).Outlined(Palette.Accent, FrameRem).Floating();
        // Starts hidden, so an entry looks unselected until Select is called.
        _check.Node.Group.Alpha = 0;
        Add(_check);
    }

    public void Select() => FadeCheck(1);

    public void Deselect() => FadeCheck(0);

    /// <summary>
    /// Stops the running fade first, or two tweens would drive the same opacity.
    /// </summary>
    private void FadeCheck(float alpha)
    {
        _fade?.Kill();
        _fade = _check.FadeTo(alpha, FadeSeconds);
    }
}
