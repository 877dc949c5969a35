using System.Diagnostics.CodeAnalysis;

namespace Derevezir.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="Engine.Node"/>. One that was not added to a node gets a node of its own when it
/// first asks, which lets a view build its tree in its constructor and be used wherever a node is.
/// </summary>
/// <remarks>The scheduler looks for the hooks that a kind of component overrides, and the native build keeps them for it.</remarks>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract class Component
{
    private Action? _cleanUp;
    private bool _created;

    public Node Node => AttachedNode ?? new Node(GetType().Name).With(this);

    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                RefreshActivity();
                Invalidate();
            }
        }
    } = true;

    /// <summary>Enabled, on a node that is active in a loaded scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool Started { get; set; }

    /// <summary>The node, without making one: for setters that may run in an object initialiser.</summary>
    protected internal Node? AttachedNode { get; private set; }

    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Runs <paramref name="cleanUp"/> with <see cref="OnDestroyed"/>; the place to drop a subscription.</summary>
    public void WhenDestroyed(Action cleanUp) => _cleanUp += cleanUp;

    /// <summary>Takes this component off its node at once. The node stays.</summary>
    public void Remove()
    {
        Destroy();
        AttachedNode?.Detach(this);
    }

    /// <summary>It has been put on a node, which need not be in a scene.</summary>
    protected virtual void OnAttached()
    {
    }

    /// <summary>Its node is active in a loaded scene for the first time.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before its first update.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Every frame, after the tweens have moved.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Runs also when the component was never active.</summary>
    protected virtual void OnDestroyed()
    {
    }

    protected virtual void OnSizeChanged()
    {
    }

    /// <summary>A group above it has been made interactable or not.</summary>
    protected virtual void OnInteractableChanged()
    {
    }

    protected virtual void OnFocusChanged(bool focused)
    {
    }

    protected virtual void OnPauseChanged(bool paused)
    {
    }

    protected virtual void OnQuit()
    {
    }

    /// <summary>Asks for the frame to be drawn again.</summary>
    protected void Invalidate() => AttachedNode?.Invalidate();

    protected bool SetAndInvalidate<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
        {
            return false;
        }

        storage = value;
        Invalidate();
        return true;
    }

    internal void AttachTo(Node node)
    {
        if (AttachedNode is not null)
        {
            throw new InvalidOperationException($"{GetType().Name} already has the node {AttachedNode.Path}; add it as a child.");
        }

        AttachedNode = node;
    }

    internal void RefreshActivity()
    {
        if (!_created && !IsDestroyed && AttachedNode is { ActiveInHierarchy: true })
        {
            _created = true;
            Call(Hook.Created);
        }

        var live = Enabled && !IsDestroyed && AttachedNode is { ActiveInHierarchy: true };
        if (live == IsLive)
        {
            return;
        }

        IsLive = live;
        if (live)
        {
            Stage.Current.Scheduler.Add(this);
        }

        if (this is ILayout)
        {
            AttachedNode?.MarkLayoutDirty();
        }

        Call(live ? Hook.Enabled : Hook.Disabled);
    }

    internal void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        RefreshActivity();
        Call(Hook.Destroyed);
        Stage.Guard(_cleanUp);
    }

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Stage.Report(exception);
        }
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Attached:
                OnAttached();
                break;
            case Hook.Created:
                OnCreated();
                break;
            case Hook.Enabled:
                OnEnabled();
                break;
            case Hook.Start:
                OnStart();
                break;
            case Hook.Update:
                OnUpdate();
                break;
            case Hook.LateUpdate:
                OnLateUpdate();
                break;
            case Hook.Disabled:
                OnDisabled();
                break;
            case Hook.Destroyed:
                OnDestroyed();
                break;
            case Hook.SizeChanged:
                OnSizeChanged();
                break;
            case Hook.InteractableChanged:
                OnInteractableChanged();
                break;
            case Hook.FocusGained or Hook.FocusLost:
                OnFocusChanged(hook == Hook.FocusGained);
                break;
            case Hook.Paused or Hook.Resumed:
                OnPauseChanged(hook == Hook.Paused);
                break;
            case Hook.Quit:
                OnQuit();
                break;
        }
    }
}
