/*
 * Extends the app fixture with steps that find open panels under the persistent scene and click,
 * read or pause as a player would, running the loop afterwards so that the effects are there when
 * a test looks.
 */
namespace QS.Tests;

/// <summary>Reading and clicking the local services' panels as a player does.</summary>
internal static class ServiceScreens
{
    public static bool IsShowing(this FrameworkFixture app, string panel) => OpenPanels().Any(open => open.Node.Name == panel);

    public static string PanelText(this FrameworkFixture app) =>
        string.Join('\n', OpenPanels().SelectMany(panel => panel.Node.GetAllInChildren<Label>()).Select(label => label.Text));

    public static void ClickInPanel(this FrameworkFixture app, string name)
    {
        app.Host.Wait(Input.DoubleClickSeconds + 0.1f);
        // Single fails the test when no open panel has the node, or when the name is ambiguous.
        var node = OpenPanels().SelectMany(panel => panel.Node.SelfAndDescendants()).Single(node => node.Name == name);
        // A node scrolled out of view could not be hit by the click.
        node.GetInParents<ScrollView>()?.Reveal(node);
        app.Host.Click(node);
        app.Host.Step(2);
    }

    public static void PauseAndResume(this FrameworkFixture app)
    {
        app.Host.Stage.SetPaused(true);
        app.Host.Stage.SetPaused(false);
        app.Host.Step(5);
    }

    private static IEnumerable<Panel> OpenPanels() => Scenes.Persistent.GetAllInChildren<Panel>().Where(panel => panel.IsOpen);
}
