/*
 * Gives each analytics event a typed method, so that callers need not spell event names or
 * property keys. A method starts an EventBuilder with the event's name, adds its arguments with P
 * and ends the chain with Send; the class keeps no state between calls. AllowLoggingToAppsFlyer in
 * a chain is the only sign here that an event may go there too. Renaming a C# parameter changes no
 * event, but it breaks callers that name the argument, as EoGAnimationManager does with promoName.
 */
namespace Generated;

/// <summary>The game's analytics events. Dashboards match on these names, so they never change.</summary>
public static class Events
{
    /// <summary>
    /// Both ids are strings, so a swapped pair compiles: the purchase comes first, then its group.
    /// </summary>
    public static void SubscriptionOptionTapped(string subscriptionPurchaseId, string subscriptionGroupId) =>
        new EventBuilder("subscriptionOptionTapped")
            .P("subscriptionPurchaseId", subscriptionPurchaseId)
            .P("subscriptionGroupId", subscriptionGroupId)
            .Send();

    public static void ShowHelp() => new EventBuilder("showHelp").AllowLoggingToAppsFlyer().Send();

    public static void RevealCheatNudgeMessageShow() => new EventBuilder("revealCheatNudgeMessageShow").Send();

    /// <summary>
    /// The outcome is free text to this method, so a new spelling at a call becomes a new value in
    /// the data and not an error.
    /// </summary>
    public static void RevealCheatButtonTap(string gameType, string outcome) =>
        new EventBuilder("revealCheatButtonTap")
            .P("gameType", gameType)
            .P("outcome", outcome)
            .AllowLoggingToAppsFlyer()
            .Send();

    /// <summary>
    /// The key cardMoved is also in Hint, ResumeGame, WonGame and AbandonGame, so a change in what
    /// is counted has to be made for them as well.
    /// </summary>
    public static void Undo(string gameId, int cardMoved) =>
        new EventBuilder("undo").P("gameId", gameId).P("cardMoved", cardMoved).Send();

    public static void Autocomplete(string gameId) => new EventBuilder("autocomplete").P("gameId", gameId).Send();

    /// <summary>
    /// The same two properties as Undo, but this event may also go to AppsFlyer.
    /// </summary>
    public static void Hint(string gameId, int cardMoved) =>
        new EventBuilder("hint").P("gameId", gameId).P("cardMoved", cardMoved).AllowLoggingToAppsFlyer().Send();

    /// <summary>
    /// The name is one word away from revealCheatButtonTap. That event carries an outcome, this one
    /// a message.
    /// </summary>
    public static void RevealCheatUseButtonTap(string message) =>
        new EventBuilder("revealCheatUseButtonTap").P("message", message).Send();

    /// <summary>
    /// The timestamp is an int, which ends at 2,147,483,647, so a present-day Unix time in
    /// milliseconds would not fit.
    /// </summary>
    public static void EventIntroductionDisplay(
        string eventName, int daysLeft, string eventStartDate, string eventEnterDate, int eventEligibleTimestamp) =>
        new EventBuilder("eventIntroductionDisplay")
            .P("eventName", eventName)
            .P("daysLeft", daysLeft)
            .P("eventStartDate", eventStartDate)
            .P("eventEnterDate", eventEnterDate)
            .P("eventEligibleTimestamp", eventEligibleTimestamp)
            .Send();

    /// <summary>
    /// Here openedFrom stands between the name and daysLeft. Leaving it out does not compile,
    /// because an int would land on a string, but swapping it with eventName does.
    /// </summary>
    public static void EventStatusCardTap(
        string eventName, string openedFrom, int daysLeft, string eventStartDate, string eventEnterDate) =>
        new EventBuilder("eventStatusCardTap")
            .P("eventName", eventName)
            .P("openedFrom", openedFrom)
            .P("daysLeft", daysLeft)
            .P("eventStartDate", eventStartDate)
            .P("eventEnterDate", eventEnterDate)
            .Send();

