namespace Derevezir.Platform.Local;

/// <summary>The shape that a panel takes in the window.</summary>
public enum PanelKind
{
    /// <summary>A narrow card in the middle, as tall as its content.</summary>
    Dialog,

    /// <summary>A sheet for reading, as tall as the window and as wide as a column of text, whatever it holds.</summary>
    Page,

    /// <summary>A strip at the top that leaves the game playable.</summary>
    Banner,
}
