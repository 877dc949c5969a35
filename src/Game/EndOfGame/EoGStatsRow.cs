/*
 * Lays out a results row once and then only rewrites it: UpdateRow sets the figure, the star and
 * perhaps the title, and the count-up in EndOfGameView then calls SetValue with each new figure.
 */
namespace Derevezir.Game;

/// <summary>One line of the results: what was measured, a star if it is a new best, and the figure.</summary>
public sealed class EoGStatsRow : Row
{
    private const float HeightRem = 42;
    private const float StarRem = 26;

    private readonly VeltraneText _titleText;
    private readonly VeltraneText _valueText = Kit.Text(Phrase.Empty, TypeScale.Heading, Palette.Accent).Named("Value");
    private readonly EoGStar _star = new(StarRem);

    public EoGStatsRow(string name, Phrase title, string icon, params ReadOnlySpan<Node> afterTitle)
        : base(Space.Small)
    {
        _titleText = Kit.Label(title).Named("Title");
        this.Named(name).Padded(Space.Medium, 0, Space.Small, 0).Tall(HeightRem)
            .Add([Kit.Icon(icon, size: 22), _titleText, .. afterTitle, Kit.Spacer(), _valueText, _star]);
    }

    /// <summary>
    /// Without a key the title stays as it last was, so a row whose title varies needs a key on
    /// each call, as the time row gets "BestTime" or "Time".
    /// </summary>
    public void UpdateRow(string value, bool showStar, Option<string> localizationKey = default)
    {
        SetValue(value);
        SetStarVisible(showStar);
        localizationKey.IfSome(ChangeTitleLocalization);
    }

    public void SetValue(string value) => _valueText.SetText(value);

    public void SetStarVisible(bool show) => _star.SetVisible(show);

    public void ChangeTitleLocalization(string key) => _titleText.Set(key);
}
