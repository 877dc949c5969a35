namespace Derevezir.Game;

/// <summary>The kinds of live event.</summary>
public enum LiveEventType
{
    Null,
    Puzzle,
}

/// <summary>Names one live event. The text alone decides whether two ids are the same.</summary>
public readonly record struct LiveEventId(LiveEventType Type, string IdString)
{
    public bool Equals(LiveEventId other) => IdString == other.IdString;

    public override int GetHashCode() => IdString?.GetHashCode() ?? 0;
}
