/*
 * Turns the command text that DeepLinkManager extracts from a link into an action and runs it.
 * ExecuteDeepLink splits the text, closes customer support unless the command is one that leads
 * there, and asks Find for the action. Find only chooses: Reopen, Redeem and Refuse return
 * delegates, and nothing they describe happens until the result is invoked. The class keeps no
 * state of its own.
 */
namespace Derevezir.Game;

/// <summary>What each deep-link command does. A command is a name and perhaps, after a hyphen, a query string.</summary>
public static class DeepLinkCommands
{
    private static IMenuController Menu => App.Get.Menu;

    public static void ExecuteDeepLink(string text)
    {
        // The name is the piece before the first hyphen and the parameters are the piece after it:
        // "LorvexStore-a=1" gives the name "lorvexstore" and the parameters "a=1".
        var words = text.Split('-');
        // The names in Find are lower case, so links match in any case. The invariant form keeps
        // that independent of the device's language, and the parameters keep their own case.
        var name = words[0].ToLowerInvariant();
        // These three commands lead into customer support, so it stays open for them. For any
        // other name, even an unknown one, it is closed first, which is the whole effect of
        // "closechat".
        if (name is not ("rules" or "faq" or "chat"))
        {
            CustomerSupport.Close();
        }

        // Without a hyphen the parameters are null. "redeemeventreward" then logs an error, while
        // "lorvexstore" passes the null on.
        Find(name, words.ElementAtOrDefault(1)).Invoke();
    }

    /// <summary>
    /// Actions joined with + run from left to right, so the menu is reopened before the popup or
    /// help page is asked for. In the other order, the call that closes everything would come last.
    /// A new name must be written in lower case to match, and one that also leads into customer
    /// support must be added to the exceptions in ExecuteDeepLink.
    /// </summary>
    private static Action Find(string name, string? parameters) => name switch
    {
        "rules" => Reopen(MenuType.Help) + CustomerSupportUtil.ShowDerevezirHowToPlayFAQ,
        "faq" => Reopen(MenuType.Help) + CustomerSupportUtil.ShowLorvexFAQSection,
        "chat" => CustomerSupportUtil.BeginCustomerSupportChat,
        "closechat" => DoNothing,
        "settings" or "options" => Reopen(MenuType.Settings),
        "disableads" => Reopen(MenuType.Settings) + Menu.ShowSubscriptionsPopup,
        "megamenu" => Reopen(MenuType.Mega),
        "dailygamecalendar" => Reopen(MenuType.Calendar),
        "themes" => Reopen(MenuType.Themes),
        "lorvex" => Reopen(MenuType.LORVEX),
        "lorvexlogin" => Reopen(MenuType.LORVEX) + Menu.ShowLorvexLoginPopup,
        "lorvexstore" => () => LorvexUtil.OpenStoreFromDeepLink(parameters),
        "dailygame" => () => App.Get.Game.OpenDailyGame(QSDate.Today(), OpenedFrom.DeepLink),
        "showeventinfo" => Menu.ShowEventPopup,
        "ratingprompt" => QSM.Get.Review.ShowReviewFlow,
        "redeemeventreward" when parameters is not null => () => EventRewardLinks.HandleRedeemEventReward(parameters),
        "redeemeventreward" => Refuse("Missing parameter for redeeming event reward."),
        "redeemallrewards" => EventRewardLinks.RedeemAllRewards,
        "redeemspringevent" => Redeem("CardbackSpring"),
        "redeemjune2022event" => Redeem("CardbackBeach"),
        "redeemjuly2022event" => Redeem("CardbackTurtle"),
        "redeemaugust2022event" => Redeem("CardbackManta"),
        "redeemcustomersurveyreward" => Redeem("CardbackFountain"),
        "redeemsummersale2022" => Redeem("CardbackWhale", "BackdropSummer"),
        "requestsummersale2022" or "themesshoweventreward" or "themesshownewcardback" or "themesshownewbackdrop" => DoNothing,
        "hint" => Refuse("Viewing a hint via deeplink has not been implemented!"),
        "undo" => Refuse("Undoing a move via deeplink has not been implemented!"),
        "newgame" => Refuse("Starting a new game via deeplink has not been implemented!"),
        "restart" => Refuse("Restarting a game via deeplink has not been implemented!"),
        "customersurveycompleted" => Refuse("Customer survey completion via deeplink has not been implemented yet!"),
        _ => () => Log.Info("Command not found. Incoming string did not match any commands."),
    };

    private static Action Reopen(MenuType menu) => () => Menu.ForceCloseAllAndShow(menu);

    /// <summary>
    /// Requests the assets one at a time, each in its own wallet update, and opens the themes menu
    /// only after the last request.
    /// </summary>
    private static Action Redeem(params string[] assetIds) => () =>
    {
        foreach (var id in assetIds)
        {
            App.Get.SaveData.UpdatePlayerWallet(wallet => wallet.OnRequestUnlock(new AssetId(id)));
        }

        Menu.ForceCloseAllAndShow(MenuType.Themes);
    };

    /// <summary>
    /// Logs when the action runs and does not throw, so a refused command ends quietly for the
    /// player.
    /// </summary>
    private static Action Refuse(string error) => () => Log.Error(error);

    /// <summary>
    /// Find's result is invoked without a null check, so a command with nothing left to do still
    /// needs an action. It also keeps such names away from the default case, which would log them
    /// as not found.
    /// </summary>
    private static void DoNothing()
    {
    }
}
