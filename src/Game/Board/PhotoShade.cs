namespace Derevezir.Game;

/// <summary>
/// How deeply the player's photo is shaded under the cards: enough that ivory cards keep their edges and the empty places their
/// marks, on a white photo as on a busy one, and no deeper, so that a dark or quiet photo is shown nearly as it is.
/// </summary>
public static class PhotoShade
{
    /// <summary>Even a dark photo takes a little, for the depth of its darker edges.</summary>
    public const float Least = 0.12f;

    public const float Most = 0.62f;

    // Seen this small, a photo keeps the patches and edges that a card would stand on and loses the detail that it wouldn't.
    private const int SampleSide = 48;

    // The lightest a table may be for ivory cards and white marks to stand out, in the photo's own lightness.
    private const float LightestTable = 0.42f;

    // How much neighbouring patches may differ, on average, before a photo is busy enough to hide an empty place.
    private const float BusiestTable = 0.05f;

    private static readonly Vector3 LightnessWeights = new(0.2126f, 0.7152f, 0.0722f);

    public static float For(Sprite photo)
    {
        var pixels = photo.ReadPixels(SampleSide, SampleSide);
        var (lightness, busyness) = (0f, 0f);
        for (var y = 0; y < SampleSide; y++)
        {
            for (var x = 0; x < SampleSide; x++)
            {
                var color = At(x, y);
                lightness += Vector3.Dot(color, LightnessWeights);
                busyness += Difference(color, At(Math.Min(x + 1, SampleSide - 1), y)) + Difference(color, At(x, Math.Min(y + 1, SampleSide - 1)));
            }
        }

        var count = SampleSide * SampleSide;
        var forLight = 1 - (LightestTable / MathF.Max(lightness / count, LightestTable));
        var forBusy = 1 - (BusiestTable / MathF.Max(busyness / (2 * count), BusiestTable));
        return Math.Clamp(MathF.Max(forLight, forBusy), Least, Most);

        Vector3 At(int x, int y)
        {
            var i = 4 * ((y * SampleSide) + x);
            return new Vector3(pixels[i], pixels[i + 1], pixels[i + 2]) / 255;
        }

        static float Difference(Vector3 a, Vector3 b)
        {
            var d = Vector3.Abs(a - b);
            return (d.X + d.Y + d.Z) / 3;
        }
    }
}
