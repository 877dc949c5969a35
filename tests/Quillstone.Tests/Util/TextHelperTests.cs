/*
 * Pins the exact text and values that the string, native-pointer and token helpers return, with
 * their answers to zero counts, null and malformed input. The constructor sets the invariant
 * culture so that the machine's own cannot sway a result, and Dispose restores the old one. xUnit
 * builds a new instance for each test case, so a test may change the culture itself.
 */
using System.Buffers.Text;
using System.Globalization;
using System.Runtime.InteropServices;

namespace QS.Tests;

public sealed class TextHelperTests : IDisposable
{
    /// <summary>
    /// Read in a field initializer, which runs before the constructor body replaces the current
    /// culture.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public TextHelperTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    public void Dispose() => CultureInfo.CurrentCulture = _culture;

    /// <summary>
    /// The fraction is cut, not rounded: 5:07.9 gives 5:07. The leading field loses its zero, and
    /// later ones keep two digits.
    /// </summary>
    [Theory]
    [InlineData("0:05:07.9", "5:07")]
    [InlineData("1:00:00", "1:00:00")]
    [InlineData("2.03:05:07", "2:03:05:07")]
    public void A_time_shows_only_the_fields_it_needs(string time, string expected) =>
        Assert.Equal(expected, StringUtil.FormatTime(TimeSpan.Parse(time)));

    [Fact]
    public void Ratios_are_short_and_dashes_stand_for_none()
    {
        Assert.Equal(("33.33%", "50%"), (StringUtil.FormatPercent(1, 3), StringUtil.FormatPercent(1, 2)));
        Assert.Equal("3.5", StringUtil.FormatAverageMoves(7, 2));
        Assert.Equal("1:30", StringUtil.FormatAverageTime(TimeSpan.FromMinutes(3), 2));
        // A count of zero gives dashes instead of a division.
        Assert.All(
            [
                StringUtil.FormatPercent(5, 0), StringUtil.FormatAverageMoves(1, 0),
                StringUtil.FormatAverageTime(default, 0), StringUtil.FormatBestTime(Option.None),
            ],
            text => Assert.Equal("---", text));
    }

    /// <summary>
    /// In a run of capitals the last one opens the next word, so XMLParser splits into XML and
    /// Parser.
    /// </summary>
    [Theory]
    [InlineData("limited_time-event", "LimitedTimeEvent")]
    [InlineData("XMLParser", "XmlParser")]
    [InlineData(null, null)]
    public void Names_become_upper_camel_case(string? name, string? expected) => Assert.Equal(expected, name.ToUpperCamelCase());

    [Fact]
    public void A_name_is_cased_alike_in_every_language()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
        Assert.Equal("IdleTime", "IDLE_TIME".ToUpperCamelCase());
    }

    [Fact]
    public void Random_ids_made_in_one_frame_differ()
    {
        using var host = new HeadlessHost();
        string[] ids = [StringUtil.RandomAlphanumericString(12), StringUtil.RandomAlphanumericString(12)];

        Assert.NotEqual(ids[0], ids[1]);
        Assert.All(ids, id => Assert.Matches("^[0-9A-Za-z]{12}$", id));
    }

    [Fact]
    public void Native_text_is_read_as_utf8_and_a_null_pointer_as_none()
    {
        // The spade takes three bytes in UTF-8. Both reads must come before the memory is freed.
        var pointer = Marshal.StringToCoTaskMemUTF8("Ace ♠");
        var read = (ObjcUtil.CStrToString(pointer), ObjcUtil.IsNull(pointer));
        Marshal.FreeCoTaskMem(pointer);

        Assert.Equal((Option.Some("Ace ♠"), false), read);
        Assert.Equal((Option<string>.None, true), (ObjcUtil.CStrToString(0), ObjcUtil.IsNull(0)));
    }

    [Fact]
    public void Claims_are_read_from_a_payload_in_the_url_safe_alphabet()
    {
        // The bytes :"? encode to OiI_ and ??> to Pz8-, which gives both characters that differ
        // from plain Base64.
        var payload = Base64Url.EncodeToString("""{"sub":"???>>>","exp":4102444800}"""u8);
        Assert.True(payload.Contains('-') && payload.Contains('_'));
        Assert.Equal(new JwtUtil.JwtClaims("???>>>", 4102444800, Option.None), JwtUtil.ReadClaims($"h.{payload}.s").Unwrap());
    }

    /// <summary>
    /// The rows fail in turn on the number of parts, the decoding and the parsing.
    /// </summary>
    [Theory]
    [InlineData("a.b.c.d", "Invalid JWT format")]
    [InlineData("h.!!.s", "Failed to deserialize JWT claims")]
    [InlineData("h.bm90IGpzb24.s", "JSON Deserialization failed")]
    public void A_bad_token_is_an_error(string token, string error) =>
        Assert.StartsWith(error, JwtUtil.ReadClaims(token).UnwrapError());
}
