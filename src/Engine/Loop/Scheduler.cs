/*
 * Components come in through Add, which queues the unstarted ones for RunStarts and offers each to
 * both hook lists. The lists skip whatever has not started, so RunStarts has to run first for a
 * new component to get its update in the same frame. Disabling removes nothing here: the next run
 * of a list drops what is no longer live.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Derevezir.Engine;

/// <summary>Calls the per-frame hooks of the live components that have them, in the order they were enabled.</summary>
internal sealed class Scheduler
{
    private readonly Queue<Component> _starting = new();
    private readonly HookList _updates = new(Hook.Update, "OnUpdate");
    private readonly HookList _lateUpdates = new(Hook.LateUpdate, "OnLateUpdate");

    public void Add(Component component)
    {
        if (!component.Started)
        {
            _starting.Enqueue(component);
        }

        _updates.Add(component);
        _lateUpdates.Add(component);
    }

    public void RunStarts()
    {
        // Draining until empty also starts components that an earlier start hook adds.
        while (_starting.TryDequeue(out var component))
        {
            // A component enabled twice before its start is queued twice; the second entry is
            // skipped.
            if (component is { IsLive: true, Started: false })
            {
                component.Started = true;
                component.Call(Hook.Start);
            }
        }
    }

    public void RunUpdates() => _updates.Run();

    public void RunLateUpdates() => _lateUpdates.Run();

    private sealed class HookList(Hook hook, string methodName)
    {
        private readonly Dictionary<Type, bool> _overrides = [];
        private readonly List<Component> _components = [];

        public void Add(Component component)
        {
            // One disabled and enabled again between runs is still listed, and keeps its old
            // place.
            if (Overrides(component.GetType()) && !_components.Contains(component))
            {
                _components.Add(component);
            }
        }

        public void Run()
        {
            _components.RemoveAll(static component => !component.IsLive);
            // By index, because a hook may add to the list, which would break a foreach.
            for (var i = 0; i < _components.Count; i++)
            {
                if (_components[i] is { IsLive: true, Started: true } component)
                {
                    component.Call(hook);
                }
            }
        }

        private bool Overrides([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type)
        {
            if (!_overrides.TryGetValue(type, out var overrides))
            {
                var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
                // Without an override, the method found is the one Component itself declares.
                _overrides[type] = overrides = method?.DeclaringType != typeof(Component);
            }

            return overrides;
        }
    }
}
