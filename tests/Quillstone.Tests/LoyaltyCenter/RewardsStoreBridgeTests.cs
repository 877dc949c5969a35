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
        app.Host.Wait(2);

        Assert.Empty(answers);
        Assert.Equal(StoreStates.Closed, store.GetStoreState());
    }

    [Fact]
    public void The_start_up_record_for_Apple_is_JSON_of_its_eight_members_and_never_shows_its_token()
    {
        var record = new RewardStoreInitDataApple("secret.jwt", Environments.STAGING) { DeeplinkType = "store", AnonymousLP = 250 };

        Assert.Equal(
            """{"environmentPtr":"STAGING","loginJwt":"secret.jwt","deeplinkType":"store","deeplinkSection":"","deeplinkElementId":"","anonymousLP":250,"preloadStore":true,"language":"en"}""",
            record.ToJsonString());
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
        StoreHandlers.Current.OnInternalExceptionCaught = caught.Add;

        Assert.Equal(expected, $"{new AndroidInternalCallsManager(new NamedStateStore(named)).GetStoreState()}");
        Assert.Equal(expected == "Crashed" ? 1 : 0, caught.Count);
        Assert.Equal(CloseReasons.Error, CloseReasonsParser.ParseFromString("error"));
        Assert.Equal(9, (int)CloseReasons.Error);
    }

    [Fact]
    public void A_builder_refuses_an_empty_token_or_an_unknown_environment_and_wires_the_handlers_of_the_moment()
    {
        using var host = new HeadlessHost();
        Assert.Equal("Login JWT should not be empty", Assert.ThrowsAny<Exception>(() => new RewardStoreInitDataBuilder("", Environments.PROD)).Message);
        Assert.Equal(
            "Invalid environment passed to the store configuration",
            Assert.ThrowsAny<Exception>(() => new RewardStoreInitDataBuilder("jwt", (Environments)3)).Message);

        List<string> states = [];
        var builder = new RewardStoreInitDataBuilder("jwt", Environments.PROD).WithDeepLink(null, "section", null);
        var first = builder.WithStateChangeHandler(state => states.Add($"first {state}")).Build();
        var second = builder.WithStateChangeHandler(state => states.Add($"second {state}")).Build();
        first.Callback!.onStateChange("Started");
        second.Callback!.onStateChange("Closed");

        Assert.Equal(["first Started", "second Closed"], states);
        Assert.Same(second.Callback, builder.InitData.Callback);
        Assert.Equal(("PROD", "", "section", ""), (first.Environment, first.DeeplinkType, first.DeeplinkSection, first.DeeplinkElementId));
    }

    private sealed class NamedStateStore(string state) : IRewardsStore
    {
        public string GetStoreState() => state;

        public string GetSDKVersion() => "test";

        public void StartStore(RewardStoreInitData initData)
        {
        }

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
