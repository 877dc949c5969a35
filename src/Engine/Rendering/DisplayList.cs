using System.Runtime.InteropServices;
using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>Everything that one frame draws, back to front.</summary>
internal sealed class DisplayList
{
    private readonly List<DrawCommand> _commands = [];
    private readonly List<Origin> _origins = [];
    private readonly Dictionary<Origin, int> _places = [];

    public List<ClipShape> Shapes { get; } = [];

    /// <summary>Where the nodes drawn live are, in drawing order.</summary>
    public List<LiveSpan> LiveSpans { get; } = [];

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);

    public void Clear()
    {
        _commands.Clear();
        _origins.Clear();
        _places.Clear();
        Shapes.Clear();
        LiveSpans.Clear();
    }

    public void Add(Node? owner, in DrawCommand command)
    {
        var origin = new Origin(owner, _origins.Count > 0 && _origins[^1].Owner == owner ? _origins[^1].Ordinal + 1 : 0);
        _places[origin] = _commands.Count;
        _origins.Add(origin);
        _commands.Add(command);
    }

    /// <summary>Adds the commands of another list from <paramref name="start"/> up to <paramref name="end"/>, as they were.</summary>
    public void AddFrom(DisplayList other, int start, int end)
    {
        for (var i = start; i < end; i++)
        {
            Add(other._origins[i].Owner, other._commands[i]);
        }
    }

    /// <summary>Whether the command at this place is as it was in the earlier frame, and from the same node.</summary>
    public bool IsSameAt(int index, DisplayList earlier) =>
        index < _commands.Count && index < earlier._commands.Count && _origins[index] == earlier._origins[index]
        && _commands[index] == earlier._commands[index];

    /// <summary>Notes the pixels that may differ from the earlier frame's; none when nothing does.</summary>
    public void DamageSince(DisplayList earlier, DamageAreas damage)
    {
        damage.Clear();
        var before = earlier.Commands;
        var now = Commands;

        // Only commands that are unchanged and still in their old order leave their pixels alone.
        var next = 0;
        for (var i = 0; i < now.Length; i++)
        {
            if (earlier._places.TryGetValue(_origins[i], out var place) && place >= next && before[place] == now[i])
            {
                Include(damage, before[next..place]);
                next = place + 1;

                // Nobody sees what changes behind something opaque that stays where it is.
                damage.DropCoveredBy(now[i].Opaque);
            }
            else
            {
                damage.Add(now[i].Bounds);
            }
        }

        Include(damage, before[next..]);
    }

    private static void Include(DamageAreas damage, ReadOnlySpan<DrawCommand> commands)
    {
        foreach (ref readonly var command in commands)
        {
            damage.Add(command.Bounds);
        }
    }

    private readonly record struct Origin(Node? Owner, int Ordinal);
}
