/*
 * Scripts the rewards, pet, reminder and banner screens that the new_user_retention values 2, 3
 * and 4 bring up. Each public method launches its own game with the remote config it needs, then
 * clicks its way along while the camera takes named pictures. Cat and Frog share Raise, which
 * plays deals through Win and waits for the pet's banner to go before it touches the screen again.
 * The scripts depend on their order: each click needs the sheet that the step before it left open.
 */
namespace Derevezir.Gallery;

/// <summary>A new player's first days, in each variant of the programme.</summary>
internal static class RetentionShots
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    public static void DailyPrizes(Camera camera)
    {
        var game = camera.Launch(new GameSetup { Deal = Deals.OneMoveFromWin, Remote = """{"new_user_retention": 2}""" });
        game.Click("Game");
        camera.Snap("prize-menu");
        game.Click("DailyPrizeClaimCard");
        camera.Snap("prize-day-1");
        game.Click("ClaimPrize");
        camera.Snap("prize-card-back");
        game.Click("DailyPrizeEquipNow");
        camera.Snap("prize-menu-tomorrow");

        // The first claim was on day 1, so three days on makes it day 4, as the name of the later
        // picture says. The relaunch after one more day reaches the last prize.
        game.Relaunch(after: 3 * Day);
        game.WinQuickly();
        camera.Snap("prize-results");
        game.Click("DailyPrizeClaimCard");
        camera.Snap("prize-day-4");
        game.Click("ClaimPrize");
        camera.Snap("prize-backdrop");
        game.Click("DailyPrizeEquipNow");
        game.Click("DailyPrizeClaimCard");
        camera.Snap("prize-remind-me");

        game.Relaunch(after: Day);
        game.Click("DailyPrizeClaimCard");
        game.Click("ClaimPrize");
        camera.Snap("prize-last");
        game.Escape();
        camera.Snap("prize-completed");
    }

    public static void Cat(Camera camera) => Raise(camera, "Cat");

    public static void Frog(Camera camera) => Raise(camera, "Frog");

    public static void Reminders(Camera camera)
    {
        var game = camera.Launch(new GameSetup { Remote = """{"new_user_retention": 4}""" });
        game.Relaunch();
        camera.Snap("permission");
        game.Click("AllowNotifications");
        game.JumpClock(2 * Day);
        game.Wait(2);
        camera.Snap("reminder");
    }

    /// <summary>The pet's banner rising from the bottom edge as a game starts, and leaving eight seconds later.</summary>
    public static void Banner(Camera camera)
    {
        var game = camera.Launch(new GameSetup { Remote = """{"new_user_retention": 3}""" });
        game.Wait(9);
        game.App.Menu.ShowBannerCard(BannerCard.BannerCardType.ChooseYourPetCard);
        camera.Strip("banner-rising", seconds: 0.5f, frames: 6);
        // The strip's 0.5 seconds and this wait make 8.1, so the second strip begins just as the
        // banner's eight seconds run out.
        game.Wait(7.6f);
        camera.Strip("banner-leaving", seconds: 0.5f, frames: 6);
    }

    /// <summary>
    /// The pet's name serves twice: in lower case it starts the picture names, and as given it
    /// picks the button. "Cat" gives "cat-choice" and a click on "ChooseCat".
    /// </summary>
    private static void Raise(Camera camera, string pet)
    {
        var prefix = pet.ToLowerInvariant();
        // The script wins 1 + 2 + 3 + 3 = 9 games, which is why nine easy deals are asked for. A
        // change to the number of wins below needs the same change here.
        var game = camera.Launch(new GameSetup
        {
            Remote = $$"""{"new_user_retention": 3, "gamemode_highlight": true, "curated_games": {{Deals.EasyWins(9)}}}""",
        });
        camera.Snap($"{prefix}-invitation");
        game.Click("ChooseYourPetCard");
        camera.Snap($"{prefix}-choice");
        game.Click($"Choose{pet}");
        AwaitBannerGone(game);
        game.Click("Game");
        camera.Snap($"{prefix}-menu");
        game.Click("PetCard");
        camera.Snap($"{prefix}-rules");
        game.Escape();
        game.Escape();

        Win(game, times: 1);
        game.Wait(1.2f);
        camera.Strip($"{prefix}-first-win", seconds: 1);
        AwaitBannerGone(game);
        game.Click("Game");
        game.Click("TourScreen");
        camera.Snap($"{prefix}-tour");
        game.Escape();

        for (var star = 1; star <= 3; star++)
        {
            // The win before the loop counts towards the first star, so two more are enough there.
            // The stars are photographed after 3, 6 and 9 wins in all.
            Win(game, times: star == 1 ? 2 : 3);
            game.WaitUntil(QSM.Get.Popup.IsShowing);
            game.Wait(2);
            camera.Snap($"{prefix}-star-{star}");
            game.Click(star == 3 ? "UnlockDialogUseNow" : "Continue");
            camera.SnapAtOnce($"{prefix}-banner-{star}");
            game.JumpClock(Day);
        }
    }

    /// <summary>Leaves the pet's banner rising over the next deal.</summary>
    private static void Win(GameDriver game, int times)
    {
        for (var i = 0; i < times; i++)
        {
            // The round before ends with the banner rising, and it has to go before the next deal
            // can be played.
            AwaitBannerGone(game);
            game.Settle();
            game.WinQuickly();
            // Settling here could let the banner come and go unseen, so the click returns at once
            // and the wait below ends as soon as the pet's card shows.
            game.Click("NewGame", settle: false);
            game.WaitUntil(() => game.Shows("PetCard"));
        }
    }

    // The banner holds the screen while it is up, as every sheet does.
    private static void AwaitBannerGone(GameDriver game) => game.WaitUntil(() => !game.Shows("BannerCard"), "the pet's banner has gone");
}
