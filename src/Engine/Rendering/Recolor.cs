using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>What is done to a picture's colours as it is drawn.</summary>
internal readonly record struct Recolor(Color Color, float Grayscale = 0, float Brightness = 1)
{
    private static readonly Vector3 Luminance = new(0.299f, 0.587f, 0.114f);

    /// <summary>What it makes of white.</summary>
    public Color Flattened
    {
        get
        {
            var rgb = new Vector3(Color.R, Color.G, Color.B);
            rgb = Vector3.Lerp(rgb, new Vector3(Vector3.Dot(rgb, Luminance)), Grayscale) * Brightness;
            return new Color(rgb.X, rgb.Y, rgb.Z, Color.A);
        }
    }

    /// <summary>Without alpha and in coarse steps, so that an animation meets the same few filters again. Null for no change.</summary>
    public Recolor? FilterKey
    {
        get
        {
            var color = new Color(Step(Color.R * Brightness), Step(Color.G * Brightness), Step(Color.B * Brightness), 1);
            return color is { R: 1, G: 1, B: 1 } && Grayscale == 0 ? null : new Recolor(color, Step(Grayscale));

            static float Step(float value) => MathF.Round(value * 255) / 255;
        }
    }

    public SKColorFilter CreateFilter()
    {
        Span<float> matrix = stackalloc float[20];
        var gain = new Vector3(Color.R, Color.G, Color.B);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                matrix[(row * 5) + column] = gain[column] * float.Lerp(row == column ? 1 : 0, Luminance[column], Grayscale);
            }
        }

        matrix[18] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
