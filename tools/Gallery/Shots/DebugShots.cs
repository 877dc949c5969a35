/*
 * Opens the debug menu in one launched game and pictures its tabs in turn. The state carries over
 * from tab to tab, so what one step switches on has to be switched off again before the next
 * picture.
 */
namespace Derevezir.Gallery;

/// <summary>The debug menu of the developer's build.</summary>
internal static class DebugShots
{
    private const string Remote = """{"use_memory_analyzer": true, "lorvex_variant": 1}""";

    public static void Panels(Camera camera)
    {
        var game = camera.Launch(new GameSetup { DebugMenu = true, Remote = Remote });
        camera.Snap("button");

        game.OpenDebugTab("QUILLSTONE");
        camera.Snap("framework");
        game.Click("Game rect");
        game.Click("Safe rect");
        game.Click("TopLeft");
        camera.Snap("dropdown");
        game.Escape();
        // The second click on each switch undoes the first, so that the memory picture is free of
        // both rectangles.
        game.Click("Game rect");
        game.Click("Safe rect");
        game.Find<ScrollView>().VerticalPosition = 0;
        camera.Snap("memory");

        game.OpenDebugTab("LOGS");
        game.Click("Framework");
        game.TypeInto("LogFilter", "ads");
        camera.Snap("logs");

        string[] tabs = ["A/B TESTS", "LORVEX", "BRAZE", "ADS", "SERVER", "CLOUD SAVE", "DEREVEZIR 1", "PUZZLE", "HAPTICS", "LTE"];
        foreach (var tab in tabs)
        {
            game.OpenDebugTab(tab);
            // The tab's title becomes the picture's name: "A/B TESTS" gives "ab-tests", since a
            // slash would be read as a folder in a path.
            camera.Snap(tab.ToLowerInvariant().Replace(' ', '-').Replace("/", ""));
        }

        game.OpenDebugTab("DEREVEZIR 2");
        game.Click("All daily");
        camera.Snap("derevezir-2");
        game.Click("Join Cat");
        camera.Snap("retention");
    }
}
