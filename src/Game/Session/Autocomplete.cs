namespace Derevezir.Game;

/// <summary>Plans the rest of a game that can no longer go wrong, and plays the plan as a player would, step by step.</summary>
public sealed class Autocomplete
{
    private readonly IGameController _game;
    private readonly List<StepInfo> _steps;
    private readonly Sequence _sequence = Tween.Sequence();
    private int _currentStep;

    public Autocomplete(IGameController game, Action onFinished)
    {
        _game = game;
        _steps = AutocompletePlanner.GetAutocompleteSteps(game.Model.GetGameState().Clone());
        foreach (var step in _steps)
        {
            _sequence.AppendInterval(step.Delay).AppendCallback(ExecuteStep);
        }

        _sequence.AppendInterval(_steps.Count > 0 ? game.AnimParams.cardMoveDuration : 0).AppendCallback(onFinished);
    }

    /// <summary>Seconds until the last card has landed.</summary>
    public float Duration => _sequence.Duration;

    public bool IsPlaying => _sequence.IsPlaying;

    public void Stop() => _sequence.Kill();

    private void ExecuteStep()
    {
        switch (_steps[_currentStep].Move)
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

        _currentStep++;
    }
}
