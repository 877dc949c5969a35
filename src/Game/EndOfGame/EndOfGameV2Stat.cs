/*
 * Shows one value on a card, and under it either the player's best or the mark of a new one. The
 * constructor builds all the parts, and SetStatInfoForGame refills and switches them for each
 * game.
 */
namespace Derevezir.Game;

/// <summary>One result on a card of its own, over the player's best or the mark of a new one.</summary>
public sealed class EndOfGameV2Stat : Column
{
    private const float StarRem = 30;

    private readonly VeltraneText _valueText = Kit.Text(Phrase.Empty, TypeScale.Title, Palette.Text).Centered().Named("Value");
    private readonly VeltraneText _previousBestText = Kit.Text(Phrase.Empty, TypeScale.Caption, Palette.TextMuted).Centered();
    private readonly VeltraneText _newBest = Kit.Text("ResultsNewBest", TypeScale.SmallLabel, Palette.GoldText).Centered();

    // Part of the mark of a new best, in the card's corner.
    private readonly VeltraneImage _star = Kit.Picture("results/star", StarRem, StarRem).Named("Star");
    /// <summary>
    /// Groups the two texts about the best, so that both can be hidden together.
    /// </summary>
    private readonly Box _bestArea;

    public EndOfGameV2Stat(string title, string icon)
        : base(Space.Tiny)
    {
        _bestArea = Kit.Box(_previousBestText, _newBest).Named("Best");
        var heading = Kit.Row(Kit.Icon(icon, size: 18), Kit.Text(title, TypeScale.SmallLabel, Palette.Accent));
        this.Named($"{title}Card").Padded(Space.Tiny, Space.Medium).Filled(Tone.Card, Radius.Medium).Add(
            heading.Spaced(Space.Tiny).Justified(Align.Center),
            _valueText,
            _bestArea,
            _star.Floating(Align.End, Align.Start, right: 7, down: -11));
    }

    public void SetStatInfoForGame(string formattedValue, string formattedBest, bool isNewBest)
    {
        _valueText.SetText(formattedValue);
        // A live event shows neither text. The star lies outside this box, so it still follows
        // `isNewBest` alone.
        _bestArea.Shown(!App.Get.Game.IsCurrentGameLiveEvent());
        // Just one of the two texts is on at a time; the old best is written even while it is
        // hidden.
        _previousBestText.Shown(!isNewBest).Set(Phrase.Of("ResultsBest", ("formattedBest", formattedBest)));
        _newBest.Shown(isNewBest);
        _star.Shown(isNewBest);
    }
}
