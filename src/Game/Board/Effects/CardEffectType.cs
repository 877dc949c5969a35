namespace Derevezir.Game;

/// <summary>The short-lived pictures that can play around a card.</summary>
public enum CardEffectType
{
    UnderGlow,
    SunRays,
    Wind,
}