    /// <summary>
    /// Three strings follow daysLeft, and the compiler cannot tell them apart: start date, enter
    /// date, then reward.
    /// </summary>
    public static void EventRewardEarned(
        string eventName, int daysLeft, string eventStartDate, string eventEnterDate, string rewardName) =>
        new EventBuilder("eventRewardEarned")
            .P("eventName", eventName)
            .P("daysLeft", daysLeft)
            .P("eventStartDate", eventStartDate)
            .P("eventEnterDate", eventEnterDate)
            .P("rewardName", rewardName)
            .Send();

    /// <summary>
    /// These four properties also open EventRewardEarned under the same keys, so rewards can be set
    /// against the completion of their event.
    /// </summary>
    public static void EventComplete(string eventName, int daysLeft, string eventStartDate, string eventEnterDate) =>
        new EventBuilder("eventComplete")
            .P("eventName", eventName)
            .P("daysLeft", daysLeft)
            .P("eventStartDate", eventStartDate)
            .P("eventEnterDate", eventEnterDate)
            .Send();

    /// <summary>
    /// The name starts with a capital, unlike the others here. Making it fit them would rename the
    /// event.
    /// </summary>
    public static void FirstLaunch() => new EventBuilder("FirstLaunch").AllowLoggingToAppsFlyer().Send();

    public static void SubscriptionOptionsOpen() => new EventBuilder("subscriptionOptionsOpen").Send();

    public static void SubscriptionManageTapped() => new EventBuilder("subscriptionManageTapped").Send();

    public static void LanguageUsed(string code) => new EventBuilder("languageUsed").P("code", code).Send();

    /// <summary>
    /// No property tells on from off, so this event can only count the attempts.
    /// </summary>
    public static void TriedTogglingAds() => new EventBuilder("triedTogglingAds").AllowLoggingToAppsFlyer().Send();

    /// <summary>
    /// Neither refund event has a property. The kind of refund is told by the event name alone.
    /// </summary>
    public static void RefundedPaidVersion() => new EventBuilder("refundedPaidVersion").Send();

    public static void RefundedSale() => new EventBuilder("refundedSale").Send();

    public static void RestorePurchasesPressed() => new EventBuilder("restorePurchasesPressed").Send();

    /// <summary>
    /// The key is the event name without "set", as in the other switches. SetScoringMode and
    /// SetVegasCumulative break this pattern and repeat the whole name as the key.
    /// </summary>
    public static void SetSounds(bool sounds) => new EventBuilder("setSounds").P("sounds", sounds).Send();

    public static void SetLeftHanded(bool leftHanded) => new EventBuilder("setLeftHanded").P("leftHanded", leftHanded).Send();

    public static void SetStatusBar(bool statusBar) => new EventBuilder("setStatusBar").P("statusBar", statusBar).Send();

    public static void SetTimeMoves(bool timeMoves) => new EventBuilder("setTimeMoves").P("timeMoves", timeMoves).Send();

    public static void SetDraw3(bool draw3) => new EventBuilder("setDraw3").P("draw3", draw3).Send();

    /// <summary>
    /// A caller that holds a ScoringMode has to cast it, so the number sent is the enum's own
    /// value. Renumbering the enum would change what the data means without any error here.
    /// </summary>
    public static void SetScoringMode(int setScoringMode) =>
        new EventBuilder("setScoringMode").P("setScoringMode", setScoringMode).Send();

    /// <summary>
    /// Only the switch is sent, not the running total that it governs.
    /// </summary>
    public static void SetVegasCumulative(bool setVegasCumulative) =>
        new EventBuilder("setVegasCumulative").P("setVegasCumulative", setVegasCumulative).Send();

