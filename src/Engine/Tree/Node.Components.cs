namespace Derevezir.Engine;

public sealed partial class Node
{
    // Replaced, never changed, so that a hook may add or remove components while they are being walked.
    private Component[] _components = [];

    public IReadOnlyList<Component> Components => _components;

    public Graphic? Graphic { get; private set; }

    /// <summary>The node's group, added on first use.</summary>
    public Group Group => OwnGroup ?? Add(new Group());

    /// <summary>No group at or above this node has switched its controls off.</summary>
    public bool IsInteractable => OwnGroup switch
    {
        { Enabled: true, Interactable: false } => false,
        { Enabled: true, IgnoresParents: true } => true,
        _ => Parent?.IsInteractable ?? true,
    };

    internal Group? OwnGroup { get; private set; }

    internal Mask? Mask { get; private set; }

    internal Canvas? Canvas { get; private set; }

    internal PixelSnap? PixelSnap { get; private set; }

    /// <summary>Left out of the pictures of the flattened nodes above it, which its changes therefore leave alone.</summary>
    internal bool IsDrawnLive { get; private set; }

    /// <summary>Puts the component on this node, and answers the component.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component is Graphic && Graphic is not null)
        {
            throw new InvalidOperationException($"{Path} already has a graphic; add the {component.GetType().Name} as a child.");
        }

        component.AttachTo(this);
        SetComponents([.. _components, component]);
        component.Call(Hook.Attached);
        component.RefreshActivity();
        return component;
    }

    /// <summary>Puts the components on this node, and answers the node.</summary>
    public Node With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
        {
            Add(component);
        }

        return this;
    }

    /// <summary>The first component of that class or interface on this node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this node or under it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        GetAllInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        SelfAndDescendants(includeInactive).SelectMany(node => node._components).OfType<T>();

    internal void Detach(Component component) => SetComponents([.. _components.Where(other => other != component)]);

    internal void NotifyInteractableChanged() => Broadcast(Hook.InteractableChanged);

    internal void Broadcast(Hook hook)
    {
        foreach (var component in GetAllInChildren<Component>().ToArray())
        {
            if (component.IsLive)
            {
                component.Call(hook);
            }
        }
    }

    private void SetComponents(Component[] components)
    {
        _components = components;
        Graphic = Get<Graphic>();
        OwnGroup = Get<Group>();
        Mask = Get<Mask>();
        Canvas = Get<Canvas>();
        PixelSnap = Get<PixelSnap>();
        var wasDrawnLive = IsDrawnLive;
        IsDrawnLive = Get<DrawnLive>() is not null;
        Invalidate();

        // Pictures above it that hold it, or left it out, need baking again.
        if (IsDrawnLive != wasDrawnLive)
        {
            Parent?.Invalidate();
        }
    }
}
