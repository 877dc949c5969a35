/*
 * Checks design data that no compiler can: that text colours stand out from their backgrounds,
 * that icon names match the files on disk, and that text templates are filled correctly. Palette
 * tones and icon names are gathered by reflection, so new public static fields are tested without
 * being listed here.
 */
using System.Reflection;

namespace QS.Tests;

public sealed class DesignDataTests
{
    /// <summary>
    /// The contrast ratio that WCAG level AA asks of normal text.
    /// </summary>
    private const float LeastContrast = 4.5f;

    [Fact]
    public void Every_ink_reads_on_its_grounds_in_both_modes()
    {
        // Every ink is paired with every ground, 25 pairs, before the tones and the special pairs
        // join them. Tones with a fully clear fill are left out, having no ground of their own to
        // measure against.
        VeltraneColor[] grounds = [Palette.Sunken, Palette.Surface, Palette.Raised, Palette.PrimarySoft, Palette.GoldSoft];
        VeltraneColor[] inks = [Palette.Text, Palette.TextMuted, Palette.Accent, Palette.GoldText, Palette.DangerText];
        (VeltraneColor Ground, VeltraneColor Ink)[] pairs =
        [
            .. grounds.SelectMany(ground => inks.Select(ink => (ground, ink))),
            .. Constants<Tone>(typeof(Tone)).Where(tone => tone.Fill.Light.A > 0).Select(tone => (tone.Fill, tone.Ink)),
            (Palette.Silver, Palette.OnGold),
            (Palette.Felt, Palette.OnFeltMuted),
            (Palette.Felt, Palette.Gold),
            (Palette.Slate, Palette.OnPrimary),
        ];

        Assert.All(pairs, pair =>
        {
            // 21 is the highest ratio there is, white on black: 1.05 / 0.05.
            Assert.InRange(Contrast(pair.Ground.Light, pair.Ink.Light), LeastContrast, 21);
            Assert.InRange(Contrast(pair.Ground.Dark, pair.Ink.Dark), LeastContrast, 21);
        });
    }

    [Fact]
    public void The_icon_names_and_the_icon_files_are_the_same_set()
    {
        var files = Directory.GetFiles(Assets.PathOf("art/icons")).Select(path => $"icons/{Path.GetFileNameWithoutExtension(path)}");

        // Sorted lists are compared, so a name without a file, a file without a name and a name
        // given twice all fail.
        Assert.Equal(files.Order(), Constants<string>(typeof(Icons)).Order());
    }

    /// <summary>
    /// The last case puts in a value that looks like a placeholder; it must come out as it is and
    /// not be filled again.
    /// </summary>
    [Theory]
    [InlineData("1", "1 day left")]
    [InlineData("0", "0 days left")]
    [InlineData("{count}", "{count} days left")]
    public void Placeholders_are_filled_once_and_words_agree_with_them(string count, string expected) =>
        Assert.Equal(expected, SmartString.Format("{count} {count:day|days} left", new() { ["count"] = count }));

    private static IEnumerable<T> Constants<T>(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<T>();

    // A translucent ground is taken at its worst, over white.
    private static float Contrast(Color ground, Color ink)
    {
        var (a, b) = (Luminance(Color.Lerp(Color.White, ground, ground.A)) + 0.05f, Luminance(ink) + 0.05f);
        // The lighter one goes on top, so ground and ink may be passed in either order.
        return MathF.Max(a, b) / MathF.Min(a, b);
    }

    private static float Luminance(Color color) => 0.2126f * Linear(color.R) + 0.7152f * Linear(color.G) + 0.0722f * Linear(color.B);

    /// <summary>
    /// Undoes the sRGB curve, since luminance adds up only in linear light: a channel of 0.5
    /// becomes about 0.214.
    /// </summary>
    private static float Linear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