    /// <summary>
    /// From here to SetBackdrop the choices of looks may also go to AppsFlyer, which the settings
    /// above may not.
    /// </summary>
    public static void SetLargeSuits(bool largeSuits) =>
        new EventBuilder("setLargeSuits").P("largeSuits", largeSuits).AllowLoggingToAppsFlyer().Send();

    /// <summary>
    /// The front is known by a number, while the back and the backdrop are known by string ids.
    /// </summary>
    public static void SetFrontStyle(int frontStyle) =>
        new EventBuilder("setFrontStyle").P("frontStyle", frontStyle).AllowLoggingToAppsFlyer().Send();

    public static void SetFaces(bool faces) => new EventBuilder("setFaces").P("faces", faces).AllowLoggingToAppsFlyer().Send();

    /// <summary>
    /// The keys backStyleId and backdropId return in the events for new, won, restarted and
    /// abandoned games, so a choice made here can be matched with the games played in it.
    /// </summary>
    public static void SetBackStyle(string backStyleId) =>
        new EventBuilder("setBackStyle").P("backStyleId", backStyleId).AllowLoggingToAppsFlyer().Send();

    public static void SetBackdrop(string backdropId) =>
        new EventBuilder("setBackdrop").P("backdropId", backdropId).AllowLoggingToAppsFlyer().Send();

    public static void ShowOptions() => new EventBuilder("showOptions").Send();

    public static void ShowThemes() => new EventBuilder("showThemes").Send();

    public static void ShowStatistics() => new EventBuilder("showStatistics").AllowLoggingToAppsFlyer().Send();

    /// <summary>
    /// This is an event of its own and not a property of showStatistics, so a query on that name
    /// does not include it.
    /// </summary>
    public static void ShowStatisticsDailyGame() =>
        new EventBuilder("showStatisticsDailyGame").AllowLoggingToAppsFlyer().Send();

    public static void ShowHighScores() => new EventBuilder("showHighScores").AllowLoggingToAppsFlyer().Send();

    public static void ShowAchievements() => new EventBuilder("showAchievements").Send();

    public static void ScoringHelp() => new EventBuilder("scoringHelp").Send();

    /// <summary>
    /// The date arrives as text, so its format is up to the caller. It has to be the one used for
    /// dailyGameDate in the other events, or the same day will not match between them.
    /// </summary>
    public static void DailyGameViewCompleted(string dailyGameDate) =>
        new EventBuilder("dailyGameViewCompleted").P("dailyGameDate", dailyGameDate).AllowLoggingToAppsFlyer().Send();

    /// <summary>
    /// The place that a tap came from has several keys in this class: source here, openedFrom in
    /// ShowHelpShift and from in ShowHelpshiftLorvexFAQSection. A query has to use the key of its
    /// own event.
    /// </summary>
    public static void ShowMoreGames(string source) => new EventBuilder("showMoreGames").P("source", source).Send();

    public static void ShowPrivacyPolicy() => new EventBuilder("showPrivacyPolicy").Send();

    public static void ShowEula() => new EventBuilder("showEula").Send();

    /// <summary>
    /// Spelled with a capital S in "Shift", unlike showHelpshiftLorvexFAQSection. Both spellings
    /// are part of the event names.
    /// </summary>
    public static void ShowHelpShift(string openedFrom) => new EventBuilder("showHelpShift").P("openedFrom", openedFrom).Send();

    public static void ShowWebsite() => new EventBuilder("showWebsite").Send();

