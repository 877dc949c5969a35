namespace QS;

/// <summary>Where the app begins: it hands over to the splash, which loads the main scene.</summary>
public sealed class LaunchBootstrapScene : Component
{
    public const string Bootstrap = "Bootstrap";

    private const string LaunchSceneName = "Launch";

    /// <summary>Starts the app. The caller has registered <see cref="BootstrapSplashManager.MainSceneName"/>.</summary>
    public static void Launch()
    {
        Scenes.Register(LaunchSceneName, root => root.AddChild(new LaunchBootstrapScene()));
        Scenes.Register(Bootstrap, root => root.AddChild(new BootstrapSplashManager()));
        Scenes.Load(LaunchSceneName).Forget();
    }

    protected override void OnCreated() => Scenes.Load(Bootstrap).Forget();
}
