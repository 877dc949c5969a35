namespace Derevezir.Klondike;

/// <summary>Plans every remaining step of a game in which no card is hidden any more.</summary>
public static class AutocompletePlanner
{
    /// <summary>The whole plan, played out on <paramref name="state"/>: pass a copy.</summary>
    public static List<StepInfo> GetAutocompleteSteps(GameState state)
    {
        var plan = new List<StepInfo>();
        while (!state.IsGameWon())
        {
            var stepsBefore = plan.Count;
            plan.AddRange(FindAllStockSteps(state));
            if (TryPlayingFromTableaus(state, LastStep(plan)).Is(out var step))
            {
                plan.Add(step);
                ApplyStepToGameState(state, step);
            }

            // A hand-made deal can bury a card under a higher one, and then there is no way on.
            if (plan.Count == stepsBefore)
            {
                break;
            }
        }

        return plan;
    }

    /// <summary>Plays from the stock and the waste until a tableau card has to move.</summary>
    public static List<StepInfo> FindAllStockSteps(GameState state)
    {
        var steps = new List<StepInfo>();
        while (FindStockSteps(state) is { Count: > 0 } run)
        {
            steps.AddRange(run);
            run.ForEach(step => ApplyStepToGameState(state, step));
        }

        return steps;
    }

    /// <summary>The draws and refills up to the next playable card, and its move; empty when a whole cycle finds none.</summary>
    public static List<StepInfo> FindStockSteps(GameState state)
    {
        var copy = state.Clone();
        var steps = new List<StepInfo>();
        while (steps.Count <= copy.Stock.Count + copy.Waste.Count)
        {
            if (TryPlayingFromWaste(copy, LastStep(steps)).Is(out var play))
            {
                steps.Add(play);
                return steps;
            }

            steps.Add(copy.Stock.PeekTop().Is(out var top) ? StepInfo.StockMove(top.Id, LastStep(steps)) : StepInfo.RestockMove());
            ApplyStepToGameState(copy, steps[^1]);
        }

        return [];
    }

    public static Option<StepInfo> TryPlayingFromTableaus(GameState state, Option<StepInfo> previousStep) => state.Tableaus
        .FilterMap(tableau => tableau.PeekTop())
        .FilterMap(card => PlayToFirstOf(state.Foundations, card, previousStep))
        .FirstSafe();

    /// <summary>A waste card goes to a tableau if it can, and waits while its twin lies in one.</summary>
    public static bool ShouldPlayWasteToFoundation(GameState state) =>
        !state.Waste.PeekTop().Is(out var card) || !state.Tableaus.Exists(tableau => tableau.CanAccept(card));

    public static Option<StepInfo> LastStep(List<StepInfo> steps) => steps.LastSafe();

    public static void ApplyStepToGameState(GameState state, StepInfo step)
    {
        switch (step.Move)
        {
            case StockMove:
                state.FlipStockHintAutocomplete();
                break;
            case RestockMove:
                state.AutocompleteRestock();
                break;
            case AutocompleteMove move:
                state.ApplyAutocompleteStep(move);
                break;
        }
    }

    private static Option<StepInfo> TryPlayingFromWaste(GameState state, Option<StepInfo> previousStep) =>
        state.Waste.PeekTop().Is(out var card)
            ? PlayToFirstOf(ShouldPlayWasteToFoundation(state) ? state.Foundations : state.Tableaus, card, previousStep)
            : Option.None;

    private static Option<StepInfo> PlayToFirstOf(IEnumerable<CardZone> zones, Card card, Option<StepInfo> previousStep) =>
        zones.FirstSafe(zone => zone.WouldAccept(card)).Map(zone => StepInfo.AutocompleteMove(card, zone.Position, previousStep));
}
