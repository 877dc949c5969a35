namespace Derevezir.Platform.Local;

/// <summary>Shows this launch's last uncaught exception with its stack, and the end of the breadcrumb log.</summary>
public sealed class LocalDeveloperConsole(LocalServiceContext context, LocalCrashReporter crashReporter) : IDeveloperConsole
{
    private const int LinesShown = 100;

    public void Show()
    {
        var panel = new Panel("DeveloperConsole", PanelKind.Page);
        panel.Header.Add(new PanelHeader("Console", panel.Close));
        if (crashReporter.LastUncaught is { } exception)
        {
            panel.Body.Add(PanelText.Small(exception.ToString()));
        }

        panel.Body.Add(crashReporter.ReadBreadcrumbs().TakeLast(LinesShown).Reverse().Select(line => PanelText.Small(line).Bulleted()));
        context.Show(panel);
    }
}
