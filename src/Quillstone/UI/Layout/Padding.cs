namespace QS;

/// <summary>Inner margins in rem. A single number stands for all four sides.</summary>
public readonly record struct Padding(float Left = 0, float Right = 0, float Top = 0, float Bottom = 0)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static implicit operator Padding(float all) => new(all, all, all, all);

    public static Padding Symmetric(float horizontal = 0, float vertical = 0) => new(horizontal, horizontal, vertical, vertical);
}
