namespace Derevezir.Game;

/// <summary>Presents the prize that has just been claimed, and offers to put it on the table.</summary>
public sealed class DailyPrizeRewardPopup : Popup
{
    private readonly DailyPrizeReward _prize;

    public DailyPrizeRewardPopup(DailyPrizeReward prize)
    {
        _prize = prize;
        var picture = PictureOf(prize);
        RewardDisplay display = prize.IsBackdrop ? new BackdropDisplay(picture) : new CardDisplay(picture);
        var timerText = PrizeCountdown.NewText();
        Content = Kit.Dialog(
            Kit.Banner(display.Sized(190, 170)),
            Kit.Title("DailyPrizeRewardTitle"),
            Kit.Body("DailyPrizeRewardBody"),
            PrizeCountdown.Line("DailyPrizeNextIn", timerText),
            Kit.ButtonRow(Kit.RewardButton("DailyPrizeEquipNow", Equip))).WithClose(Dismiss);
        Node.Add(new PrizeCountdown(timerText));
    }

    /// <summary>Only an edited save can hold a prize that is not in the plan; it is shown as the first one.</summary>
    private static Sprite PictureOf(DailyPrizeReward prize)
    {
        if (DailyPrizeRewards.Prizes.Contains(prize with { State = DailyPrizeState.Future }))
        {
            return prize.GetPicture();
        }

        Log.Error(prize.IsBackdrop
            ? $"DailyPrizeRewardPopup: Unknown BackdropRewardId: {prize.BackdropRewardId}"
            : $"DailyPrizeRewardPopup: Unknown CardbackRewardId: {prize.CardbackRewardId}");
        return DailyPrizeRewards.Prizes[0].GetPicture();
    }

    private void Equip()
    {
        _prize.AssetId.IfSome(id => _prize.Slot.SelectedId = id.Id);
        Events.DailyPrizeEquipButtonTapped(_prize.PrizeId);
        Dismiss();
    }
}
