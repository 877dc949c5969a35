namespace Derevezir.Engine.Tests;

/// <summary>A headless stage with one canvas. A reported exception fails the test unless it takes it from the list.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Host.Stage.ErrorReported += Errors.Add;
        Root = Scenes.Persistent.AddChild(new Canvas());
    }

    protected HeadlessHost Host { get; } = new(new Vector2(400, 400));

    protected Node Root { get; }

    protected List<Exception> Errors { get; } = [];

    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        Assert.Empty(Errors);
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it is {actual}.");

    /// <summary>A square that catches input, by default on the middle of the screen.</summary>
    protected Node Box(string name, float side, Node? parent = null) =>
        (parent ?? Root).AddChild(new Node(name) { Size = new Vector2(side) }.With(new HitArea()));

    protected void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Calls));
        Calls.Clear();
    }
}
