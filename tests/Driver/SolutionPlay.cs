using Derevezir.Solver;

namespace Derevezir.Driver;

/// <summary>The solver's moves, handed straight to the controller, for when only their outcome matters.</summary>
public static class SolutionPlay
{
    public static void Play(this IGameController controller, SolutionStep step)
    {
        switch (step)
        {
            case SolutionStep.Draw draw:
                controller.AttemptCardPressMove(draw.Card);
                break;
            case SolutionStep.Refill:
                controller.AttemptStockPressMove();
                break;
            case SolutionStep.Drag drag:
                controller.AttemptDragMove(drag.Card, drag.To);
                break;
        }
    }
}
