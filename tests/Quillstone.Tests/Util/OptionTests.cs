/*
 * Tests Option: its combinators, equality, failure capture and two JSON forms. Saves go through
 * JsonConvert and hold a flag and a value; the form for the server, from ApiSerializer, is the
 * bare value, or null for None. AssertForms checks both forms there and back. The Never helpers
 * are passed where a callback must not run, so a wrong call fails the test.
 */
using Newtonsoft.Json;

namespace QS.Tests;

public sealed class OptionTests
{
    private static readonly Option<int> None = Option.None;
    private static readonly Option<int> One = 1;

    [Fact]
    public void None_is_the_default_and_never_calls_what_it_is_given()
    {
        Assert.Equal((default(Option<int>), 0, "Option.None"), (None, None.GetHashCode(), $"{None}"));
        Assert.False(None.Is(out _));
        None.IfSome(Never<int>);
        Assert.All(
            [None.Map(Never<int, int>), None.FlatMap(Never<int, Option<int>>), None.Filter(Never<int, bool>)],
            o => Assert.True(o.IsNone()));
        Assert.Equal("Attempted to unwrap an Option.None", Assert.Throws<Option.UnwrapException>(() => None.Unwrap()).Message);
    }

    [Fact]
    public void Combinators_follow_the_case()
    {
        // The third is None because 1 is not above 1. The last passes a callback that throws, so
        // OrElse must leave it alone when there is a value.
        Assert.Equal(
            [One, One, None, One],
            [One.Or(2), None.OrElse(() => 1), One.Filter(n => n > 1), One.OrElse(() => Never<int, int>(0))]);
        Assert.Equal([Option.Some("a"), Option.None], [One.And(Option.Some("a")), None.And(Option.Some("a"))]);
        Assert.Equal([Option.Some((1, 2)), Option.None, Option.None], [One.Zip(Option.Some(2)), One.Zip(None), None.Zip(One)]);
        Assert.Equal([One, None], [Option.Some(One).Flatten(), Option<Option<int>>.None.Flatten()]);
        Assert.Equal([1, 7, 7], [One.UnwrapOr(7), None.UnwrapOr(7), None.UnwrapOrElse(() => 7)]);
    }

    [Fact]
    public void Only_NonNull_treats_null_as_absent()
    {
        // Converting null gives a Some that holds null, so UnwrapOr answers null and not the
        // fallback; NonNull is the way to turn null into None.
        Option<string?> converted = (string?)null;
        Assert.Equal("Option.Some()", $"{converted}");
        Assert.Null(converted.UnwrapOr("fallback"));
        Assert.True(Option.NonNull<string>(null).IsNone());
        Assert.True(Option.NonNull(0).IsSome());
    }

    [Fact]
    public void An_option_equals_only_an_option_of_its_own_type()
    {
        Assert.True(Option.Some(0) != None);
        Assert.True(Option.Some(double.NaN) == Option.Some(double.NaN));
        // The items are typed as objects, so the bare 1 reaches Equals without being converted to
        // an Option and is unequal; 1L fails on its type.
        object?[] others = [One, 1, Option.Some(1L), null];
        Assert.Equal([true, false, false, false], others.Select(other => One.Equals(other)));
    }

    [Fact]
    public void A_held_record_compares_its_numbers_as_numbers()
    {
        // A record's generated equality would call NaN equal to itself. Inside an option the
        // member is compared as == does, so even a copy of the same option is unequal.
        var starved = Option.Some(new LowMemoryConfig(float.NaN, 8));
        var copy = starved;
        Assert.Equal((false, true), (starved == copy, starved != copy));
        Assert.True(Option.Some(new LowMemoryConfig(0f, 8)) == Option.Some(new LowMemoryConfig(-0f, 8)));
        Assert.True(Option.Some(new LowMemoryConfig(2.5f, 8)) == Option.Some(new LowMemoryConfig(2.5f, 8)));

        // Deeper records compare the same way; a number held by an option is the option's own, under which NaN equals NaN.
        var nested = new Layers("a", new Measure(1, double.NaN), Option.Some(float.NaN));
        Assert.False(Option.Some(nested) == Option.Some(nested));
        Assert.True(Option.Some(nested with { Measure = new Measure(1, 2) }) == Option.Some(nested with { Measure = new Measure(1, 2) }));
        // OwnEquality writes its own Equals, and the option uses that instead of comparing the
        // members.
        Assert.True(Option.Some(new OwnEquality(double.NaN)) == Option.Some(new OwnEquality(double.NaN)));

        // Result follows the same rules: NaN inside a record is unequal to itself, NaN held
        // directly is equal.
        Assert.Equal(
            [false, false, true],
            [Result.Ok(starved.Unwrap()) == Result.Ok(copy.Unwrap()), Result<int, Measure>.Error(new Measure(double.NaN, 0)) == new Measure(double.NaN, 0), Result.Ok(double.NaN) == Result.Ok(double.NaN)]);
    }

    [Fact]
    public void Try_turns_a_failure_into_none_and_only_the_logging_form_reports_it()
    {
        using var log = new LogCapture();
        Assert.Equal([One, None], [Option.Try(() => 1), Option.Try(() => int.Parse("x"))]);
        Assert.Empty(log.Lines);
        Assert.Equal(None, Option.TryCatchLogError(() => int.Parse("x")));
        Assert.Contains("FormatException", Assert.Single(log.Problems));
    }

    [Fact]
    public void A_save_writes_both_members_and_the_server_a_bare_value()
    {
        AssertForms(Option.Some(0), """{"isSome":true,"value":0}""", "0");
        AssertForms(None, """{"isSome":false,"value":0}""", "null");
        AssertForms(Option<string>.None, """{"isSome":false,"value":null}""", "null");
        AssertForms(Option.Some(Option.Some(1.5)), """{"isSome":true,"value":{"isSome":true,"value":1.5}}""", "1.5");
        Assert.Equal("{}", ApiSerializer.Serialize(Option.None));
    }

    /// <summary>
    /// Whatever value comes beside a false flag, the result must match a plain None, down to its
    /// hash of 0.
    /// </summary>
    [Fact]
    public void A_value_saved_beside_a_false_flag_is_ignored()
    {
        var read = JsonConvert.DeserializeObject<Option<int>>("""{"isSome":false,"value":7}""");
        Assert.Equal((None, 0, 0), (read, read.UnwrapOrDefault(), read.GetHashCode()));
    }

    private static void AssertForms<T>(Option<T> option, string saved, string sent)
    {
        Assert.Equal((saved, sent), (JsonConvert.SerializeObject(option), ApiSerializer.Serialize(option)));
        Assert.Equal(option, JsonConvert.DeserializeObject<Option<T>>(saved));
        // The null sent for None must read as a success that holds None, or this Unwrap would
        // throw.
        Assert.Equal(option, ApiSerializer.Deserialize<Option<T>>(sent).Unwrap());
    }

    private static void Never<T>(T _) => Assert.Fail("Must not be called");

    /// <summary>
    /// Throws because a method with a result must end in a value or an exception.
    /// </summary>
    private static TResult Never<T, TResult>(T _) => throw new InvalidOperationException("Must not be called");

    private readonly record struct Measure(double Width, double Height);

    private sealed record Layers(string Name, Measure Measure, Option<float> Scale);

    private readonly record struct OwnEquality(double Value)
    {
        public bool Equals(OwnEquality other) => Value.Equals(other.Value);

        public override int GetHashCode() => Value.GetHashCode();
    }
}
