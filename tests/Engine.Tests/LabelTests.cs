/*
 * Pins down how wrapping, tags, kerning and the ellipsis change the room a label takes. Size
 * measures a fresh, unwrapped label, and tests compare others with it, so font metrics need not be
 * written down. Tests that set the node's size read RenderedSize; the others ask GetPreferredSize.
 */
namespace Derevezir.Engine.Tests;

public sealed class LabelTests
{
    private const string Sentence = "Move every card to the four foundations, from ace to king, to win the game.";

    [Fact]
    public void Wrapped_text_grows_with_its_font_size_and_fits_the_width_it_asks_for()
    {
        var label = new Label(Sentence) { WordWrap = true };
        var height = 0f;
        for (label.FontSize = 6; label.FontSize < 60; label.FontSize += 0.37f)
        {
            var size = label.GetPreferredSize(200);
            Assert.InRange(size.X, 1, 200.2f);
            Assert.True(size.Y > height);
            // Asking again with the width just reported must give the same lines, or a parent that
            // shrinks to that width would see the text grow taller.
            Assert.Equal(size, label.GetPreferredSize(size.X));
            height = size.Y;
        }
    }

    /// <summary>
    /// A closing tag with no opening one, as in the second case, is dropped too. The sizes are
    /// compared exactly.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF000080>Win</color>", "Win")]
    [InlineData("<color=red><u>Win</u></color></b>", "Win")]
    [InlineData("one<br>two", "one\ntwo")]
    [InlineData("<mspace=mspace=8>03</mspace>:<mspace=mspace=8>04</mspace>", "03:04")]
    public void Tags_take_no_room(string tagged, string plain) => Assert.Equal(Size(plain), Size(tagged));

    /// <summary>
    /// An unknown tag is kept as plain text, and underlining the V alone parts the pair AV, which
    /// then loses its kerning.
    /// </summary>
    [Theory]
    [InlineData("Win", "<b>Win</b>")]
    [InlineData("Win", "<size=150%>Win</size>")]
    [InlineData("Win", "<unknown>Win")]
    [InlineData("Win", "Win<sprite=cards/suit-clubs>")]
    [InlineData("AV", "A<u>V</u>")]
    public void Weight_size_sprites_and_lost_kerning_widen_a_text(string narrow, string wide) =>
        Assert.True(Size(wide).X > Size(narrow).X);

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void An_ellipsis_keeps_text_inside_its_box(bool wraps, int lines)
    {
        using var host = new HeadlessHost();
        var label = new Label(Sentence) { WordWrap = wraps, Ellipsis = true };
        label.Node.Size = new Vector2(120, 45);
        Assert.InRange(label.RenderedSize.X, 80, 120);
        Assert.Equal(lines * Size("A").Y, label.RenderedSize.Y, 0.01f);
    }

    /// <summary>
    /// Filling lines greedily would give "Come back on any other" and "day"; the even split makes
    /// "Come back on" the widest line.
    /// </summary>
    [Theory]
    [InlineData("Come back on any other day", "Come back on")]
    [InlineData("Congratulations! Go", "Congratulations!")]
    public void Centred_text_wraps_evenly_but_splits_no_word(string text, string widestLine)
    {
        var label = new Label(text) { WordWrap = true };
        label.Node.Size = new Vector2(Size(text).X - 5, 100);

        Assert.Equal(Size("A\nB").Y, label.RenderedSize.Y, 0.01f);
        Assert.Equal(Size(widestLine).X, label.RenderedSize.X, 0.5f);
    }

    private static Vector2 Size(string text) => new Label(text).GetPreferredSize();
}
