/*
 * Passes its measurements to WindowSuite.Run, which supplies the frame timer; they share one table
 * and run in order as the rows are enumerated.
 */
namespace Derevezir.Benchmark;

/// <summary>Times the renderer alone, on a sample table.</summary>
internal static class DrawingSuite
{
    private const int Frames = 360;

    public static IEnumerable<Row> Run() => WindowSuite.Run(Measure);

    private static IEnumerable<Row> Measure(FrameTimer timer)
    {
        var table = Scenes.Persistent.AddChild(new SampleTable());
        // Settling first keeps the table's own art and shaders out of the first opening's figure.
        timer.Settle();
        yield return timer.FirstTime("A sheet's first opening", Frames / 6, table.SlideSheet);
        yield return timer.Animation("A sliding sheet", Frames, table.SlideSheet);
        // Returns the sheet to frame 0, since the animation left it at frame 359.
        table.SlideSheet(0);
        yield return timer.Animation("A dragged stack", Frames, table.Drag);
        yield return timer.Animation("Cards dealt", Frames, table.Deal);
        yield return timer.Animation("52 cards spinning", Frames, table.Spin);
    }
}
