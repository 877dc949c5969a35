/*
 * Drives Apple and Facebook account merges and logout through a launched game whose platform
 * settings decide how the sign-in and the server answer. A test calls Launch, which waits for the
 * Sunvesta status to be OK and clears the log, then starts a login task, answers its panel and
 * passes the task to Finish, which runs the host until the task ends. The Apple pump test instead
 * builds its own AppleManager and steps the frames by hand. Server and Account are looked up on
 * each access, so an earlier account has to be kept in a local to be compared.
 */
namespace QS.Tests;

public sealed class SignInTests
{
    private const string On = """{"lorvex_variant": 1}""";
    private const string Menu = "lorvex_menu";

    private static IGameServer Server => QSM.Get.GameServer;

    private static UserAccount Account => Server.GetUserAccount().Unwrap();

    [Fact]
    public void Without_apple_sign_in_the_merge_is_refused_with_the_reason_and_no_event()
    {
        // With Apple unsupported the login ends without a panel, so the task goes straight to
        // Finish with no click.
        using var app = Launch("""{"signIn": {"appleSupported": false}}""");

        Assert.False(Finish(app, Server.LoginWithApple(Menu)));

        Assert.Equal(
            [
                "Error: Apple sign in is not supported on this platform. The user should not be given the opportunity to sign in with Apple "
                + "if the current platform isn't supported.",
                "Error: [Game Server] Result of merging Apple token was unexpected: Apple sign in is not supported on this platform.",
            ],
            app.Log.Problems);
        // A refusal before the player was asked is not an abandoned sign-in; the event belongs to
        // a cancelled panel, as the next test shows.
        Assert.Empty(app.Platform.Analytics.Events.Named("lorvexSignInAbandon"));
    }

    [Fact]
    public void An_apple_sign_in_can_be_cancelled_refused_by_the_server_and_made_only_from_an_anonymous_account()
    {
        using var app = Launch();
        var anonymous = Account;

        // The task is kept instead of awaited, because it can only end once the panel has been
        // clicked.
        var cancelled = Server.LoginWithApple(Menu);
        app.ClickInPanel("SignInCancel");
        Assert.False(Finish(app, cancelled));
        Assert.Empty(app.Log.Problems);
        Assert.Equal(Menu, app.Platform.Analytics.Events.Named("lorvexSignInAbandon").Single()["signInStartedFrom"]);

        // The settings change reaches the running platform. The 500 and its body turn up word for
        // word in the logged error, and the account must stay the anonymous one.
        app.Platform.Settings.Change("""{"http": {"answers": {"/api/Auth/apple": {"statusCode": 500, "body": "no"}}}}""");
        var refused = Server.LoginWithApple(Menu);
        app.ClickInPanel("SignInContinue");
        Assert.False(Finish(app, refused));
        Assert.Equal(
            "Error: [Game Server] Result of merging Apple token was unexpected: POST /api/Auth/apple Error: 500 | body: no",
            app.Log.Problems[^1]);
        Assert.Equal(anonymous, Account);

        // An empty answers object takes the 500 away, so the same call can now succeed from the
        // same anonymous account.
        app.Platform.Settings.Change("""{"http": {"answers": {}}}""");
        app.Log.Clear();
        var merged = Server.LoginWithApple(Menu);
        app.ClickInPanel("SignInContinue");
        Assert.True(Finish(app, merged));
        // Merging changes the authentication type but keeps the user id, so the player goes on
        // with the same account.
        Assert.Equal((UserAccount.AuthType.Apple, anonymous.userId), (Account.GetAuthType(), Account.userId));
        Assert.Equal(
            ["Error: [Game Server] Tried to log Lorvex login analytics event, but no analytics param data was available"], app.Log.Problems);
        Assert.Empty(app.Platform.Analytics.Events.Named("lorvexSignInComplete"));

        // This is refused because the account now belongs to Apple, so there is no panel to click
        // and the task ends by itself.
        Assert.False(Finish(app, Server.LoginWithFacebook(Menu)));
        Assert.Equal(
            "Error: [Game Server] User is already authenticated with a social provider, but must be anonymous to merge!", app.Log.Problems[^1]);
        // Unwrap needs a session to be present, so this check can only follow the successful
        // merge.
        Assert.DoesNotContain(app.Log.Lines, line => line.Contains(Account.appleSession.Unwrap()));
    }

