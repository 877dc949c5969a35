namespace Derevezir.Gallery;

/// <summary>A picture that has been written to disk.</summary>
internal sealed record Photo(string Name, Variant Variant, string Path, bool IsStrip = false);
