namespace Derevezir.Engine;

/// <summary>An invisible rectangle that stops the pointer.</summary>
public sealed class HitArea : Component, IHitArea;
