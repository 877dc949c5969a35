namespace Derevezir.Game;

/// <summary>The button that leads on from the results. Its look and its goal follow the mode of the game.</summary>
public sealed class EoGContinueButton : Box
{
    private readonly Action _showCalendar;
    private readonly Tone _tone;

    public EoGContinueButton(Tone tone, Action showCalendar) => (_tone, _showCalendar) = (tone, showCalendar);

    public static void StartNewGame() => App.Get.Game.NewGameCheckpoint(OpenedFrom.EogScreen);

    public void InitializeNewGameButton(GameMode gameMode) => Show(gameMode switch
    {
        GameMode.Classic => new LabelButton("NewGame", StartNewGame, _tone, Icons.NewGame),
        GameMode.Daily => new LabelButton("Continue", _showCalendar, _tone, Icons.Calendar),
        _ => new LabelButton("Return", App.Get.Game.OpenClassicGame, _tone, Icons.NewGame),
    });
}
