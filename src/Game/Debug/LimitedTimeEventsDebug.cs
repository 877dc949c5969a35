using static QS.DebugKit;

namespace Derevezir.Game;

/// <summary>The shell of a panel for limited-time events. None of its controls does anything.</summary>
public sealed class LimitedTimeEventsDebug : AbstractDerevezirDebugPanel
{
    public LimitedTimeEventsDebug() => Body.Add(
        Kit.Rows(new DebugDropdownView().Init("Event", ["None"]), Switch("Event information")),
        new LimitedTimeEventsDebugInfo(),
        Buttons(
            2,
            InertButton("Complete event"),
            InertButton("Reset progress"),
            InertButton("Award on next win"),
            InertButton("Show event popup")));

    public override string GetPanelLabel() => "LTE";
}
