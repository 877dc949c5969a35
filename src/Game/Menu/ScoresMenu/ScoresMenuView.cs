/*
 * Builds a sheet of two score cards and has each card read its score again whenever the slide-up
 * starts. The figures are therefore fetched at each opening, not when the menu is built.
 */
using static Derevezir.Game.ScoreWidgetView;

namespace Derevezir.Game;

/// <summary>Shows the player's standard and Vegas scores over all games.</summary>
public sealed class ScoresMenuView : SlideUpDialog
{
    private readonly List<ScoreWidgetView> _scoreWidgets =
    [
        new(ScoreType.Standard, "results/trophy", "ScoresStandard", "ScoresStandardDetail"),
        new(ScoreType.Vegas, "results/chips", "ScoresVegas", "ScoresVegasDetail"),
    ];

    public ScoresMenuView()
    {
        Content = Kit.Sheet("ScoresTitle", () => App.Get.Menu.Close(MenuType.Scores), [.. _scoreWidgets]);
        OnSlideUpStarted += () => _scoreWidgets.ForEach(widget => widget.Refresh());
    }
}
