/*
 * Builds the tiles and buttons once, in the constructor, and afterwards only repaints them through
 * Refresh, which runs before each showing and again when the countdown sees a new day. Claim
 * closes the popup, has the retention controller claim today's prize and queues a
 * DailyPrizeRewardPopup for it. Remind asks for the notification permission if it is lacking, and
 * closes as well. The prizes' states stay with the controller.
 */
namespace Derevezir.Game;

/// <summary>Lays out the five daily prizes with the button that claims today's, and a reminder while none is waiting.</summary>
public sealed class DailyPrizeClaimPopup : Popup
{
    private const string REQUESTED_FROM_DAILY_PRIZE = "daily_prize_claim_popup";
    private const int TilesInFirstRow = 2;

    private readonly OpenedFrom _openedFrom;
    private readonly List<DailyPrize> _dailyPrizes;
    private readonly Row _timerRow;
    private readonly LabelButton _remindButton;

    public DailyPrizeClaimPopup(OpenedFrom openedFrom)
    {
        _openedFrom = openedFrom;
        // Tiles are numbered 1 to 5 and must keep the plan's order, because Refresh pairs them
        // with the prizes by position.
        _dailyPrizes = [.. Enumerable.Range(1, DailyPrizeRewards.Days).Select(day => new DailyPrize(day))];
        var timerText = PrizeCountdown.NewText();
        _timerRow = PrizeCountdown.Line("DailyPrizeNextIn", timerText);
        var claimButton = Kit.RewardButton("DailyPrizeClaim", Claim, Icons.Gift).Named("ClaimPrize");
        _remindButton = Kit.PrimaryButton("RetentionRemindMe", Remind, Icons.Bell);

        var dialog = Kit.Dialog(
            Kit.Banner(Heading()),
            Kit.Column(TileRow(_dailyPrizes[..TilesInFirstRow]), TileRow(_dailyPrizes[TilesInFirstRow..])).Spaced(Space.Small),
            Kit.ButtonColumn(_timerRow, claimButton, _remindButton).Spaced(Space.Medium));
        dialog.Body.Padded(Space.XLarge, Space.Large, Space.XLarge, Space.Tiny);
        Content = dialog;

        // It has no close button: a click beside it, or the back key, leaves today's prize for later.
        DismissOnVacuum = true;
        // If the popup stays open past midnight, this calls Refresh, so that the new day's prize
        // shows without reopening.
        Node.Add(new PrizeCountdown(timerText, Refresh));
    }

    /// <summary>The names are what analytics is told.</summary>
    public enum OpenedFrom
    {
        mega_menu,
        end_of_game,
    }

    private static INewUserRetentionController Retention => App.Get.NewUserRetention;

    private static IPushNotificationController Notifications => QSM.Get.PushNotificationController;

    public override void Show()
    {
        Refresh();
        base.Show();
    }

    private static Row Heading() => Kit.Row(
        Kit.Picture("retention/gift", 84, 76),
        Kit.Column(
            Kit.Text("DailyPrizesTitle", TypeScale.Title, Palette.OnFelt),
            Kit.Text("DailyPrizesBody", TypeScale.Caption, Palette.OnFeltMuted).Wrapped()).Spaced(Space.Tiny).Grow()).Spaced(Space.Medium);

    private static Row TileRow(List<DailyPrize> tiles) => Kit.Row([.. tiles]).Justified(Align.Center);

    private void Refresh()
    {
        // GetDailyPrizes also brings the saved states up to today. Zip stops at the shorter list,
        // so with fewer prizes the last tiles keep their look.
        foreach (var (tile, prize) in _dailyPrizes.Zip(Retention.GetDailyPrizes()))
        {
            tile.Refresh(prize);
        }

        var noPrize = !Retention.HasPrizeToClaim();
        _timerRow.Shown(noPrize);
        _remindButton.Shown(noPrize);

        // With the permission already given there is nothing to ask for, so the button turns into
        // a plain OK and Remind just closes the popup.
        var authorized = Notifications.IsAuthorized();
        _remindButton.Label.Set(authorized ? "OK" : "RetentionRemindMe");
        _remindButton.Icon?.Shown(!authorized);
    }

    private void Claim()
    {
        // Asked again at the click, because ClaimTodaysPrize itself does not look at the prize's
        // state.
        if (Retention.HasPrizeToClaim())
        {
            Dismiss();
            CreateDailyPrizeRewardPopup();
        }
    }

    private void CreateDailyPrizeRewardPopup()
    {
        // The order matters: ClaimTodaysPrize changes the wallet and the save, so it must run only
        // once the variant is confirmed. It gives none when today has no prize, and then nothing
        // is reported or queued.
        if (Retention.IsInExperiment(RetentionVariant.DailyPrizeClaim) && Retention.ClaimTodaysPrize().Is(out var prize))
        {
            Events.DailyPrizeClaimed(prize.PrizeId, _openedFrom.ToString());
            QSM.Get.Popup.EnqueuePopup(new DailyPrizeRewardPopup(prize));
        }
    }

    private void Remind()
    {
        Events.DailyPrizeRemindMeButtonTapped();
        if (!Notifications.IsAuthorized())
        {
            Notifications.RequestToggleNotificationsEnabled(true, Option.Some(REQUESTED_FROM_DAILY_PRIZE));
        }

        Dismiss();
    }
}
