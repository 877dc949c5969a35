namespace Derevezir.Game.Tests;

public sealed class PhotoShadeTests
{
    // Small squares of light and dark, as busy as a crowd, and on the whole no lighter than a quiet photo that is hardly shaded.
    private const string Checks = """
        <defs><pattern id="checks" width="32" height="32" patternUnits="userSpaceOnUse"><rect width="16" height="16" fill="#e8d8b0"/>
        <rect x="16" y="16" width="16" height="16" fill="#e8d8b0"/></pattern></defs>
        <rect width="400" height="300" fill="#34502f"/><rect width="400" height="300" fill="url(#checks)"/>
        """;

    [Theory]
    [InlineData("""<rect width="400" height="300" fill="#fff"/>""", 0.55, PhotoShade.Most)]
    [InlineData("""<rect width="400" height="300" fill="#000"/>""", PhotoShade.Least, PhotoShade.Least)]
    [InlineData("""<rect width="400" height="300" fill="#556b4f"/><rect y="200" width="400" height="100" fill="#2f3d2a"/>""", PhotoShade.Least, 0.2)]
    [InlineData(Checks, 0.5, PhotoShade.Most)]
    public void A_photo_is_shaded_as_much_as_its_lightness_or_its_bustle_calls_for(string picture, double least, double most)
    {
        var photo = Sprite.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" width="400" height="300">{picture}</svg>""");

        Assert.InRange(PhotoShade.For(photo), least, most);
    }
}
