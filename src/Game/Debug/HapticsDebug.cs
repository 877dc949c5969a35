/*
 * Builds the haptics buttons once and passes each press straight to HapticsManager, keeping no
 * state.
 */
using static QS.DebugKit;

namespace Derevezir.Game;

/// <summary>A button for each of the game's haptics.</summary>
public sealed class HapticsDebug : AbstractDerevezirDebugPanel
{
    /// <summary>
    /// The order matters: Select passes a label's index to ImpactButton as the intensity, so
    /// "Light" sends 0 and "Soft" sends 4. Inserting a label shifts the values of those after it.
    /// </summary>
    private static readonly string[] ImpactsByIntensity = ["Light", "Medium", "Heavy", "Rigid", "Soft"];

    public HapticsDebug() => Body.Add(
        Section("Impacts", Buttons(3, [.. ImpactsByIntensity.Select(ImpactButton)])),
        Section("Patterns", Buttons(
            2,
            Button("Pattern", HapticsManager.TriggerPatternHaptic),
            Button("Win", HapticsManager.TriggerWinHaptic),
            Button("Wind", HapticsManager.TriggerWindHaptic),
            Button("Money", HapticsManager.TriggerMoneyHaptic))));

    public override string GetPanelLabel() => "HAPTICS";

    private static Node ImpactButton(string label, int intensity) => Button(label, () => HapticsManager.TriggerImpactHaptic(intensity));
}
