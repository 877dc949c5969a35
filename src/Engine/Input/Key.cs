namespace Derevezir.Engine;

/// <summary>The keys that type nothing. <see cref="Back"/> is Escape.</summary>
public enum Key
{
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}
