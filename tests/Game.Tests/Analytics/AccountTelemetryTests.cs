/*
 * Plays a won game through to the loyalty sign-in and checks that three outlets tell the same
 * story: analytics user properties, crash reporter keys and the help desk's custom fields. The
 * sign-in has to come first, because the account, balance and tier compared later exist only after
 * it.
 */
namespace Derevezir.Game.Tests;

public class AccountTelemetryTests
{
    [Fact]
    public void Support_user_properties_and_crash_keys_follow_the_account_and_its_points()
    {
        // A lock of 0 games leaves the loyalty feature open from the first game, so its button can
        // be clicked right after the win.
        using var game = GameDriver.Launch(Deals.AlmostWon, remote: """{"lorvex_variant": 1, "lorvex_lock_until_game": 0}""");
        var (properties, keys) = (game.Platform.Analytics.UserProperties, game.Platform.CrashReporter.CustomKeys);
        Assert.Equal("Anonymous", properties["identityProvider"]);

        game.WinQuickly();
        game.Wait(3);
        game.Click("LorvexButton");
        game.Click("LorvexSignIn");
        game.Click("LorvexSignInSocial");
        game.Click("SignInContinue");
        game.Wait(3);
        game.Click("ViewRewards");
        Assert.Equal(("Showing", "yes"), (keys["loyalty_center_state"], keys["reward_store_is_open"]));
        game.Click("PanelClose");
        Assert.Equal("no", keys["reward_store_is_open"]);

        game.Click("LorvexHelp");

        var account = QSM.Get.GameServer.GetUserAccount().Unwrap();
        var fields = (Dictionary<string, Dictionary<string, string>>)game.Platform.HelpDesk.Config["cifs"];
        string Field(string key) => fields[key]["value"];
        // One tuple serves both comparisons, so the help desk and analytics cannot drift apart
        // unnoticed.
        var identity = ($"{account.userId}", "Facebook", account.sunvestaSupportCode);
        Assert.Equal(identity, (Field("qra_id"), Field("sunvesta_auth_type"), Field("sunvesta_support_code")));
        Assert.Equal(identity, (properties["qraId"], properties["identityProvider"], properties["sunvestaSupportCode"]));
        Assert.Equal(
            [game.TextIn("Balance"), "1", "true"],
            [properties["loyalty_point_balance"], properties["lorvex_current_tier"], properties["lorvex_rewards_active"]]);
        Assert.Matches("(?s)^lorvex_rewards active: True.*events: EARN_METHOD_COMPLETE_GAME.*locked: False", Field("lorvex_diagnostic"));
        // Support fields leave the device, so no field may contain the social session.
        Assert.DoesNotContain(fields.Keys, key => Field(key).Contains(account.facebookSession.Unwrap()));
    }
}
