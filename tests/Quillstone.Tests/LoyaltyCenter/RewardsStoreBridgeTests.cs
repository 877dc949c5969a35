/*
 * Exercises the loyalty store's bridge at its layers: the public store, the builder and records
 * for start-up data, the manager that talks to the Android library, and the one that stands in for
 * it in the editor. No real library is involved; a small fake store supplies a state name and
 * counts starts. Tests that need only the engine make a HeadlessHost, and just the first one
 * launches the whole framework. Output is checked in two places, because the bridge writes to the
 * engine's console and must leave the game's log empty.
 */
using Sunvesta.LoyaltyCenter;

namespace QS.Tests;

public sealed class RewardsStoreBridgeTests
{
    [Fact]
    public void The_four_calls_the_bridge_does_not_reach_return_at_once_and_never_answer()
    {
        using var app = FrameworkFixture.Launch();
        IHtmlRewardsStore store = new HtmlRewardsStore();
        List<object> answers = [];

        store.GetBrazeBlockers("PROD", "token", answers.Add);
        store.MarkBrazeBlockerAsRead("PROD", "token", "blocker", "app", answers.Add);
        store.TryOneClickPurchase("PROD", new PurchaseUserInfoDTO("Ada", "Byron", "ada@example.com"), "offer", "token", code => answers.Add(code));
        store.GetUserInfo("PROD", "token", answers.Add);
        // Two seconds of frames give a delayed answer the chance to arrive, so the empty list
        // means more than that nothing came at once.
        app.Host.Wait(2);

        Assert.Empty(answers);
        Assert.Equal(StoreStates.Closed, store.GetStoreState());
    }

    [Fact]
    public void The_start_up_record_for_Apple_is_JSON_of_its_eight_members_and_never_shows_its_token()
    {
        // Only two members are set besides the constructor's, so the JSON also fixes the defaults:
        // empty section and element, preloading on, and language "en".
        var record = new RewardStoreInitDataApple("secret.jwt", Environments.STAGING) { DeeplinkType = "store", AnonymousLP = 250 };

        Assert.Equal(
            """{"environmentPtr":"STAGING","loginJwt":"secret.jwt","deeplinkType":"store","deeplinkSection":"","deeplinkElementId":"","anonymousLP":250,"preloadStore":true,"language":"en"}""",
            record.ToJsonString());
        // The JSON has to carry the token, but ToString may end up in a log, so it must leave the
        // token out.
        Assert.DoesNotContain("secret", record.ToString());
    }

    [Theory]
    [InlineData("readytoshow", "ReadyToShow")]
    [InlineData("Showing", "Showing")]
    [InlineData("Lost", "Crashed")]
    public void A_state_is_read_by_name_in_any_case_and_an_unknown_one_reads_as_crashed(string named, string expected)
    {
        using var host = new HeadlessHost();
        List<Exception> caught = [];
        // An unknown state name does not throw to the caller. The exception goes to this handler,
        // and the state reads as Crashed.
        StoreHandlers.Current.OnInternalExceptionCaught = caught.Add;

        Assert.Equal(expected, $"{new AndroidInternalCallsManager(new NamedStateStore(named)).GetStoreState()}");
        Assert.Equal(expected == "Crashed" ? 1 : 0, caught.Count);
        Assert.Equal(CloseReasons.Error, CloseReasonsParser.ParseFromString("error"));
        // The number is checked as well as the name, so reordering the enum's members would fail
        // here.
        Assert.Equal(9, (int)CloseReasons.Error);
    }

    [Fact]
    public void A_builder_refuses_an_empty_token_or_an_unknown_environment_and_wires_the_handlers_of_the_moment()
    {
        using var host = new HeadlessHost();
        Assert.Equal("Login JWT should not be empty", Assert.ThrowsAny<Exception>(() => new RewardStoreInitDataBuilder("", Environments.PROD)).Message);
        // The cast makes a value outside the known environments, which the constructor must refuse
        // before anything is built.
        Assert.Equal(
            "Invalid environment passed to the store configuration",
            Assert.ThrowsAny<Exception>(() => new RewardStoreInitDataBuilder("jwt", (Environments)3)).Message);

        List<string> states = [];
        // Null parts of the link are stored as empty strings, as the last assertion shows for type
        // and element.
        var builder = new RewardStoreInitDataBuilder("jwt", Environments.PROD).WithDeepLink(null, "section", null);
        // One builder is built twice with different handlers. The first record is called only
        // after the second Build, which proves that it kept its own handler and was not rewired.
        var first = (RewardStoreInitData)builder.WithStateChangeHandler(state => states.Add($"first {state}")).Build();
        var second = (RewardStoreInitData)builder.WithStateChangeHandler(state => states.Add($"second {state}")).Build();
        first.Callback!.onStateChange("Started");
        second.Callback!.onStateChange("Closed");

        Assert.Equal(["first Started", "second Closed"], states);
        // The builder's own data holds the callback of the latest Build.
        Assert.Same(second.Callback, builder.InitData.callback);
        Assert.Equal(("PROD", "", "section", ""), (first.Environment, first.DeeplinkType, first.DeeplinkSection, first.DeeplinkElementId));
    }

    [Fact]
    public void The_start_up_record_names_each_argument_on_the_console_but_never_the_token()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        // Listening has to begin before the builder is made, because its constructor already
        // writes the first expected line.
        var console = ConsoleLines(host);
        var record = (RewardStoreInitData)new RewardStoreInitDataBuilder("secret.jwt", Environments.STAGING)
            .WithDeepLink("reward", "cards", "42")
            .WithAnonymousLP(1250)
            .ShouldPreload(false)
            .Build();

