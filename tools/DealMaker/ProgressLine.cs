namespace Derevezir.DealMaker;

/// <summary>A progress bar that rewrites itself in a terminal, and prints a line for each step elsewhere.</summary>
internal sealed class ProgressLine(int total)
{
    private const int BarWidth = 30;

    private int _shownWidth = -1;

    public void Show(int kept, int tried)
    {
        var width = kept * BarWidth / total;
        if (Console.IsErrorRedirected && width == _shownWidth)
        {
            return;
        }

        _shownWidth = width;
        var ending = Console.IsErrorRedirected || kept == total ? Environment.NewLine : "\r";
        Console.Error.Write($"[{new string('#', width),-BarWidth}] {kept}/{total} deals from {tried} shuffles{ending}");
    }
}
