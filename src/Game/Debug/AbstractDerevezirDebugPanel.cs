namespace Derevezir.Game;

/// <summary>A panel that the game adds to the framework's debug menu.</summary>
public abstract class AbstractDerevezirDebugPanel : DebugPanel
{
    public abstract string GetPanelLabel();

    protected static LabelButton InertButton(string label) => DebugKit.Button(label, onClick: null, Tone.Neutral);
}
