namespace Derevezir.Platform.Local;

/// <summary>Shows the end of the breadcrumb log, which also holds the uncaught exceptions with their stacks.</summary>
public sealed class LocalDeveloperConsole(LocalServiceContext context, LocalCrashReporter crashReporter) : IDeveloperConsole
{
    private const int LinesShown = 100;

    public void Show()
    {
        var panel = new Panel("DeveloperConsole", PanelKind.Page);
        panel.Header.Add(new PanelHeader("Console", panel.Close));
        var newestFirst = crashReporter.ReadBreadcrumbs().TakeLast(LinesShown).Reverse();
        panel.Body.Add(newestFirst.Select(line => PanelText.Small(line.Replace("\\n", "\n")).Bulleted()));
        context.Show(panel);
    }
}
