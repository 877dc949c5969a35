using System.Text;

namespace Derevezir.Engine;

/// <summary>
/// Writes to the console and swallows whatever the stream under it throws. The console is where the game reports what went
/// wrong, the failures of its own log among them, so a full disk or a closed pipe behind it must never turn a report into a crash.
/// </summary>
public sealed class UnfailingConsole(TextWriter console) : TextWriter(console.FormatProvider)
{
    public override Encoding Encoding => console.Encoding;

    /// <summary>Puts standard output and standard error behind one each, for every writer in the process.</summary>
    public static void Install()
    {
        Console.SetOut(new UnfailingConsole(Console.Out));
        Console.SetError(new UnfailingConsole(Console.Error));
    }

    public override void Write(char value) => Try(value, static (writer, c) => writer.Write(c));

    public override void Write(string? value) => Try(value, static (writer, text) => writer.Write(text));

    public override void Write(char[] buffer, int index, int count) =>
        Try((buffer, index, count), static (writer, part) => writer.Write(part.buffer, part.index, part.count));

    public override void WriteLine() => Try(0, static (writer, _) => writer.WriteLine());

    public override void WriteLine(string? value) => Try(value, static (writer, text) => writer.WriteLine(text));

    public override void Flush() => Try(0, static (writer, _) => writer.Flush());

    private void Try<T>(T value, Action<TextWriter, T> write)
    {
        try
        {
            write(console, value);
        }
        catch (Exception)
        {
            // Nothing is left to tell it to.
        }
    }
}
