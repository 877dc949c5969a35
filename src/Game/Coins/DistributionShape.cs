namespace Derevezir.Game;

/// <summary>The area around its anchor over which a pile spreads its coins by chance.</summary>
public enum DistributionShape
{
    Box,
    Circle,
}
