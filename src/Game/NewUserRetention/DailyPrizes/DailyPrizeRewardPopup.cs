namespace Derevezir.Game;

/// <summary>Presents the prize that has just been claimed, and offers to put it on the table.</summary>
public sealed class DailyPrizeRewardPopup : Popup
{
    private readonly DailyPrizeReward _prize;

    public DailyPrizeRewardPopup(DailyPrizeReward prize)
    {
        _prize = prize;
        var picture = prize.GetPicture();
        RewardDisplay display = prize.IsBackdrop ? new BackdropDisplay(picture) : new CardDisplay(picture);
        var timerText = PrizeCountdown.NewText();
        Content = Kit.Dialog(
            Kit.Banner(new PrizeSpotlight(display.Sized(190, 170))),
            Kit.Title(prize.IsBackdrop ? "DailyPrizeNewBackdrop" : "DailyPrizeNewCardBack"),
            Kit.Body("DailyPrizeRewardBody"),
            PrizeCountdown.Line("DailyPrizeNextIn", timerText).Shown(!App.Get.NewUserRetention.DailyPrizesCompleted()),
            Kit.ButtonRow(Kit.RewardButton("DailyPrizeEquipNow", Equip))).WithClose(Dismiss);
        Node.Add(new PrizeCountdown(timerText));
    }

    private void Equip()
    {
        _prize.AssetId.IfSome(id => _prize.Slot.SelectedId = id.Id);
        Events.DailyPrizeEquipButtonTapped(_prize.PrizeId);
        Dismiss();
    }
}
