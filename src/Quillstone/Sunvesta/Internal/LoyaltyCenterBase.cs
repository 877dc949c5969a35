/*
 * Gives the managers of the rewards store one way to read the SDK store's state, configure it, and
 * report its opening and closing. A subclass keeps the store going in Update and picks the route
 * in OpenStore; it builds the start data with Configure and shows a preloaded store with
 * ShowFromPreload, which reports through ReportOpened first. A closing comes back through the
 * handler that Configure installs, which moves to the main thread and ends in StoreClosed. State
 * and balance are not cached here: a read asks the SDK store or the SunvestaManager again.
 */
using QS.Generated;
using Sunvesta.LoyaltyCenter;
using static System.FormattableString;
using static QS.ILoyaltyCenter;

namespace QS;

/// <summary>What the two managers of the rewards store share: its state, starting it, and reporting its opening and closing.</summary>
internal abstract class LoyaltyCenterBase(string logTag, SunvestaManager sunvestaManager, EventRegistry eventRegistry)
    : ILoyaltyCenter, IInternalLoyaltyCenter
{
    protected const string NotReady = "Option to show store should only be displayed when the store is ready to show!";

    private const Environments Environment = Environments.PROD;

    public string SdkVersion => SvRewardsStore.GetSDKVersion();

    public bool CanOpenStore => SvState == StoreStates.ReadyToShow;

    public bool StoreIsPreloading => SvState == StoreStates.PreloadingInProgress;

    protected TaggedLog Log { get; } = new(logTag);

    /// <summary>
    /// Settable because a subclass may swap in a fresh store, so read it through this property and
    /// don't keep a reference.
    /// </summary>
    protected IHtmlRewardsStore SvRewardsStore { get; set; } = new HtmlRewardsStore();

    protected StoreStates SvState => SvRewardsStore.GetStoreState();

    protected LoyaltyCenter StoreEvents => eventRegistry.LoyaltyCenter;

    protected Result<SunvestaStatus, ISunvesta.UnavailableReason> Status => sunvestaManager.GetStatus();

    /// <summary>
    /// Falls back to 0 whenever the status is an error, so a lost connection is reported as a
    /// balance of 0.
    /// </summary>
    protected double Balance => Status.Map(status => status.loyalty.currentBalance).UnwrapOr(0);

    /// <summary>The opening's log line writes the balance in the type that the manager holds it in.</summary>
    protected virtual string LoggedBalance(double balance) => Invariant($"{balance}");

    public abstract void OpenStore(OpenParams openData, AnalyticParams analyticData, string openedFrom);

    public abstract void Update(GameServerManager gameServer);

    /// <summary>
    /// Makes a new instance per call, so that each recurring job keeps a schedule of its own.
    /// </summary>
    protected static PingManager NewPingManager() => new([10, 30, 60]);

    /// <summary>
    /// The SDK has more states than the game is told of: Closed and PreloadingInProgress both come
    /// out as Loading.
    /// </summary>
    protected static StoreState ConvertStoreState(StoreStates state) => state switch
    {
        StoreStates.ReadyToShow => StoreState.ReadyToShow,
        StoreStates.Showing => StoreState.Showing,
        _ => StoreState.Loading,
    };

    protected RewardStoreInitDataBuilder Configure(string jwt, SunvestaStatus svStatus, bool shouldPreload)
    {
        // Fetched now and captured, so that the close handler has it at hand whenever the SDK
        // calls back.
        var threading = QSM.Get.Threading;
        var builder = new RewardStoreInitDataBuilder(jwt, Environment)
            .ShouldPreload(shouldPreload)
            .ShouldForceMainActivity(true)
            .WithAnonymousLP((long)svStatus.loyalty.currentBalance);
        // The token is left out of this line on purpose of its being a credential; keep it out
        // when adding to the log.
        Log.Info(Invariant($"Starting store | env: {Environment} | loyalty points: {svStatus.loyalty.currentBalance}"));
        return builder.WithCloseStoreHandler(
            (reason, description, _) => threading.RunOnMainThread(() => StoreClosed(reason, description)));
    }

    /// <summary>
    /// Raises <c>Opened</c> and reports the balance that <paramref name="readBalance"/> gives once it has been raised, which it
    /// answers. The managers differ in when they read the balance: before the opening or after it.
    /// </summary>
    protected double ReportOpened(
        OpenParams page, AnalyticParams games, string openedFrom, bool openedFromPreload, Func<double> readBalance)
    {
        StoreEvents.RaiseOpened(page);
        // Called once, so the report, the log line and the caller all work from the same figure.
        var balance = readBalance();
        Events.LorvexRewardStoreOpen(
            openedFrom, ReportedPoints(balance), games.totalGamesPlayed, games.gamesWithLorvex, openedFromPreload, page.deepLinkElementId);
        Log.Info($"Opening store | Deep Link (type: {page.deepLinkType} section: {page.deepLinkSection} "
            + $"elementId: {page.deepLinkElementId}) | Current Balance: {LoggedBalance(balance)}");
        return balance;
    }

    protected void ShowFromPreload(OpenParams page, AnalyticParams games, string openedFrom, Func<double> readBalance)
    {
        // Reporting comes first, so Opened has been raised before the SDK is told to show. A
        // balance of 1250.75 is handed to the store as 1250, because the cast drops the fraction.
        var balance = ReportOpened(page, games, openedFrom, openedFromPreload: true, readBalance);
        SvRewardsStore.ShowStoreFromPreload(page.deepLinkType, page.deepLinkSection, page.deepLinkElementId, (long)balance);
    }

    /// <summary>
    /// A reason without a case throws, so a new SDK reason needs an arm here and a member in
    /// CloseReason.
    /// </summary>
    private static CloseReason ConvertCloseReason(CloseReasons reason) => reason switch
    {
        CloseReasons.BackButton => CloseReason.BackButton,
        CloseReasons.Logout => CloseReason.Logout,
        CloseReasons.SocialAuthRequiredApple => CloseReason.SocialAuthRequiredApple,
        CloseReasons.SocialAuthRequiredFacebook => CloseReason.SocialAuthRequiredFacebook,
        CloseReasons.SocialAuthRequiredGoogle => CloseReason.SocialAuthRequiredGoogle,
        CloseReasons.Error => CloseReason.Error,
        _ => throw new Exception($"CloseReason {reason} not handled"),
    };

    /// <summary>
    /// Converts before raising, so an unknown reason throws before Closed or the report goes out.
    /// The balance is read after the listeners have run, and the reported reason is the enum
    /// member's name, so renaming a member changes the analytics.
    /// </summary>
    private void StoreClosed(CloseReasons reason, string errorMessage)
    {
        Log.Info($"Store closed with reason: {reason}, error: {errorMessage}");
        var converted = ConvertCloseReason(reason);
        StoreEvents.RaiseClosed(converted, errorMessage);
        Events.LorvexRewardStoreClose(returnedTo: "lorvex_menu", ReportedPoints(Balance), converted.ToString());
    }

    // A balance beyond what the report's 32 bits hold is reported as their largest, never wrapped round to a negative one.
    private static int ReportedPoints(double balance) => int.CreateSaturating(Math.Truncate(balance));
}
