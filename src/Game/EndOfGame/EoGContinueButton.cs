namespace Derevezir.Game;

/// <summary>The button that leads on from the results. Its look and its goal follow the mode of the game.</summary>
public sealed class EoGContinueButton : Box
{
    private readonly Action _showCalendar;
    private readonly Tone _tone;

    public EoGContinueButton(Tone tone, Action showCalendar) => (_tone, _showCalendar) = (tone, showCalendar);

    public static void StartNewGame() => App.Get.Game.NewGameCheckpoint(OpenedFrom.EogScreen);

    public void InitializeNewGameButton(GameMode gameMode)
    {
        var button = gameMode switch
        {
            GameMode.Classic => new LabelButton("NewGame", StartNewGame, _tone, Icons.NewGame),
            GameMode.Daily => new LabelButton("Continue", _showCalendar, _tone, Icons.Calendar),
            _ when App.Get.SaveData.Puzzle.GetActivePuzzleEvent().Is(out var puzzleEvent) =>
                new LabelButton(puzzleEvent.IsCompleted() ? "ViewRewards" : "Continue", LeaveEventGame, _tone, Icons.Puzzle),
            _ => new LabelButton("Return", LeaveEventGame, _tone, Icons.NewGame),
        };

        // One colour in every state, and under the finger a shade of it that the overlay derives.
        button.Node.Add(new Overlay(button.Colors));
        var fill = _tone.Fill;
        button.Colors.UpdateColors(fill, fill, fill, fill, fill);
        Show(button);
    }

    // The event may have ended since the button was labelled.
    private static void LeaveEventGame()
    {
        if (App.Get.SaveData.Puzzle.GetActivePuzzleEvent().IsSome())
        {
            App.Get.Menu.Show(MenuType.Puzzle);
        }
        else
        {
            App.Get.Game.OpenClassicGame();
        }
    }
}
