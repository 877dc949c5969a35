using Derevezir.Solver;

namespace Derevezir.Driver;

// Cards and piles are named as in Cards.
public sealed partial class GameDriver
{
    // A card in a fan shows only its top edge, and in the waste's fan only a side.
    private static readonly Vector2[] PointsOnCard = [new(0.5f, 0.88f), new(0.5f, 0.97f), new(0.1f, 0.5f), new(0.9f, 0.5f)];

    public GameTable Table => ((GameController)Controller).Table;

    public GameState Board => Model.GetGameState();

    /// <summary>The board's deal text.</summary>
    public string BoardText => GameStateParser.EncodeGameState(Board);

    /// <summary>The pile's cards, bottom first: "?9d As".</summary>
    public string Pile(string pile) => Board.Pile(pile).Text();

    /// <summary>A point at which the pointer reaches the card.</summary>
    /// <exception cref="DriverException">The card is covered.</exception>
    public Vector2 PointOnCard(string card)
    {
        var node = Table.Board.GetCardView(Board.Find(card)).Node;
        return PointOn(node, PointsOnCard) ?? throw Covered(card, node);
    }

    /// <summary>The middle of the pile's top card, or of its empty place.</summary>
    public Vector2 PointOnPile(string pile)
    {
        var zone = Board.Pile(pile);
        if (zone.PeekTop().Is(out var top))
        {
            return Table.Board.GetCardView(top).Node.WorldRect.Center;
        }

        // An empty tableau reaches far down the table, where the toolbar may lie over it.
        var place = Table.Board.GetZoneView(zone.Position)!.Node.WorldRect;
        return new Vector2(place.Center.X, place.Max.Y - place.Width / 2);
    }

    public void ClickCard(string card, bool settle = true) => ClickAt(PointOnCard(card), settle);

    /// <summary>Draws from the stock, or refills it.</summary>
    public void ClickStock(bool settle = true) => ClickAt(PointOnPile("S0"), settle);

    public void DragCard(string card, string toPile, bool settle = true)
    {
        Host.Drag(PointOnCard(card), PointOnPile(toPile));
        SettleIf(settle);
    }

    /// <summary>Wins the game in play with the pointer, by the solver's moves.</summary>
    public void Win(bool settle = true)
    {
        foreach (var step in Solve())
        {
            WaitUntil(() => Controller.BoardTouchesEnabled() && !Table.Board.IsAnimating, "the cards have landed");
            var movesBefore = Model.GetMoveCount();
            if (step is SolutionStep.Drag drag)
            {
                DragCard(Board.Card(drag.Card).Name(), drag.To.Name(), settle: false);
            }
            else
            {
                ClickStock(settle: false);
            }

            if (Model.GetMoveCount() != movesBefore + 1)
            {
                throw Failure($"Move {movesBefore + 1} of the solution, {step}, was not made on {BoardText}.");
            }
        }

        SettleIf(settle);
    }

    /// <summary>Wins by handing the solver's moves straight to the controller, for when only the win matters.</summary>
    public void WinQuickly(bool settle = true)
    {
        foreach (var step in Solve())
        {
            Controller.Play(step);
            Step();
        }

        SettleIf(settle);
    }

    private List<SolutionStep> Solve() => KlondikeSolver.Solve(Board.Clone(), Model.GetCurrentGameDrawAmount())
        .UnwrapOrElse(() => throw Failure($"The solver finds no win for {BoardText}."));
}
