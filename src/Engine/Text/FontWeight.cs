namespace Derevezir.Engine;

/// <summary>The weights of the typeface that are built in.</summary>
public enum FontWeight
{
    Regular,
    Medium,
    Bold,
    Black,
}
