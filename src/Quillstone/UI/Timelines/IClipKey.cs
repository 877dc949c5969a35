namespace QS;

/// <summary>A clip that can be told from the others on its track by a key.</summary>
public interface IClipKey
{
    string ClipKey { get; }
}
