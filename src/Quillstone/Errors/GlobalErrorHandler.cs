using QS.Internal;

namespace QS;

/// <summary>Shows the errors handed to it, one popup at a time. No log feeds it, so players never see one.</summary>
public sealed class GlobalErrorHandler : Component
{
    private readonly Queue<ErrorPopup.Data> _popupQueue = [];
    private readonly Node _safeArea;
    private ErrorPopup? _currentPopup;
    private long _count;

    // A popup is centred in the safe area, which keeps clear of a notch or the status bar.
    public GlobalErrorHandler()
    {
        Node.Add(new Canvas(CanvasOrder.ErrorPopups));
        _safeArea = Node.AddChild(new Node("SafeArea").With(new SafeRect()));
    }

    // Nothing to set up: no log is connected to the handler.
    public void Init()
    {
    }

    public void CopyToClipboard(ErrorPopup.Data data) =>
        QSM.Get.Platform.Device.SetClipboardText($"{data.title}\n{data.logString}\n{data.stackTrace}");

    public void HandleException(string logString, string stackTrace, EngineLogType type)
    {
        var kind = type switch
        {
            EngineLogType.Exception => "EXCEPTION",
            EngineLogType.Assert => "ASSERT",
            EngineLogType.Error => "ERROR",
            _ => null,
        };
        if (kind is null)
        {
            return;
        }

        _popupQueue.Enqueue(new ErrorPopup.Data($"{kind} {++_count}", logString, stackTrace));
        if (_currentPopup is null)
        {
            ShowNextPopup();
        }
    }

    public void ClosePopup()
    {
        _currentPopup?.Shown(false).Node.Destroy();
        _currentPopup = null;
        ShowNextPopup();
    }

    public void ShowNextPopup()
    {
        if (!_popupQueue.TryDequeue(out var data))
        {
            return;
        }

        _currentPopup = _safeArea.AddChild(new ErrorPopup(data));
    }
}
