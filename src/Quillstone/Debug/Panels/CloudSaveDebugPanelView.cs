using static QS.DebugKit;

namespace QS;

/// <summary>Clears the cloud store, after enough presses to rule out an accident.</summary>
public sealed class CloudSaveDebugPanelView : DebugPanel
{
    private const int PressesToConfirm = 10;

    private int _confirmCounter;

    public CloudSaveDebugPanelView() => Body.Add(Button("Clear cloud data", OnClearPressed, Tone.Danger));

    private void OnClearPressed()
    {
        if (!DeviceUtil.IsDebugMenu)
        {
            Log.Error("Attempted to clear cloud data in a non-debug build. This is not allowed!");
            return;
        }

        if (++_confirmCounter < PressesToConfirm)
        {
            Log.Info($"Press the clearCloudDataButton {PressesToConfirm - _confirmCounter} more times to confirm. "
                + "Make sure to re-install the app afterwards!");
            return;
        }

        _confirmCounter = 0;
        QSM.Get.Persistence.RequestStorageProviderClear();
        if (!DeviceUtil.IsEditor())
        {
            // An orderly quit would save, and fill the cloud again.
            QSM.Get.Platform.Device.EndProcess();
        }
    }
}
