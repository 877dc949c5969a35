namespace Derevezir.Game;

/// <summary>The results of one won game as the end-of-game screen shows them, or the bests that it had to beat.</summary>
public record struct EndOfGameStats
{
    public GameMode GameMode;
    public TimeSpan Time;
    public long Moves;
    public long Score;
    public long LoyaltyPts;
    public long SilverCoins;
    public bool isNewBestTime;
    public bool isNewBestMoves;
    public bool isNewBestScore;
    public long Total;
    public bool isNewBestTotal;
    public bool dailyGameWonOnOtherDevice;
    public long DailyStreak;
    public string? DailyWinPercentage;
    public bool isNewDailyStreak;

    public readonly bool ShouldShowLoyaltyPointsRow() =>
        App.Get.Metrics.IsLorvexUnlocked() && !dailyGameWonOnOtherDevice && LoyaltyPts > 0;
}
