/*
 * Photographs the start of the program, using Start instead of Launch so that the script itself
 * decides how far startup has come.
 */
namespace Derevezir.Gallery;

/// <summary>From the splash to the first thing a new player is asked.</summary>
internal static class StartupShots
{
    public static void FirstLaunch(Camera camera)
    {
        // The config fetch takes 60 seconds, far longer than the 1.2 + 1.5 = 2.7 seconds waited
        // below, so loading is still going on when it is photographed.
        var game = camera.Start(new GameSetup
        {
            AcceptPrivacyPolicy = false,
            Services = """{"remoteConfig": {"fetch": {"delaySeconds": 60}}}""",
        });
        game.Wait(1.2f);
        camera.Snap("splash");

        Scenes.Unload(LaunchBootstrapScene.Bootstrap);
        game.Wait(1.5f);
        camera.Snap("loading");

        game.FinishStartup();
        camera.Snap("privacy");
    }

    public static void Sequence(Camera camera)
    {
        camera.Start();
        camera.Strip("sequence", seconds: 3.5f);
    }
}
