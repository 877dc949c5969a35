/*
 * Tests Result with a text error and with a typed one: errors pass through chains unchanged, and
 * unwrapping the wrong side throws.
 */
namespace QS.Tests;

public sealed class ResultTests
{
    private enum Reason
    {
        Offline,
        Refused,
    }

    [Fact]
    public void An_error_text_passes_through_a_chain_untouched()
    {
        // The Map step would divide by zero if it ran, so the chain must skip it once AndThen has
        // failed; PropogateError then changes just the value type.
        var failed = Result.Ok(1).AndThen(n => Result.Error<int>($"no {n}")).Map(n => 1 / (n - n)).PropogateError<string>();
        Assert.Equal("Result.Error(no 1)", $"{failed}");
        Assert.Equal("NO 1", failed.UnwrapOrElse(error => error.ToUpperInvariant()));
        var thrown = Assert.Throws<Result<string>.UnwrapException>(failed.Unwrap);
        Assert.Equal("Attempted to unwrap a Result.Error: no 1", thrown.Message);
    }

    [Fact]
    public void A_text_converts_to_ok_and_the_default_is_an_error()
    {
        // A bare string becomes the value, so a text error has to be made with Result.Error.
        Result<string> text = "oops";
        Assert.Equal("Result.Ok(4)", $"{text.Map(value => value.Length)}");
        Assert.True(text != Result.Error<string>("oops"));
        Assert.Throws<Result<string>.UnwrapErrorException>(() => text.PropogateError<int>());
        Assert.Equal("Result.Error()", $"{default(Result<int>)}");
    }

    [Fact]
    public void A_typed_error_keeps_its_reason_until_it_is_simplified()
    {
        Result<int, Reason> ok = 0, offline = Reason.Offline;
        // Offline has the number 0 and ok holds 0, so equality must look at the side as well as
        // the content.
        Assert.Equal([false, false, true], [offline == ok, offline == Reason.Refused, offline == Reason.Offline]);
        Assert.Equal(Reason.Offline, offline.Map(n => $"{n}").PropagateError<bool>().UnwrapError());
        Assert.Equal([Result.Ok(0), Result.Error<int>("Offline")], [ok.Simplify(), offline.Simplify()]);
        Assert.EndsWith(": Offline", Assert.Throws<Result<int, Reason>.UnwrapException>(() => offline.Unwrap()).Message);
        Assert.Throws<Result<int, Reason>.UnwrapErrorException>(() => ok.UnwrapError());
    }
}