        // The list fixes the order and number of the arguments as well as their text. The token's
        // place is kept, with "(withheld)" as its value, and unset metadata prints as nothing.
        Assert.Equal(
            [
                "RewardStoreInitDataAndroid: the init data was initialised",
                "Initializing callbacks",
                "Argument for android #1. Name: environment, Value: STAGING",
                "Argument for android #2. Name: callback, Value: Sunvesta.LoyaltyCenter.AndroidRewardsCallback",
                "Argument for android #3. Name: loginJwt, Value: (withheld)",
                "Argument for android #4. Name: deeplinkType, Value: reward",
                "Argument for android #5. Name: deeplinkSection, Value: cards",
                "Argument for android #6. Name: deeplinkElementId, Value: 42",
                "Argument for android #7. Name: anonymousLP, Value: 1250",
                "Argument for android #8. Name: shouldPreload, Value: False",
                "Argument for android #9. Name: language, Value: en",
                "Argument for android #10. Name: metadata, Value: ",
                "Argument for android #11. Name: forceOnMainActivity, Value: False",
                "About to pass in init data with length: 11",
            ],
            console);
        Assert.Empty(log.Lines);
        // Withholding applies only to the printed text; the record itself still holds the full
        // token.
        Assert.Equal(("secret.jwt", "42", 1250L, false), (record.LoginJwt, record.DeeplinkElementId, record.AnonymousLP, record.ShouldPreload));
    }

    [Fact]
    public void The_bridge_takes_only_the_record_that_the_builder_gives_and_starts_the_store_on_a_later_frame()
    {
        using var host = new HeadlessHost();
        var store = new NamedStateStore("Closed");
        var calls = new AndroidInternalCallsManager(store);

        // A JSON string is refused here, although the editor's manager accepts one, so callers
        // must pass the builder's record to this manager.
        Assert.Contains("could not be converted", Assert.ThrowsAny<Exception>(() => calls.StartStore("{}")).Message);
        calls.StartStore(new RewardStoreInitDataBuilder("jwt", Environments.PROD).Build());
        // StartStore only queues the start. The store is reached when the next frame is stepped,
        // so the count goes from 0 to 1 there.
        Assert.Equal(0, store.Starts);
        host.Step();
        Assert.Equal(1, store.Starts);
    }

    [Fact]
    public void Without_the_library_a_start_leaves_the_store_ready_and_every_call_says_what_it_was_asked()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        var console = ConsoleLines(host);
        IInternalCallsManager calls = new EditorInternalCalls();
        List<OneClickPurchaseResult> purchases = [];

        // A null start is written to the console but does not open the store, so the state stays
        // Closed.
        calls.StartStore(null);
        Assert.Equal(StoreStates.Closed, calls.GetStoreState());
        // The call is written before its argument is checked, which is why three StartStore lines
        // are expected though this one throws.
        Assert.Contains("valid JSON string or an Android object", Assert.ThrowsAny<Exception>(() => calls.StartStore(42)).Message);
        calls.StartStore("{}");
        Assert.Equal((StoreStates.ReadyToShow, "0.1.1"), (calls.GetStoreState(), calls.GetSDKVersion()));
        calls.UpdateAuthStatus(null);
        calls.ShowStoreFromPreload("", "", "", 0);
        calls.NavigateTo("", "", "");
        calls.GetBrazeBlockers("PROD", "token", _ => { });
        calls.MarkBrazeBlockerAsRead("PROD", "token", "id", "app", _ => { });
        // The answer comes within the call, as no frame is stepped before the purchases are
        // compared.
        calls.TryOneClickPurchase("PROD", new PurchaseUserInfoDTO("Ada", "Byron", "ada@example.com"), "offer", "token", purchases.Add);
        calls.GetUserInfo("PROD", "token", _ => { });
        calls.Dispose();

        Assert.Equal([OneClickPurchaseResult.AuthenticationFailed], purchases);
        // Reading the state and the version writes no line, so neither appears among these.
        Assert.Equal(
            [
                "StartStore", "StartStore", "StartStore", "UpdateAuthStatus", "ShowStoreFromPreload", "NavigateTo", "GetBrazeBlockers",
                "GetBrazeBlockers", "TryOneClickPurchase", "GetUserInfo", "Dispose",
            ],
            console.Select(line => line.Replace("Editor ", "")));
        Assert.Empty(log.Lines);
    }

    // The bridge writes to the platform's console, which is the engine's log, and leaves the game's log alone.
    private static List<string> ConsoleLines(HeadlessHost host)
    {
        // The list is live: it keeps growing with each message after this method returns, so it
        // must be requested before the code under test runs.
        List<string> lines = [];
        host.Stage.LogMessageReceived += (message, _, _) => lines.Add(message);
        return lines;
    }

    /// <summary>
    /// Reports the state name it was given whatever is called on it, and counts starts so that a
    /// test can see on which frame one arrives.
    /// </summary>
    private sealed class NamedStateStore(string state) : IRewardsStore
    {
        public int Starts { get; private set; }

        public string GetStoreState() => state;

        public string GetSDKVersion() => "test";

        public void StartStore(RewardStoreInitData initData) => Starts++;

        public void UpdateAuthStatus(RewardStoreInitData initData)
        {
        }

        public void ShowStoreFromPreload(string type, string section, string elementId, long anonymousLp)
        {
        }

        public void NavigateTo(string type, string section, string elementId)
        {
        }

        public void Dispose()
        {
        }
    }
}
