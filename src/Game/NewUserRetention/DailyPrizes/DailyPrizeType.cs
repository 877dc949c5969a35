namespace Derevezir.Game;

/// <summary>The kind of theme that a daily prize is. Saved by number.</summary>
public enum DailyPrizeType
{
    Cardback,
    Backdrop,
}
