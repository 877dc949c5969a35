namespace QS;

/// <summary>How a <see cref="VeltraneImage"/> rounds its corners.</summary>
public enum CornerType
{
    Rectangle,
    Round,
    Circle,
    HorizontalPill,
    VerticalPill,
    Custom,
}
