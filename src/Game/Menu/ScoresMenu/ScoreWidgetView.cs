namespace Derevezir.Game;

/// <summary>The player's standing score in one way of scoring.</summary>
public sealed class ScoreWidgetView : Row
{
    private const float EmblemRem = 92;

    private readonly ScoreType _scoreType;
    private readonly VeltraneText _scoreText = Kit.Text(Phrase.Empty, TypeScale.Display, Palette.Accent).Named("Value");

    public ScoreWidgetView(ScoreType scoreType, string emblem, Phrase title, Phrase description)
        : base(Space.Large)
    {
        _scoreType = scoreType;
        this.Named($"{scoreType}Score").Filled(Tone.Card, Radius.Medium).Padded(Space.Large).Add(
            Kit.Picture(emblem, EmblemRem, EmblemRem),
            Kit.Column(Kit.Heading(title), _scoreText, Kit.Caption(description)).Spaced(0).Grow());
    }

    public enum ScoreType
    {
        Standard,
        Vegas,
    }

    // Plain digits, whatever the system's culture would make of a number: no separators, and a minus sign after the dollar.
    public void Refresh() => _scoreText.SetText(_scoreType switch
    {
        ScoreType.Standard => FormattableString.Invariant($"{App.Get.AchievementsScores.GetScore(DerevezirSocialIds.StandardCumulative)}"),
        ScoreType.Vegas => FormattableString.Invariant($"${App.Get.AchievementsScores.GetScore(DerevezirSocialIds.VegasCumulative)}"),
        _ => throw new ArgumentOutOfRangeException(nameof(_scoreType), _scoreType, null),
    });
}
