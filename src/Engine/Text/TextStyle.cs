namespace Derevezir.Engine;

/// <summary>The look of a stretch of text, as its tags leave it.</summary>
/// <param name="Color">Null for the label's own.</param>
internal sealed record TextStyle(FontWeight Weight, bool Italic = false, bool Underline = false, float Scale = 1, Color? Color = null);