    /// <summary>
    /// Many neighbouring arguments share a type, so a swapped pair compiles and sends wrong data;
    /// naming the arguments at the call guards against it. Take special care when copying a call
    /// from a sibling event. Here hintTapped comes before totalUndoCount, while AbandonGame has
    /// them the other way round, and startedFrom comes after the two style ids, while NewGame has
    /// it before them.
    /// </summary>
    public static void WonGame(
        int scoringMode, string gameId, bool draw3, bool isPortrait, int completionTime, string gameType,
        int gameInCuratedList, string curatedListId, int dailyGameStreak, string dailyGameDate, int hintTapped,
        int totalUndoCount, string deckId, int cardMoved, string backStyleId, string backdropId, string startedFrom,
        string currentDeviceDate, int gameAttempt, float dailyGameMonthCompletion, int revealsUsed) =>
        new EventBuilder("wonGame")
            .P("scoringMode", scoringMode)
            .P("gameId", gameId)
            .P("draw3", draw3)
            .P("isPortrait", isPortrait)
            .P("completionTime", completionTime)
            .P("gameType", gameType)
            .P("gameInCuratedList", gameInCuratedList)
            .P("curatedListId", curatedListId)
            .P("dailyGameStreak", dailyGameStreak)
            .P("dailyGameDate", dailyGameDate)
            .P("hintTapped", hintTapped)
            .P("totalUndoCount", totalUndoCount)
            .P("deckId", deckId)
            .P("cardMoved", cardMoved)
            .P("backStyleId", backStyleId)
            .P("backdropId", backdropId)
            .P("startedFrom", startedFrom)
            .P("currentDeviceDate", currentDeviceDate)
            .P("gameAttempt", gameAttempt)
            .P("dailyGameMonthCompletion", dailyGameMonthCompletion)
            .P("revealsUsed", revealsUsed)
            .AllowLoggingToAppsFlyer()
            .Send();

    /// <summary>
    /// EoGAnimationManager sends this at the end of a show, with an empty promoName. A show that is
    /// killed midway sends nothing, and the event does not say which of the shows was played.
    /// </summary>
    public static void EogAnimationComplete(string promoName) =>
        new EventBuilder("eogAnimationComplete").P("promoName", promoName).Send();

    /// <summary>
    /// The key promoName is shared with eogAnimationComplete, so a query on the key has to name the
    /// event as well.
    /// </summary>
    public static void PromoPurchased(string promoName) => new EventBuilder("promoPurchased").P("promoName", promoName).Send();

    /// <summary>
    /// Five strings in a row run from deckId to currentDeviceDate, so their order is not checked by
    /// the compiler. The key gameId also goes out when the game is won, restarted or abandoned,
    /// which lets those events be traced back to this one.
    /// </summary>
    public static void NewGame(
        string gameType, string gameId, int gameInCuratedList, string curatedListId, string dailyGameDate, int scoringMode,
        bool draw3, string deckId, string startedFrom, string backStyleId, string backdropId, string currentDeviceDate) =>
        new EventBuilder("newGame")
            .P("gameType", gameType)
            .P("gameId", gameId)
            .P("gameInCuratedList", gameInCuratedList)
            .P("curatedListId", curatedListId)
            .P("dailyGameDate", dailyGameDate)
            .P("scoringMode", scoringMode)
            .P("draw3", draw3)
            .P("deckId", deckId)
            .P("startedFrom", startedFrom)
            .P("backStyleId", backStyleId)
            .P("backdropId", backdropId)
            .P("currentDeviceDate", currentDeviceDate)
            .AllowLoggingToAppsFlyer()
            .Send();

    /// <summary>
    /// Six ints in a row run from completionTime to deadEndsShown, and any two of them could be
    /// swapped without an error. Unlike a new game, a restart sends no deckId, startedFrom or
    /// currentDeviceDate, so those have to be looked up through gameId.
    /// </summary>
    public static void RestartGame(
        string gameType, string gameId, string dailyGameDate, int scoringMode, bool draw3, int gameInCuratedList,
        string curatedListId, int completionTime, int hintTapped, int totalUndoCount, int undoSliderFocusedCount,
        int timesReplayed, int deadEndsShown, string backStyleId, string backdropId) =>
        new EventBuilder("restartGame")
            .P("gameType", gameType)
            .P("gameId", gameId)
            .P("dailyGameDate", dailyGameDate)
            .P("scoringMode", scoringMode)
            .P("draw3", draw3)
            .P("gameInCuratedList", gameInCuratedList)
            .P("curatedListId", curatedListId)
            .P("completionTime", completionTime)
            .P("hintTapped", hintTapped)
            .P("totalUndoCount", totalUndoCount)
            .P("undoSliderFocusedCount", undoSliderFocusedCount)
            .P("timesReplayed", timesReplayed)
            .P("deadEndsShown", deadEndsShown)
            .P("backStyleId", backStyleId)
            .P("backdropId", backdropId)
            .AllowLoggingToAppsFlyer()
            .Send();

