/*
 * Fills the panel's body once, in the constructor, with three sections of controls. The buttons
 * come from the base class's InertButton, which passes no click handler, and no control is kept in
 * a field, so the class has no state to refresh.
 */
using static QS.DebugKit;

namespace Derevezir.Game;

/// <summary>The shell of a panel for deals, coins and the board's text. None of its controls does anything.</summary>
public sealed class DerevezirDebugPanelView1 : AbstractDerevezirDebugPanel
{
    /// <summary>
    /// Serves both as the first argument of Buttons and as the length of the range that labels the
    /// buttons "1" to "6", so the two change together.
    /// </summary>
    private const int SpareButtons = 6;

    public DerevezirDebugPanelView1() => Body.Add(
        Section(
            "Deals",
            Buttons(2, InertButton("Easy deal"), InertButton("Overflow deal")),
            InertButton("One move before autocomplete"),
            Buttons(SpareButtons, [.. Enumerable.Range(1, SpareButtons).Select(number => InertButton($"{number}").Node)])),
        Section(
            "Store",
            Buttons(2, InertButton("Lifetime ad-free"), InertButton("Refresh store")),
            Buttons(2, InertButton("Award coins"), InertButton("Go bankrupt")),
            Kit.Rows(Switch("Cheat without a video"))),
        Section(
            "Game state",
            Kit.Card(Readout("--")),
            Field("GameState", "Deal text"),
            Buttons(2, InertButton("Copy to clipboard"), InertButton("Set game state"))));

    public override string GetPanelLabel() => "DEREVEZIR 1";
}
