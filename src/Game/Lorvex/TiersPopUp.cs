/*
 * Builds its content once from the status it is given, so it does not follow later changes while
 * open. The parts that don't apply, such as the goal of the last tier, are built but hidden.
 */
namespace Derevezir.Game;

/// <summary>The player's tier, how far the next one is, and how long the present period lasts.</summary>
public sealed class TiersPopUp : Popup
{
    /// <summary>
    /// The days remaining are shown from this tier up, so tier 1 has no such row.
    /// </summary>
    private const int FirstTierThatLapses = 2;

    public TiersPopUp(SunvestaStatus.LorvexStatus status)
    {
        // At tier 5 there is nothing further to reach, so the "/amount" after the progress is
        // hidden.
        var hasNextTier = status.tier < LorvexArt.TierCount;
        var amounts = Kit.Row(
            Kit.Label("LorvexTierPoints").Grow(),
            Kit.Heading(LorvexArt.Amount(status.currentAmount)).Named("Progress"),
            Kit.Label(Phrase.Literal($"/{LorvexArt.Amount(status.tierUpAmount)}")).Colored(Palette.TextMuted).Shown(hasNextTier));
        // Days drops the part of a day: 36 hours left shows 1, and 20 hours shows 0. An end time
        // in the past is held at 0.
        var daysRemaining = Math.Max((status.endTime - Clock.UtcNow).Days, 0);

        DismissOnVacuum = true;
        Content = Kit.Dialog(
                Kit.Picture(LorvexArt.Badge(status.tier)).Sized(112, 112),
                Kit.Title(Phrase.Of("Tier", ("tier", status.tier))),
                Kit.Card(amounts.Spaced(Space.Hair)),
                Kit.Rows(Kit.ValueRow("LorvexDaysRemaining", $"{daysRemaining}", Icons.Clock)).Shown(status.tier >= FirstTierThatLapses),
                Kit.ButtonRow(Kit.PrimaryButton("LorvexSeeBenefits", OpenSunvestaBenefitsPage)))
            .WithClose(Dismiss);
    }

    private void OpenSunvestaBenefitsPage()
    {
        Events.ShowHelpShift(LorvexUtil.OpenedFromMenu);
        CustomerSupportUtil.ShowLorvexTiersFAQ();
        Dismiss();
    }
}
