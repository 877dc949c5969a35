namespace Derevezir.Game;

/// <summary>The pictures of the effects that play around a card.</summary>
public sealed class EffectTextures
{
    public Sprite CardUnderGlow { get; } = Sprite.Load("board/card-under-glow");

    public Sprite CardSunRays { get; } = Sprite.Load("board/card-sun-rays");

    public Sprite CheatWind { get; } = Sprite.Load("board/cheat-wind");
}
