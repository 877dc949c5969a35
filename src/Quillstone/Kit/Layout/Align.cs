namespace QS;

/// <summary>Where a child sits in the room that it is given. The start is the left or the top.</summary>
public enum Align
{
    Fill,
    Start,
    Center,
    End,
}
