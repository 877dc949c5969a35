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
}
