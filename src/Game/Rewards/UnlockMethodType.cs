namespace Derevezir.Game;

/// <summary>How the player came by a reward. Saved by number.</summary>
public enum UnlockMethodType
{
    Unknown,
    Request,
    CumulativeWins,
    StorePurchase,
    MosaicEvent,
    NewUserPetExperiment,
    CalendarMilestone,
}
