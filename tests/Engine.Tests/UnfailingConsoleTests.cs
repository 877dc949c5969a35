/*
 * Checks that UnfailingConsole swallows the failures of the writer it wraps and passes text
 * through unchanged when that writer works.
 */
using System.Text;

namespace Derevezir.Engine.Tests;

public sealed class UnfailingConsoleTests
{
    [Fact]
    public async Task A_console_that_cannot_be_written_fails_no_caller_and_a_working_one_gets_every_word()
    {
        // There is no assertion for this half: an exception from any of the calls, or from the
        // awaited one, would fail the test.
        var full = new UnfailingConsole(new FullDisk());
        full.Write('x');
        full.Write("text");
        full.Write("{0} of {1}", 1, 2);
        full.Write("span".AsSpan());
        full.WriteLine(new InvalidOperationException("reported"));
        full.WriteLine();
        full.Flush();
        await full.WriteLineAsync("later");

        var text = new StringWriter();
        var working = new UnfailingConsole(text);
        working.Write('x');
        working.Write("{0} of {1}", 1, 2);
        working.WriteLine("line");
        Assert.Equal($"x1 of 2line{Environment.NewLine}", text.ToString());
    }

    /// <summary>
    /// Overriding the single-character write is enough, since TextWriter's other overloads end up
    /// in it.
    /// </summary>
    private sealed class FullDisk : TextWriter
    {
        public override Encoding Encoding => Encoding.UTF8;

        public override void Write(char value) => throw new IOException("No space left on device");

        public override void Flush() => throw new IOException("No space left on device");
    }
}
