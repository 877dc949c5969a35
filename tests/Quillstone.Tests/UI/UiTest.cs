namespace QS.Tests;

/// <summary>The base of tests that put views on a running framework whose privacy policy has been accepted.</summary>
public abstract class UiTest : ISoundSettings, IDisposable
{
    protected UiTest(string remote = "{}")
    {
        App = FrameworkFixture.Prepare(remote);
        App.Start();
        QSM.Get.SetHasAcceptedPrivacyPolicy();
        QSM.Get.Sound.Init(this);
        App.FinishStartup();
        Root = Scenes.Persistent.AddChild(new Canvas());
    }

    protected Node Root { get; }

    protected HeadlessHost Host => App.Host;

    private protected FrameworkFixture App { get; }

    public bool GetSoundEnabled() => true;

    public void Dispose()
    {
        string[] problems = [.. App.Log.Problems];
        App.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(problems);
    }

    /// <summary>Shows a view at a size in pixels, in the middle of the screen.</summary>
    protected T Show<T>(T view, float width, float height)
        where T : Component
    {
        Root.AddChild(view).Node.Size = new Vector2(width, height);
        Host.Step(2);
        return view;
    }

    protected List<string> TakeProblems()
    {
        List<string> problems = [.. App.Log.Problems];
        App.Log.Clear();
        return problems;
    }

    protected static Node Find(string name) =>
        Scenes.Persistent.Find(name) ?? throw new InvalidOperationException($"No node is named {name}.");
}
