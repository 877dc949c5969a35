namespace Derevezir.Game;

/// <summary>What the player won on one date.</summary>
public readonly record struct DateActivity(int ClassicGamesWon)
{
    public static DateActivity New(int classicWins) => new(classicWins);

    public static bool DailyGameWon(QSDate date) => App.Get.SaveData.DailyGame.GetMetaData(date).Is(out var day) && day.IsWon;
}
