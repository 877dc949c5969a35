namespace QS;

/// <summary>How far a thing stands off what is behind it.</summary>
public static class Shadows
{
    public static readonly ShadowColor Low = new(Palette.Shadow.Faded(0.22f), BlurRem: 3, DropRem: 1.5f);
    public static readonly ShadowColor High = new(Palette.Scrim.Faded(0.38f), BlurRem: 26, DropRem: 8);
}
