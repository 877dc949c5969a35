namespace QS;

/// <summary>The saved form of <see cref="DebugSaveData"/>.</summary>
public sealed class DebugSaveDataModel
{
    public DebugToggleButtonView.DebugButtonPosition DebugButtonPosition { get; set; }

    public int DebugLogLimit { get; set; } = DebugController.DefaultLogCount;
}
