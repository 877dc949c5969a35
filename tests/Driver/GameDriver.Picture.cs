namespace Derevezir.Driver;

public sealed partial class GameDriver
{
    private const float MisplacedPixels = 0.5f;

    public CardView ViewOf(string card) => Table.Board.GetCardView(Board.Find(card));

    /// <summary>
    /// What a player sees of a control at rest, with the pointer over it, and held down, each as the opacity and tint of all its
    /// parts. The press is then let go on the control, which clicks it.
    /// </summary>
    public (string Resting, string Hovered, string Held) LooksUnderThePointer(Node control, float seconds = 0.3f)
    {
        var point = control.WorldRect.Center;
        var resting = LookOf(control);
        Host.PointerMove(point);
        Wait(seconds);
        var hovered = LookOf(control);
        Host.PointerDown(point);
        Wait(seconds);
        var held = LookOf(control);
        Host.PointerUp(point);
        Settle();
        return (resting, hovered, held);
    }

    /// <summary>The opacity and tint of a node and of every part under it, a line each.</summary>
    public static string LookOf(Node node) =>
        $"{node.Name} {node.Group.Alpha} {node.Graphic?.Tint}\n" + string.Concat(node.Children.Select(LookOf));

    /// <summary>Where a resting table shows something other than the game in play. A won game's cards may lie anywhere.</summary>
    public List<string> PictureFaults() => Model.IsGameWon() ? [] : [.. Board.GetZones().SelectMany(FaultsOfPile)];

    private IEnumerable<string> FaultsOfPile(CardZone pile)
    {
        var cards = pile.PeekAll();
        var views = cards.ConvertAll(Table.Board.GetCardView);
        if (!Table.Board.GetZoneView(pile.Position)!.CardViews.SequenceEqual(views))
        {
            yield return $"{pile.Position.Name()} shows other cards than {pile.Text()}";
        }

        foreach (var (index, view) in views.Index())
        {
            var (shown, place) = (view.GetLayout().WorldRect, view.GetTargetRect().WorldRect);
            if (Vector2.Distance(shown.Min, place.Min) > MisplacedPixels || Vector2.Distance(shown.Max, place.Max) > MisplacedPixels)
            {
                yield return $"{cards[index].Name()} is drawn at {shown} instead of {place}";
            }

            if (view.GetPositionRect().Parent?.Get<AnimationLayer>() is null)
            {
                yield return $"{cards[index].Name()} is drawn on another layer than the table's";
            }

            if (view.GetOrientation() != cards[index].Orientation)
            {
                yield return $"{cards[index].Name()} shows the wrong side";
            }

            if (index > 0 && pile is not Stock && view.GetPositionRect().SiblingIndex < views[index - 1].GetPositionRect().SiblingIndex)
            {
                yield return $"{cards[index].Name()} is drawn under {cards[index - 1].Name()} in {pile.Position.Name()}";
            }
        }
    }
}
