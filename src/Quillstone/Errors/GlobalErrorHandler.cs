using QS.Internal;

namespace QS;

/// <summary>Shows the errors handed to it, one popup at a time. No log feeds it, so players never see one.</summary>
public sealed class GlobalErrorHandler : Component
{
    private readonly Queue<ErrorPopup.Data> _popupQueue = [];
    private ErrorPopup? _currentPopup;
    private long _count;

    public GlobalErrorHandler() => Node.Add(new Canvas(CanvasOrder.ErrorPopups));

    public static void CopyToClipboard(ErrorPopup.Data data) =>
        QSM.Get.Platform.Device.SetClipboardText($"{data.Title}\n{data.LogString}\n{data.StackTrace}");

    public void HandleException(string logString, string stackTrace, EngineLogType type)
    {
        if (type is not (EngineLogType.Error or EngineLogType.Assert or EngineLogType.Exception))
        {
            return;
        }

        _popupQueue.Enqueue(new ErrorPopup.Data($"{type.ToString().ToUpperInvariant()} {++_count}", logString, stackTrace));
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

    private void ShowNextPopup()
    {
        if (_popupQueue.TryDequeue(out var data))
        {
            _currentPopup = Node.AddChild(new ErrorPopup(data));
        }
    }
}
