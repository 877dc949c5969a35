namespace Derevezir.Engine;

/// <summary>Fades a whole subtree and decides whether it takes input.</summary>
public sealed class Group : Component
{
    public float Alpha
    {
        get;
        set => SetAndInvalidate(ref field, Interpolate.Clamp01(value));
    } = 1;

    /// <summary>When off, the controls inside are disabled, but still stop the pointer.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                AttachedNode?.NotifyInteractableChanged();
            }
        }
    } = true;

    /// <summary>When off, the pointer passes through everything inside.</summary>
    public bool BlocksInput { get; set; } = true;

    public bool IgnoresParents
    {
        get;
        set => SetAndInvalidate(ref field, value);
    }
}
