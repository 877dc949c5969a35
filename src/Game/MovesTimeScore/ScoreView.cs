/*
 * Polls the model in OnUpdate and writes the score as text. Init turns the polling on; with it
 * turned off, a caller can feed its own figures through UpdateScore. The last score and mode are
 * remembered either way, so an unchanged pair is not written again.
 */
namespace Derevezir.Game;

/// <summary>The strip's score: points, or money in a Vegas game.</summary>
public sealed class ScoreView() : MovesTimeScoreElement(Phrase.Empty)
{
    private bool _shouldAutoUpdate;
    private (int Score, ScoringMode Mode)? _shown;

    private static IGameModelManager Model => App.Get.Game.Model;

    private static ScoringMode Mode => Model.GetCurrentGameScoringMode();

    public static string GetScoreText(ScoringMode scoringMode)
    {
        // Any other mode is logged but still gets the "Score" title.
        if (scoringMode is not (ScoringMode.Vegas or ScoringMode.Standard))
        {
            Log.Warning("Scoring mode doesn't have a corresponding string");
        }

        return LocalizationManager.GetString(scoringMode == ScoringMode.Vegas ? "Money" : "Score");
    }

    public void Init()
    {
        Node.SetActive(Mode != ScoringMode.None);
        ToggleAutoUpdate(true);
        Refresh();
    }

    /// <summary>Off while the end of a game counts the score up itself.</summary>
    public void ToggleAutoUpdate(bool shouldAutoUpdate) => _shouldAutoUpdate = shouldAutoUpdate;

    public void UpdateScore(int score)
    {
        // The mode is compared too, because the same 52 reads "52" in a standard game and "$52" in
        // a Vegas one.
        if (_shown != (score, Mode))
        {
            _shown = (score, Mode);
            ValueText.SetText(FormattableString.Invariant($"{(Mode == ScoringMode.Vegas ? "$" : "")}{score}"));
        }
    }

    public override void ToggleView(bool show, bool restartAlphaForShow = false)
    {
        base.ToggleView(show, restartAlphaForShow);
        if (show)
        {
            TitleText.SetText(GetScoreText(Mode));
        }
    }

    protected override void OnUpdate() => Refresh();

    private void Refresh()
    {
        if (!_shouldAutoUpdate || Mode == ScoringMode.None)
        {
            return;
        }

        var settings = App.Get.Settings;
        // Money from earlier games counts only with cumulative scoring: with 100 banked, a Vegas
        // game at -20 shows "$80".
        var banked = settings.GetCumulativeScoring() ? settings.GetVegasCumulatedCash() : 0;
        UpdateScore(Mode == ScoringMode.Vegas ? Model.GetCurrentVegasScore() + banked : Model.GetCurrentScore());
    }
}