    [Fact]
    public void Signing_out_while_the_server_is_away_keeps_the_signed_in_account()
    {
        using var app = Launch();
        var merged = Server.LoginWithFacebook(Menu);
        app.ClickInPanel("SignInContinue");
        Assert.True(Finish(app, merged));
        var signedIn = Account;
        // Counting starts after the merge, so its own account change is not included.
        var changes = 0;
        QSM.On.UserAccountChanged += _ => changes++;

        app.Platform.Settings.Change("""{"http": {"request": {"fails": true}}}""");
        // Finish would rethrow an exception from the task, so this also shows that a logout
        // without a server ends quietly.
        Finish(app, Server.Logout());
        Assert.Equal((signedIn, 0), (Account, changes));
        app.Log.Clear();

        app.Platform.Settings.Change("""{"http": {"request": {"fails": false}}}""");
        Finish(app, Server.Logout());
        // The one change is from the second logout; the failed one raised none. The new anonymous
        // account has a new user id and does not fall back to the one that was merged.
        Assert.Equal((UserAccount.AuthType.Anonymous, 1), (Account.GetAuthType(), changes));
        Assert.NotEqual(signedIn.userId, Account.userId);
    }

    [Fact]
    public void The_apple_sign_in_stops_asking_for_its_answer_once_it_has_it()
    {
        using var app = Launch();
        var apple = new AnsweringAppleSignIn();
        // The manager is built directly on the running server's Api so that the test can supply a
        // sign-in that counts its pumps.
        var signIn = new AppleManager(((GameServerManager)Server).Api, apple).MergeWithApple(Account);

        // Frames slower than the pump's period, as on a busy device.
        for (var frame = 0; frame < 5; frame++)
        {
            app.Host.Time.Advance(TimeSpan.FromMilliseconds(250));
            app.Host.Stage.Step(0.25f);
        }

        Assert.True(signIn.IsCompleted);
        // The first pump delivers the cancellation. Five frames have passed by now, so a pump that
        // kept running after its answer would have raised the count above one.
        Assert.Equal(1, apple.Updates);
    }

    /// <summary>
    /// Launches with the variant switched on and returns only when Sunvesta is ready. The log is
    /// cleared last, so a test sees just the problems it causes. The message is built after the
    /// wait has ended, so it includes what was logged during it.
    /// </summary>
    private static FrameworkFixture Launch(string services = "{}")
    {
        var app = FrameworkFixture.Launch(On, services);
        Assert.True(app.Host.WaitUntil(() => QSM.Get.Sunvesta.GetStatus().IsOk()), string.Join('\n', app.Log.Problems));
        app.Log.Clear();
        return app;
    }

    private static T Finish<T>(FrameworkFixture app, Task<T> task)
    {
        // The cast picks the overload for a plain Task. Without it the call would resolve to this
        // generic method again and never end.
        Finish(app, (Task)task);
        return task.GetAwaiter().GetResult();
    }

    private static void Finish(FrameworkFixture app, Task task)
    {
        Assert.True(app.Host.WaitUntil(() => task.IsCompleted));
        // The task is complete, so this does not block; it rethrows a failure as the original
        // exception, not wrapped in an AggregateException.
        task.GetAwaiter().GetResult();
    }

    /// <summary>A sign-in that is cancelled as soon as it is first pumped.</summary>
    private sealed class AnsweringAppleSignIn : IAppleSignIn
    {
        /// <summary>
        /// Null until Login is called, so an earlier Update is counted but gives no answer.
        /// </summary>
        private Action<AppleSignInError?>? _onError;

        public bool IsSupported => true;

        public int Updates { get; private set; }

        public void Login(Action<AppleCredential> onSuccess, Action<AppleSignInError?> onError) => _onError = onError;

        /// <summary>
        /// The callback is not cleared after use, so a caller that keeps pumping gets the
        /// cancellation again and again.
        /// </summary>
        public void Update()
        {
            Updates++;
            _onError?.Invoke(AppleSignInError.Canceled);
        }
    }
}
