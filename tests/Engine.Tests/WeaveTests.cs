/*
 * Checks how a sprite's weave is rescaled, by reading single pixels of a small striped cloth
 * before and after. The tests also pin down which instance comes back: the same one for a repeated
 * scale, and the sprite itself when there is nothing to change.
 */
namespace Derevezir.Engine.Tests;

public sealed class WeaveTests
{
    // A cloth of black stripes, 5 wide in every 10, over white; below it a red band that is no part of the weave.
    internal static readonly Sprite Cloth = Sprite.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="20">
          <defs>
            <pattern id="stripes" class="weave" width="10" height="10" patternUnits="userSpaceOnUse">
              <rect width="5" height="10" fill="#000"/>
            </pattern>
          </defs>
          <rect width="40" height="10" fill="#fff"/>
          <rect width="40" height="10" fill="url(#stripes)"/>
          <rect y="10" width="20" height="10" fill="#f00"/>
        </svg>
        """);

    [Fact]
    public void A_rewoven_cloth_repeats_its_weave_at_the_new_scale_and_keeps_the_rest()
    {
        var woven = Cloth.Rewoven(2);

        (int X, int Y, string Before, string After)[] cases =
        [
            (2, 5, "000000FF", "000000FF"),
            (7, 5, "FFFFFFFF", "000000FF"),
            (12, 5, "000000FF", "FFFFFFFF"),
            (15, 15, "FF0000FF", "FF0000FF"),
            (30, 15, "00000000", "00000000"),
        ];
        Assert.All(cases, c => Assert.Equal((c.Before, c.After), (Pixel(Cloth, c.X, c.Y), Pixel(woven, c.X, c.Y))));
        Assert.Equal(Cloth.Size, woven.Size);
        Assert.Same(woven, Cloth.Rewoven(2));
    }

    [Fact]
    public void Art_without_a_weave_is_left_as_it_is()
    {
        var plain = Sprite.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"><rect width="4" height="4"/></svg>""");

        Assert.Same(plain, plain.Rewoven(2));
        Assert.Same(Cloth, Cloth.Rewoven(1));
    }

    private static string Pixel(Sprite sprite, int x, int y)
    {
        var pixels = sprite.ReadPixels((int)sprite.Width, (int)sprite.Height);
        // Rows run from the top, with four bytes to a pixel: (7, 5) in the cloth is at (5 * 40 +
        // 7) * 4 = 828.
        var at = ((y * (int)sprite.Width) + x) * 4;
        return Convert.ToHexString(pixels, at, 4);
    }
}
