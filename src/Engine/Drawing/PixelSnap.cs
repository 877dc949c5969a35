namespace Derevezir.Engine;

/// <summary>
/// Draws a node and all under it at the nearest whole pixel. Each graphic is snapped on its own anyway; put this on
/// something that glides (a card, a sheet, a scrolled list), so that its parts cannot shiver against each other.
/// </summary>
public class PixelSnap : Component;
