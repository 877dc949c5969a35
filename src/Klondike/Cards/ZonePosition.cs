/// <summary>One pile of the board: its kind, and its number among the piles of that kind.</summary>
public readonly record struct ZonePosition(CardZoneId ZoneId, int Index)
{
    public static ZonePosition New(CardZoneId zoneId, int index) => new(zoneId, index);

    public string DebugString() => $"{ZoneId}:{Index}";

    public override int GetHashCode() => HashCode.Combine(ZoneId, Index);

    public override string ToString() => $"{ZoneId} #{Index}";
}