    public static void ShowAbout() => new EventBuilder("showAbout").Send();

    /// <summary>
    /// The amount is not sent, so the total that the reset wiped out cannot be read from this
    /// event.
    /// </summary>
    public static void ResetVegasCumulative() => new EventBuilder("resetVegasCumulative").Send();

    public static void ResetStatistics() => new EventBuilder("resetStatistics").Send();

    /// <summary>
    /// The link is handed on whole, along with any query string that it has.
    /// </summary>
    public static void OpenCustomDeepLink(string url) => new EventBuilder("openCustomDeepLink").P("url", url).Send();

    /// <summary>
    /// Neither this event nor the tap has a property, so a rate of taps can only come from
    /// comparing the two counts.
    /// </summary>
    public static void DailyGameMessageShow() => new EventBuilder("dailyGameMessageShow").AllowLoggingToAppsFlyer().Send();

    public static void DailyGameMessageTap() => new EventBuilder("dailyGameMessageTap").AllowLoggingToAppsFlyer().Send();

    /// <summary>
    /// The time played goes under timeInSeconds here, but under completionTime for won and
    /// restarted games, so a query across them has to join two keys. totalUndoCount comes before
    /// hintTapped, the reverse of WonGame, and both are ints. Unlike those two events, this one is
    /// not allowed to go to AppsFlyer.
    /// </summary>
    public static void AbandonGame(
        int scoringMode, string gameId, bool draw3, bool isPortrait, int timeInSeconds, int gameInCuratedList,
        string curatedListId, string gameType, int dailyGameStreak, string dailyGameDate, int totalUndoCount, int hintTapped,
        int cardMoved, string deckId, int deadEndsShown, string backStyleId, string backdropId, int revealsUsed) =>
        new EventBuilder("abandonGame")
            .P("scoringMode", scoringMode)
            .P("gameId", gameId)
            .P("draw3", draw3)
            .P("isPortrait", isPortrait)
            .P("timeInSeconds", timeInSeconds)
            .P("gameInCuratedList", gameInCuratedList)
            .P("curatedListId", curatedListId)
            .P("gameType", gameType)
            .P("dailyGameStreak", dailyGameStreak)
            .P("dailyGameDate", dailyGameDate)
            .P("totalUndoCount", totalUndoCount)
            .P("hintTapped", hintTapped)
            .P("cardMoved", cardMoved)
            .P("deckId", deckId)
            .P("deadEndsShown", deadEndsShown)
            .P("backStyleId", backStyleId)
            .P("backdropId", backdropId)
            .P("revealsUsed", revealsUsed)
            .Send();

    /// <summary>
    /// There is no gameId, so this event alone cannot be tied to the newGame event of the same
    /// game.
    /// </summary>
    public static void ResumeGame(string gameType, int cardMoved) =>
        new EventBuilder("resumeGame").P("gameType", gameType).P("cardMoved", cardMoved).Send();

    public static void LorvexButtonTap(bool isLocked) => new EventBuilder("lorvexButtonTap").P("isLocked", isLocked).Send();

    /// <summary>
    /// Both gameId and earnMethod are strings, so a swap compiles. The method comes last here but
    /// first in CoinsEarned.
    /// </summary>
    public static void LorvexLoyaltyEarned(int loyaltyEarned, string gameId, string earnMethod) =>
        new EventBuilder("lorvexLoyaltyEarned")
            .P("loyaltyEarned", loyaltyEarned)
            .P("gameId", gameId)
            .P("earnMethod", earnMethod)
            .Send();

