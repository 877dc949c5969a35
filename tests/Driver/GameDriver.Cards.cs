using Derevezir.Solver;

namespace Derevezir.Driver;

// Cards and piles are named as in Cards.
public sealed partial class GameDriver
{
    public GameState Board => Model.GetGameState();

    /// <summary>The board's deal text.</summary>
    public string BoardText => GameStateParser.EncodeGameState(Board);

    /// <summary>The pile's cards, bottom first: "?9d As".</summary>
    public string Pile(string pile) => Board.Pile(pile).Text();

    /// <summary>Wins the game in play by handing the solver's moves straight to the controller, for when only the win matters.</summary>
    public void WinQuickly(bool settle = true)
    {
        foreach (var step in Solve())
        {
            switch (step)
            {
                case SolutionStep.Draw draw:
                    Controller.AttemptCardPressMove(draw.Card);
                    break;
                case SolutionStep.Refill:
                    Controller.AttemptStockPressMove();
                    break;
                case SolutionStep.Drag drag:
                    Controller.AttemptDragMove(drag.Card, drag.To);
                    break;
            }

            Step();
        }

        SettleIf(settle);
    }

    private List<SolutionStep> Solve() => KlondikeSolver.Solve(Board.Clone(), Model.GetCurrentGameDrawAmount())
        .UnwrapOrElse(() => throw Failure($"The solver finds no win for {BoardText}."));
}
