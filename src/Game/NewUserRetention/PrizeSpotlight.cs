namespace Derevezir.Game;

/// <summary>Sets off something just won: each time it is shown, it springs up from a glow in a ring of sparkles.</summary>
public sealed class PrizeSpotlight : Box
{
    private const float StartScale = 0.6f;
    private const float PopSeconds = 0.5f;

    private readonly Node _subject;
    private readonly SparkleBurst _sparkles = new(count: 22, reachRem: 110, sizeRem: 20);

    public PrizeSpotlight(Node subject)
    {
        _subject = subject;
        var glow = new VeltraneImage(Sprite.Load("board/glow"), Palette.Gold.Faded(0.75f)).Floating();
        Add(glow, subject, _sparkles.Sized(0, 0));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _subject.LocalScale = new Vector3(StartScale, StartScale, 1);
        _subject.ScaleTo(1, PopSeconds).Ease(Ease.OutBack);
        _sparkles.Play();
    }
}