    public static void LorvexSignInButtonTap() => new EventBuilder("lorvexSignInButtonTap").Send();

    public static void LorvexRewardStoreMessageShow() => new EventBuilder("lorvexRewardStoreMessageShow").Send();

    public static void LorvexWelcomeMessageShow() => new EventBuilder("lorvexWelcomeMessageShow").Send();

    public static void LorvexAuthenticationMessageShow() => new EventBuilder("lorvexAuthenticationMessageShow").Send();

    /// <summary>
    /// One event serves for the whole run of messages, and only messageNum tells them apart.
    /// </summary>
    public static void MegaMenuFtueMessageShow(int messageNum) =>
        new EventBuilder("megaMenuFtueMessageShow").P("messageNum", messageNum).Send();

    public static void ShowHelpshiftLorvexFAQSection(string from) =>
        new EventBuilder("showHelpshiftLorvexFAQSection").P("from", from).Send();

    /// <summary>
    /// Only the key of the loaded data is sent, not what was stored under it.
    /// </summary>
    public static void LegacyDataLoadedFromCloud(string dataKey) =>
        new EventBuilder("legacyDataLoadedFromCloud").P("dataKey", dataKey).Send();

    /// <summary>
    /// Opening may go to AppsFlyer and closing may not. Both carry the same two values, so a change
    /// between them shows what happened while the calendar was up. WonGame sends its month figure
    /// under another key, dailyGameMonthCompletion.
    /// </summary>
    public static void DailyGameCalendarOpen(float percentMonthCompletion, int dailyGameStreak) =>
        new EventBuilder("dailyGameCalendarOpen")
            .P("percentMonthCompletion", percentMonthCompletion)
            .P("dailyGameStreak", dailyGameStreak)
            .AllowLoggingToAppsFlyer()
            .Send();

    public static void DailyGameCalendarClose(float percentMonthCompletion, int dailyGameStreak) =>
        new EventBuilder("dailyGameCalendarClose")
            .P("percentMonthCompletion", percentMonthCompletion)
            .P("dailyGameStreak", dailyGameStreak)
            .Send();

    /// <summary>
    /// Both dates are strings, so the order matters: the daily game's date first, then the
    /// device's.
    /// </summary>
    public static void DailyGameRepairStreakShow(string dailyGameDate, string currentDeviceDate) =>
        new EventBuilder("dailyGameRepairStreakShow")
            .P("dailyGameDate", dailyGameDate)
            .P("currentDeviceDate", currentDeviceDate)
            .Send();

    /// <summary>
    /// The attempt and the upgrade that may follow carry the same two dates, so one can be set
    /// against the other to see how many attempts succeed.
    /// </summary>
    public static void DailyGameCheckmarkUpgradeAttempt(string dailyGameDate, string currentDeviceDate) =>
        new EventBuilder("dailyGameCheckmarkUpgradeAttempt")
            .P("dailyGameDate", dailyGameDate)
            .P("currentDeviceDate", currentDeviceDate)
            .Send();

    public static void DailyGameCheckmarkUpgraded(string dailyGameDate, string currentDeviceDate) =>
        new EventBuilder("dailyGameCheckmarkUpgraded")
            .P("dailyGameDate", dailyGameDate)
            .P("currentDeviceDate", currentDeviceDate)
            .Send();

    /// <summary>
    /// The same id key is in DailyPrizeEligible and DailyPrizeEquipButtonTapped, so a prize can be
    /// followed from one to the next. The remind-me event has no id and drops out of such a trail.
    /// </summary>
    public static void DailyPrizeClaimed(string id, string claimedFrom) =>
        new EventBuilder("dailyPrizeClaimed").P("id", id).P("claimedFrom", claimedFrom).Send();

