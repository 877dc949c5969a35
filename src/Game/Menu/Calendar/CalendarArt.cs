namespace Derevezir.Game;

/// <summary>The pictures and colours of the month trophies and their milestones.</summary>
public static class CalendarArt
{
    public const string CheckSprite = "daily/check";

    public static Sprite Trophy(TrophyType trophyType) => Sprite.Load($"daily/trophy-{NameOf(trophyType)}");

    /// <summary>The pieces that make up a trophy, from the plinth upwards.</summary>
    public static IEnumerable<Sprite> TrophyLayers(TrophyType trophyType) => Enumerable
        .Range(1, trophyType == TrophyType.Bronze ? 3 : 4)
        .Select(layer => Sprite.Load($"daily/trophy-{NameOf(trophyType)}-{layer}"));

    public static Sprite Milestone(TrophyType trophyType, bool reached) =>
        Sprite.Load($"daily/milestone-{NameOf(trophyType)}{(reached ? "-reached" : "")}");

    public static VeltraneColor Metal(TrophyType trophyType) => trophyType switch
    {
        TrophyType.Bronze => Palette.Bronze,
        TrophyType.Silver => Palette.Silver,
        _ => Palette.Gold,
    };

    /// <summary>The trophy that the transition ends in; none when there is no transition.</summary>
    public static TrophyType Earned(this TrophyTransition transition) => transition switch
    {
        TrophyTransition.NoTransition => TrophyType.None,
        TrophyTransition.NoneToBronze => TrophyType.Bronze,
        TrophyTransition.BronzeToSilver => TrophyType.Silver,
        TrophyTransition.SilverToGold => TrophyType.Gold,
        _ => throw new ArgumentOutOfRangeException(nameof(transition), transition, null),
    };

    private static string NameOf(TrophyType trophyType) => trophyType switch
    {
        TrophyType.None => "none",
        TrophyType.Bronze => "bronze",
        TrophyType.Silver => "silver",
        TrophyType.Gold => "gold",
        _ => throw new ArgumentOutOfRangeException(nameof(trophyType), trophyType, null),
    };
}
