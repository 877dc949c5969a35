namespace Derevezir.Game;

/// <summary>A pile that is built up from the ace.</summary>
public sealed class FoundationView(int index) : CardZoneView(CardZoneId.Foundation, index, "board/slot-foundation"), IHitArea
{
    public override void DoLayout()
    {
        foreach (var (depth, card) in CardViews.Index())
        {
            Place(card, 0, 0, Node.Size);
            card.SetTargetZ(-depth, snap: !card.IsCardAnimating());
        }
    }
}