    public static void DailyPrizeEligible(string id) => new EventBuilder("dailyPrizeEligible").P("id", id).Send();

    public static void DailyPrizeEquipButtonTapped(string id) =>
        new EventBuilder("dailyPrizeEquipButtonTapped").P("id", id).Send();

    public static void DailyPrizeRemindMeButtonTapped() => new EventBuilder("dailyPrizeRemindMeButtonTapped").Send();

    /// <summary>
    /// Three ints and then two bools stand side by side. The tile's number comes before the
    /// mosaic's, and a swap of either kind would compile, so name the arguments at the call.
    /// </summary>
    public static void EventMosaicTileTapped(
        string eventName, int tileNumber, int mosaicNumber, int totalTiles, bool isInProgress, bool otherTileInProgress) =>
        new EventBuilder("eventMosaicTileTapped")
            .P("eventName", eventName)
            .P("tileNumber", tileNumber)
            .P("mosaicNumber", mosaicNumber)
            .P("totalTiles", totalTiles)
            .P("isInProgress", isInProgress)
            .P("otherTileInProgress", otherTileInProgress)
            .Send();

    /// <summary>
    /// The order of the two numbers gives the direction: 2 then 3 is a swipe onward, 3 then 2 a
    /// swipe back.
    /// </summary>
    public static void EventMosaicSwiped(string eventName, int startMosaicNumber, int endMosaicNumber) =>
        new EventBuilder("eventMosaicSwiped")
            .P("eventName", eventName)
            .P("startMosaicNumber", startMosaicNumber)
            .P("endMosaicNumber", endMosaicNumber)
            .Send();

    /// <summary>
    /// The two balances are both ints, coins first; swapped, they would be sent under each other's
    /// keys.
    /// </summary>
    public static void CurrencyBarTapped(int coinBalance, int loyaltyBalance, string tappedFrom) =>
        new EventBuilder("currencyBarTapped")
            .P("coinBalance", coinBalance)
            .P("loyaltyBalance", loyaltyBalance)
            .P("tappedFrom", tappedFrom)
            .Send();

    /// <summary>
    /// This is the amount gained, not the balance, which goes out with currencyBarTapped.
    /// </summary>
    public static void CoinsEarned(string earnMethod, int amountEarned) =>
        new EventBuilder("coinsEarned").P("earnMethod", earnMethod).P("amountEarned", amountEarned).Send();

    public static void EndOfGameStatsTapped() => new EventBuilder("endOfGameStatsTapped").Send();

    public static void InGameStoreOpened(string openedFrom) =>
        new EventBuilder("inGameStoreOpened").P("openedFrom", openedFrom).Send();

    /// <summary>
    /// The types differ, so a swapped cost and itemId would not compile.
    /// </summary>
    public static void InGameStoreItemPurchased(int cost, string itemId) =>
        new EventBuilder("inGameStoreItemPurchased").P("cost", cost).P("itemId", itemId).Send();

    /// <summary>
    /// The key petSelected is common to the three pet events, so progress and completion can be
    /// split by the choice made here.
    /// </summary>
    public static void OnboardingPetSelected(string petSelected, int timesShown) =>
        new EventBuilder("onboardingPetSelected").P("petSelected", petSelected).P("timesShown", timesShown).Send();

    public static void OnboardingPetEventProgress(string petSelected, int progressCompleted) =>
        new EventBuilder("onboardingPetEventProgress")
            .P("petSelected", petSelected)
            .P("progressCompleted", progressCompleted)
            .Send();

    /// <summary>
    /// Completion has a name of its own, so a query need not know which value of progressCompleted
    /// is the last.
    /// </summary>
    public static void OnboardingPetEventComplete(string petSelected) =>
        new EventBuilder("onboardingPetEventComplete").P("petSelected", petSelected).Send();
}
