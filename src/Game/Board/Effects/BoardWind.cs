namespace Derevezir.Game;

/// <summary>The gust of streaks and leaves that blows a revealed card off its pile.</summary>
internal sealed class BoardWind : Component
{
    private const float GustSeconds = 0.55f;
    private const float CardsOffScreen = 2;

    // The gust rises from this many card heights under the top of the pile it blows past, up to that top.
    private const float CardsBelowPile = 8;

    private readonly ParticleBurst _wind = new(Sprite.Load("board/wind-streak"))
    {
        Count = 44,
        Duration = GustSeconds,
        Colors = [Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0.4f)],
        Spin = default,
        Drag = 0.3f,
    };

    private readonly ParticleBurst _leaves = new(Sprite.Load("board/leaf-green"), Sprite.Load("board/leaf-gold"))
    {
        Count = 48,
        Duration = GustSeconds,
        Lifetime = new Spread(1.2f, 1.7f),
        Rotation = new Spread(0, 360),
        Tumble = new Spread(120, 420),
        Drag = 0.5f,
    };

    public BoardWind() => Node.AddChildren(_wind.Node.Stretch(), _leaves.Node.Stretch());

    /// <summary>Blows up to the top of <paramref name="reference"/>, from the side of the screen where the card lies.</summary>
    public void ScheduleWindEffect(CardView card, CardZoneView reference)
    {
        var fromRight = card.GetPositionRect().Position.X > DeviceUtil.ScreenRect().Width / 2;
        Tween.Delay(App.Get.Game.AnimParams.cheatPeekDuration, () => PlayWindEffect(fromRight, reference)).For(Node);
    }

    private void PlayWindEffect(bool fromRight, CardZoneView reference)
    {
        var (card, width) = (BoardLayout.GetCardSize(), DeviceUtil.ScreenRect().Width);
        var x = fromRight ? width + CardsOffScreen * card.X : -CardsOffScreen * card.X;
        var bottom = reference.Node.WorldRect.YMax - (CardsBelowPile * card.Y);
        Node.SetRect(new Rect(x, bottom, 0, CardsBelowPile * card.Y));

        var heading = fromRight ? 180 : 0;
        _wind.Direction = _wind.Rotation = new Spread(heading - 2, heading + 2);
        _wind.Size = new Spread(card.Y * 1.2f, card.Y * 2.2f);
        _wind.Speed = new Spread(width * 1.3f, width * 1.9f);
        _leaves.Direction = new Spread(heading - 9, heading + 9);
        _leaves.Size = new Spread(card.X * 0.24f, card.X * 0.42f);
        _leaves.Speed = new Spread(width * 0.9f, width * 1.4f);
        _leaves.Gravity = new Vector2(0, -card.Y * 0.6f);
        _wind.Play();
        _leaves.Play();
    }
}
