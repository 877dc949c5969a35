namespace QS;

/// <summary>A themed colour: a light form and, optionally, the form that replaces it in dark mode.</summary>
public sealed class VeltraneColor(Color color, Option<Color> darkModeColor = default)
{
    private Color _color = color;
    private Option<Color> _darkModeColor = darkModeColor;

    /// <summary>A colour yet to be given its forms: magenta, which no screen means to show.</summary>
    public VeltraneColor()
        : this(new Color(1, 0, 1, 1))
    {
    }

    public Color Light => _color;

    public Color Dark => _darkModeColor.UnwrapOr(_color);

    /// <summary>The colour in effect now. A missing one is white, which tints nothing.</summary>
    public static implicit operator Color(VeltraneColor? color) => color?.GetColor() ?? Color.White;

    public static VeltraneColor New(float r, float g, float b, float a) => new(new Color(r, g, b, a));

    public void Init(Color color, Option<Color> darkModeColor) => (_color, _darkModeColor) = (color, darkModeColor);

    public Color GetColor() => DarkModeDetector.IsOn ? Dark : Light;

    /// <summary>The light form alone, made more transparent. <see cref="Faded"/> keeps both forms.</summary>
    public Color WithOpacity(float opacity) => _color.WithAlpha(_color.A * opacity);

    public VeltraneColor Faded(float opacity) => new(WithOpacity(opacity), Option.Some(Dark.WithAlpha(Dark.A * opacity)));

    /// <summary>This colour moved some of the way towards another, in both modes.</summary>
    public VeltraneColor Blend(VeltraneColor other, float amount) =>
        new(Color.Lerp(Light, other.Light, amount), Option.Some(Color.Lerp(Dark, other.Dark, amount)));
}
