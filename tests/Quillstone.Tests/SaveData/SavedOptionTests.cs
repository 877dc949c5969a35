/*
 * Pins the JSON forms in which an optional value may be saved. Reading accepts the object with
 * isSome and value, the bare value, or null, whereas writing keeps to the object form. The tests
 * run small records through one shared serializer and compare the outcome with expected values or
 * with plain Json.NET.
 */
using Newtonsoft.Json;

using static Option;

namespace QS.Tests;

public sealed class SavedOptionTests
{
    private static readonly SerializationProvider_Json Saves = new();

    /// <summary>
    /// The rows vary the form, the member order and what is left out. An empty object or a lone
    /// "isSome": false reads as none, while an empty string is a value and must not turn into none.
    /// Date-like notes must stay the same text.
    /// </summary>
    public static TheoryData<string, Option<QSDate>, Option<string>> Forms => new()
    {
        { """{"Date":{"isSome":true,"value":{"Year":2027,"Month":3,"Day":5}},"Note":{"isSome":false,"value":null}}""", new QSDate(2027, 3, 5), None },
        { """{"Date":{"Year":2027,"Month":3,"Day":5},"Note":"2027-03-05T10:00:00"}""", new QSDate(2027, 3, 5), "2027-03-05T10:00:00" },
        { """{"Date":null,"Note":null}""", None, None },
        { """{"Date":{"value":{"Year":2027,"Month":3,"Day":5},"isSome":true},"Note":{"isSome":true,"value":""}}""", new QSDate(2027, 3, 5), "" },
        { """{"Date":{},"Note":{"isSome":false}}""", None, None },
        { """{"Date":{"Day":5,"Month":3,"Year":2027},"Note":"a"}""", new QSDate(2027, 3, 5), "a" },
        { """{"Date":null,"Note":{"isSome":true,"value":"2027-03-05T10:00:00Z"}}""", None, "2027-03-05T10:00:00Z" },
    };

    [Theory]
    [MemberData(nameof(Forms))]
    public void An_option_reads_as_an_object_a_bare_value_or_null(string json, Option<QSDate> date, Option<string> note)
    {
        // With errorOnMissingMember set, unknown members are errors, so isSome and value must be
        // recognised as part of the option and not reported as strangers to the date type.
        var read = Saves.Deserialize<Record>(json, errorOnMissingMember: true).Unwrap();

        Assert.Equal((date, note), (read.Date, read.Note));
    }

    /// <summary>
    /// The outer option is given bare, and its record holds one bare and one full option, so the
    /// choice of form has to be made anew at each level.
    /// </summary>
    [Fact]
    public void Options_nested_in_a_bare_value_are_read_in_either_form_too()
    {
        var read = Saves.Deserialize<Option<Record>>("""{"Date":{"Year":2027,"Month":3,"Day":5},"Note":{"isSome":true,"value":"b"}}""");

        Assert.Equal(new Record { Date = new QSDate(2027, 3, 5), Note = "b" }, read.Unwrap().Unwrap());
    }

    /// <summary>
    /// The rows fail for different reasons: text where a date object belongs, an isSome that is no
    /// boolean, a third member beside isSome and value, and a bare date whose year is not a number.
    /// </summary>
    [Theory]
    [InlineData("""{"Date":"soon","Note":null}""")]
    [InlineData("""{"Date":{"isSome":"yes","value":null},"Note":null}""")]
    [InlineData("""{"Date":{"isSome":true,"value":{"Year":2027,"Month":3,"Day":5},"when":1},"Note":null}""")]
    [InlineData("""{"Date":{"Year":"this year"},"Note":null}""")]
    public void A_value_that_is_neither_form_of_its_type_is_an_error(string json) =>
        Assert.True(Saves.Deserialize<Record>(json, errorOnMissingMember: true).IsError());

    /// <summary>
    /// The three texts have no zone, UTC and an offset, which Json.NET reads as different kinds of
    /// DateTime.
    /// </summary>
    [Theory]
    [InlineData("2027-03-05T10:00:00")]
    [InlineData("2027-03-05T10:00:00.1234567Z")]
    [InlineData("2027-03-05T10:00:00+02:00")]
    public void A_date_reads_as_the_library_reads_it_in_either_form(string text)
    {
        var plain = JsonConvert.DeserializeObject<Stamped>($$$"""{"When":"{{{text}}}","Since":{"isSome":true,"value":"{{{text}}}"}}""")!;
        var full = Saves.Deserialize<Stamped>($$$"""{"When":"{{{text}}}","Since":{"isSome":true,"value":"{{{text}}}"}}""").Unwrap();
        var bare = Saves.Deserialize<Stamped>($$$"""{"When":"{{{text}}}","Since":"{{{text}}}"}""").Unwrap();

        // DateTime equality compares ticks and ignores Kind, so Kind is compared separately; a
        // lost time zone would otherwise go unnoticed.
        Assert.Equal((plain.When, plain.When.Kind), (full.When, full.When.Kind));
        Assert.Equal((plain.Since, plain.Since.Unwrap().Kind), (full.Since, full.Since.Unwrap().Kind));
        Assert.Equal((plain.Since, plain.Since.Unwrap().Kind), (bare.Since, bare.Since.Unwrap().Kind));
    }

    [Fact]
    public void Writing_keeps_the_object_form()
    {
        var record = new Record { Date = new QSDate(2027, 3, 5), Note = None };

        // The output must equal that of Json.NET with default settings, so saves stay readable by
        // it.
        Assert.Equal(JsonConvert.SerializeObject(record), Saves.Serialize(record));
        Assert.Equal(
            """{"Date":{"isSome":true,"value":{"Year":2027,"Month":3,"Day":5}},"Note":{"isSome":false,"value":null}}""",
            Saves.Serialize(record));
    }

    private sealed record Stamped
    {
        public DateTime When { get; init; }

        public Option<DateTime> Since { get; init; }
    }

    /// <summary>
    /// A record compares by value, which lets the nested test check a whole instance with one
    /// assertion.
    /// </summary>
    private sealed record Record
    {
        public Option<QSDate> Date { get; init; }

        public Option<string> Note { get; init; }
    }
}
