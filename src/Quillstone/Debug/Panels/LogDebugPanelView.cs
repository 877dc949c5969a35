/*
 * Collects two live logs into separate lists, and shows one list at a time. The constructor builds
 * the lists, filters and view buttons, but nothing arrives until Init subscribes to both sources.
 * Lines from either source then pass through OnLogAdded, which adds them and trims their list to
 * the limit held by LogRegistry. The view buttons go through Choose to UpdateUIOnLogViewChange,
 * which keeps lists and highlights in step.
 */
using System.Globalization;
using QS.Debug;
using static QS.DebugKit;
using LogType = QS.Log.LogType;

namespace QS;

/// <summary>The framework's log and the engine's own, newest line first. The filters work on the engine's list.</summary>
public sealed class LogDebugPanelView : DebugPanel
{
    private const float LimitFieldRem = 84;

    private readonly DebugLogList _qsLogParent = new DebugLogList().Named("QSLogs");
    private readonly DebugLogList _engineLogParent = new DebugLogList().Named("EngineLogs");
    private readonly LogViewButton _toggleEngineLogsButton;
    private readonly LogViewButton _toggleQSLogsButton;
    private readonly KitTextField _numLogsInputField = Field("LogLimit", "Limit").Wide(LimitFieldRem);
    /// <summary>
    /// Holds only the types whose switch has been moved. A type that is missing counts as active,
    /// which matches the switches' starting position.
    /// </summary>
    private readonly Dictionary<LogType, bool> _isTypeActive = [];
    private LogView _currentLogView = LogView.Engine;

    public LogDebugPanelView()
    {
        _toggleEngineLogsButton = new LogViewButton("Engine", () => Choose(LogView.Engine));
        _toggleQSLogsButton = new LogViewButton("Framework", () => Choose(LogView.QS));
        var filter = Field("LogFilter", "Filter engine lines").Grow();
        filter.Field.Changed += OnFilterChange;
        // The limit is applied on submission, not on each change. Typing 200 would otherwise pass
        // through 2 and 20 and trim both lists to those sizes on the way.
        _numLogsInputField.Field.Submitted += LimitDisplayedLogs;

        Body.Spaced(Space.Medium).Add(
            Buttons(2, _toggleEngineLogsButton, _toggleQSLogsButton),
            Kit.Row(filter, Note("Keep").Wrapped(false), _numLogsInputField),
            Buttons(4, TypeSwitch(LogType.Debug), TypeSwitch(LogType.Info), TypeSwitch(LogType.Warning), TypeSwitch(LogType.Error)),
            _engineLogParent,
            _qsLogParent);
    }

    private enum LogView
    {
        QS,
        Engine,
    }

    private static int LogLimit => LogRegistry.LogLimit;

    public void Init()
    {
        // Both sources are kept in locals so that the clean-up unsubscribes from the very objects
        // subscribed to here, even if the static properties return others by then.
        var (registry, stage) = (LogRegistry.On, Stage.Current);
        registry.LogAdded += OnQSLogAdded;
        stage.LogMessageReceived += OnEngineLogAdded;
        WhenDestroyed(() =>
        {
            registry.LogAdded -= OnQSLogAdded;
            stage.LogMessageReceived -= OnEngineLogAdded;
        });
        UpdateUIOnLogViewChange(snap: false);
        ShowLimit();
    }

    /// <summary>
    /// Snapping puts the highlights straight into their final place, and ends a slide still
    /// running, instead of replaying the animation each time the panel is enabled.
    /// </summary>
    protected override void OnEnabled() => MainLoop.AtEndOfFrame(() => UpdateUIOnLogViewChange(snap: true));

    /// <summary>
    /// The engine has no debug type of its own, so the tag decides. It may stand anywhere in the
    /// message but must match in case: "[Debug] ready" gives Debug, "[debug] ready" gives Info.
    /// </summary>
    private static LogType GetLogTypeFromTag(string message) =>
        message.Contains("[Debug]", StringComparison.Ordinal) ? LogType.Debug : LogType.Info;

    private Column TypeSwitch(LogType type) => Kit.Column(
        Note($"{type}").Centered(),
        Kit.Switch(isOn: true, isOn => FilterLogs(type, isOn)).Named($"{type}Lines")).Spaced(Space.Hair);

    // The stack trace stays out of the list, which keeps to one line a message.
    private void OnEngineLogAdded(string message, string stackTrace, EngineLogType type) => OnLogAdded(
        message,
        type switch
        {
            EngineLogType.Error or EngineLogType.Assert or EngineLogType.Exception => LogType.Error,
            EngineLogType.Warning => LogType.Warning,
            _ => GetLogTypeFromTag(message),
        },
        _engineLogParent);

    private void OnQSLogAdded(LogRegistry.LabledLog line) => OnLogAdded(line.log, line.type, _qsLogParent);

    private void OnLogAdded(string text, LogType type, DebugLogList list)
    {
        // A line of an inactive type is still added, only hidden, so that its switch can reveal it
        // later. Trimming comes last so that the new line counts towards the limit.
        list.AddLine(text, type, shown: LogTypeIsActive(type));
        list.TrimTo(LogLimit);
    }

    private bool LogTypeIsActive(LogType type) => _isTypeActive.GetValueOrDefault(type, true);

    private void FilterLogs(LogType type, bool active)
    {
        _isTypeActive[type] = active;
        _engineLogParent.ShowType(type, active);
    }

    private void OnFilterChange(string filter) => _engineLogParent.ShowContaining(filter);

    private void LimitDisplayedLogs(string input)
    {
        // Only a whole number above zero is accepted. "200" sets the limit, while "0", "-5" and
        // "abc" leave it alone and put the current limit back in the field.
        if (int.TryParse(input, CultureInfo.InvariantCulture, out var limit) && limit > 0)
        {
            LogRegistry.LogLimit = limit;
        }
        else
        {
            ShowLimit();
        }

        _qsLogParent.TrimTo(LogLimit);
        _engineLogParent.TrimTo(LogLimit);
    }

    private void ShowLimit() => _numLogsInputField.Field.Text = LogLimit.ToString(CultureInfo.InvariantCulture);

    private void Choose(LogView view)
    {
        // Without this check, pressing the button of the list already on show would start its
        // highlight's slide again from the top.
        if (view != _currentLogView)
        {
            _currentLogView = view;
            UpdateUIOnLogViewChange(snap: false);
        }
    }

    private void UpdateUIOnLogViewChange(bool snap)
    {
        // Both lists and both buttons are set from this one flag, so exactly one list is shown and
        // its button is the one highlighted.
        var isEngine = _currentLogView == LogView.Engine;
        _engineLogParent.Shown(isEngine);
        _qsLogParent.Shown(!isEngine);
        _toggleEngineLogsButton.ToggleButtonHighlight(isEngine, snap);
        _toggleQSLogsButton.ToggleButtonHighlight(!isEngine, snap);
    }
}
