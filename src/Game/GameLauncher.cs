namespace Derevezir.Game;

/// <summary>The game's one entry point, for the window and for headless runs alike.</summary>
public static class GameLauncher
{
    /// <summary>Start-up has run to its end and the splash has gone.</summary>
    public static bool HasFinished =>
        QSM.Current?.HasCompleted(InitStep.Finished) == true && Scenes.Find(LaunchBootstrapScene.Bootstrap) is null;

    /// <summary>Begins the launch on the running stage. The rest happens as the host steps it.</summary>
    public static void Launch(PlatformServices platform)
    {
        Scenes.Register(BootstrapSplashManager.MainSceneName, root => root.AddChild(new App(platform)));
        LaunchBootstrapScene.Launch();
    }
}
