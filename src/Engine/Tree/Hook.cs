namespace Derevezir.Engine;

/// <summary>The moments at which the engine calls a <see cref="Component"/>.</summary>
internal enum Hook
{
    Attached,
    Created,
    Enabled,
    Start,
    Update,
    LateUpdate,
    Disabled,
    Destroyed,
    SizeChanged,
    InteractableChanged,
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
    Quit,
}
