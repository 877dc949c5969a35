namespace Derevezir.Engine;

/// <summary>Makes the pointer hit its node's rectangle even where nothing is drawn.</summary>
public interface IHitArea;
