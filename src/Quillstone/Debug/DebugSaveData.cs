/*
 * Reads and changes one file-backed model; the setters go through UpdateInPlace and never touch
 * the model directly.
 */
using static QS.DebugToggleButtonView;
using static QS.PersistedUtil;

namespace QS;

/// <summary>The debug menu's settings, written at every change.</summary>
public sealed class DebugSaveData
{
    /// <summary>
    /// The factory's model starts with a log limit of 200 and the button at TopLeft, the enum's
    /// zero value.
    /// </summary>
    private readonly PersistedModel<DebugSaveDataModel> _handle =
        new("DebugSaveDataModel", () => new DebugSaveDataModel(), PersistenceProviderType.FileSystem, SaveStrategy.Automatic);

    public int GetLogLimit() => _handle.Model.DebugLogLimit;

    public void SetLogLimit(int value) => _handle.UpdateInPlace(model => model.DebugLogLimit = value);

    public DebugButtonPosition GetDebugButtonPosition() => _handle.Model.DebugButtonPosition;

    public void SetDebugButtonPosition(DebugButtonPosition value) => _handle.UpdateInPlace(model => model.DebugButtonPosition = value);
}
