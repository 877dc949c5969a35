namespace Derevezir.Game;

/// <summary>Plans the rest of a game that can no longer go wrong, and plays the plan as a player would, step by step.</summary>
public sealed class Autocomplete
{
    private readonly IGameController _game;
    private readonly Sequence _sequence = Tween.Sequence();

    public Autocomplete(IGameController game, Action onFinished)
    {
        _game = game;
        var steps = AutocompletePlanner.GetAutocompleteSteps(game.Model.GetGameState().Clone());
        foreach (var step in steps)
        {
            _sequence.AppendInterval(step.Delay).AppendCallback(() => ExecuteStep(step.Move));
        }

        _sequence.AppendInterval(steps.Count > 0 ? game.AnimParams.cardMoveDuration : 0).AppendCallback(onFinished);
    }

    /// <summary>Seconds until the last card has landed.</summary>
    public float Duration => _sequence.Duration;

    public bool IsPlaying => _sequence.IsPlaying;

    public void Stop() => _sequence.Kill();

    private void ExecuteStep(Move step)
    {
        switch (step)
        {
            case StockMove draw:
                _game.AttemptCardPressMove(draw.Id);
                break;
            case RestockMove:
                _game.AttemptStockPressMove();
                break;
            case AutocompleteMove move:
                _game.AttemptAutocompleteMove(move);
                break;
        }
    }
}
