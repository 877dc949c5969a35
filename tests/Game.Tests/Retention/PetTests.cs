/*
 * Plays the pet variant of the retention programme from the choice of a pet to the card back that
 * ends it, through the banner, the menu card, the level-up popup and the reminders. LaunchWithCat
 * sets the win count directly, and AtTheThirdWinsBanner builds on it to stop just as a star is
 * about to be presented. The timing of waits matters: a banner holds the screen for eight seconds,
 * so tests let it pass before they click elsewhere. The popup queue is reached through the static
 * QSM.Get, which belongs to the game launched last.
 */
namespace Derevezir.Game.Tests;

public sealed class PetTests
{
    /// <summary>
    /// With two dollar signs only double braces interpolate, so the single ones stay JSON. The frog
    /// test uses twelve deals: one at launch and one after each of its eleven wins.
    /// </summary>
    private static readonly string Pets = $$"""{"new_user_retention": 3, "curated_games": {{Deals.EasyWins(12)}}}""";
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void A_frog_is_chosen_and_raised_to_its_card_back_with_one_star_a_day()
    {
        using var game = GameDriver.Launch(remote: Pets);
        WinAndDeal(game);
        game.Click("ChooseYourPetCard");
        game.Click("ChooseFrog");
        // The win above came before the choice, so it adds nothing to the pet's progress.
        Assert.Equal(0, game.App.NewUserRetention.GetCompanionProgress());

        WinAndDeal(game);
        WinAndDeal(game);
        // Two of three wins fill the bar to 0.76, not to two thirds, and no popup comes before the
        // star is complete.
        Assert.Equal(0.76f, game.Find<PetCardProgressBar>().Fill);
        Assert.True(game.Shows("Three wins earn a star"));
        Assert.False(QSM.Get.Popup.IsShowing());

        WinAndDeal(game);
        game.Click("PetLevelUpPopup/Continue");
        game.Click("Game");
        Assert.Equal(1, game.Find<PetStars>().Earned);
        // The picture's number is one above the stars earned, so the first star brings frog-2.
        // Same compares references, so both sides must be the one loaded sprite.
        Assert.Same(Sprite.Load("pets/frog-2"), game.Find("Pet").Get<VeltraneImage>()?.GetSprite());
        Assert.True(game.Shows("Today’s star is yours!\nCome back tomorrow."));
        game.Escape();

        // A fourth win on the same day leaves the progress at 3, because a day gives no more than
        // one star.
        WinAndDeal(game);
        Assert.Equal(3, game.App.NewUserRetention.GetCompanionProgress());
        Assert.False(game.Shows("PetCard"));

        // Each pass is a new day with three wins. The first takes the progress from 3 to 6 and
        // ends in the level-up popup; the second reaches 9 and ends in the unlock dialog for the
        // card back.
        foreach (var button in (string[])["PetLevelUpPopup/Continue", "UnlockDialogUseNow"])
        {
            game.Relaunch(after: Day);
            WinAndDeal(game);
            WinAndDeal(game);
            WinAndDeal(game);
            game.Click(button);
        }

        Assert.Equal("CardbackFrog", ThemeSlot.CardBack.Selected.Id);
        Assert.Equal("Frog", Assert.Single(game.Platform.Analytics.Events.Named("onboardingPetEventComplete"))["petSelected"]);
    }

    [Fact]
    public void The_pets_colour_lies_on_the_bars_track_and_sockets_while_its_fill_ticks_and_words_stay_the_same()
    {
        string[] parts = ["ProgressBackground", "Circle1Background", "Circle2Background", "ProgressFill", "CircleCheck1", "CircleCheck2"];
        // Progress 1 and 7 both stand one win past a star (7 = 2 × 3 + 1), so the two bars are in
        // the same state and only the pet differs. The inner ToList reads the colours before the
        // game is disposed, and the outer one finishes both launches before anything is compared.
        var colours = new[] { (CompanionType.Cat, 1), (CompanionType.Frog, 7) }.Select(pet =>
        {
            using var game = GameDriver.Launch(remote: Pets);
            game.App.NewUserRetention.ChooseCompanion(pet.Item1);
            ((NewUserRetentionController)game.App.NewUserRetention).DEBUG_SetWinProgress(pet.Item2);
            game.Wait(9);
            game.Click("Game");
            Assert.True(game.Shows("PetCard/Three wins earn a star"));
            var card = game.Find("PetCard");
            return parts.Select(part => card.Find(part)!.Get<VeltraneImage>()!.GetColor()!.Light).ToList();
        }).ToList();

        var (cat, frog) = (colours[0], colours[1]);
        // Indexes 0 to 2 are the track and the sockets, which take the pet's colour; 3 to 5 are
        // the fill and the ticks, which must match between pets.
        Assert.Equal([cat[0], cat[0]], cat[1..3]);
        Assert.Equal([frog[0], frog[0]], frog[1..3]);
        Assert.NotEqual(cat[0], frog[0]);
        Assert.Equal(cat[3..], frog[3..]);
        Assert.Equal([cat[3], cat[3]], cat[4..]);
        Assert.NotEqual(cat[0], cat[3]);
    }

    [Fact]
    public void The_win_timelines_move_only_the_bar_and_the_popup_then_brings_the_star()
    {
        using var game = AtTheThirdWinsBanner();
        var card = game.Find("BannerCard/PetCard");
        var (stars, bar) = (card.GetInChildren<PetStars>(true)!, card.GetInChildren<PetCardProgressBar>(true)!);
        // The third win is already recorded, but the banner starts from what the player last saw:
        // no star and a bar at two wins.
        Assert.Equal((0, 0.76f), (stars.Earned, bar.Fill));

        game.WaitUntil(QSM.Get.Popup.IsShowing);
        game.Wait(0.5f);
        Assert.True(game.Shows(nameof(PetLevelUpPopup)));
        // The bar has run to its end while the star is still missing, so the star is left for the
        // popup to bring.
        Assert.Equal((0, 1f), (stars.Earned, bar.Fill));

        // Under the popup, the banner still shows the bar with its words rather than the day's completion.
        var words = card.SelfAndDescendants().Select(node => node.Graphic).OfType<Label>().Select(label => label.Text).ToList();
        Assert.Contains("Three wins earn a star", words);
        Assert.DoesNotContain("Today’s star is yours!\nCome back tomorrow.", words);
    }

    [Fact]
    public void Without_its_timelines_the_card_shows_the_new_star_at_once_and_presents_it_after_its_waits()
    {
        using var game = LaunchWithCat(wins: 2);
        game.Wait(9);
        // Progress goes from 2 to 3 without a game being played, so no win screen or banner
        // competes with the card built below.
        game.App.NewUserRetention.RecordWin();
        var card = new PetCard(useTimelineAnimations: false);

        card.RefreshAndAnimate();
        Assert.Equal(1, card.Node.GetInChildren<PetStars>(true)!.Earned);
        Assert.Equal(1f, card.Node.GetInChildren<PetCardProgressBar>(true)!.Fill);

        // The popup must come between 2.7 and 2.9 seconds after the refresh, although the star and
        // the full bar are there from the first frame.
        game.Wait(2.7f);
        Assert.False(QSM.Get.Popup.IsShowing());
        game.Wait(0.2f);
        Assert.True(QSM.Get.Popup.IsShowing());
        game.Wait(0.5f);
        Assert.True(game.Shows(nameof(PetLevelUpPopup)));
        // Presenting the star also moves the farthest seen progress up to 3.
        Assert.Equal(3, game.App.NewUserRetention.GetCompanionFarthestSeenProgress());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_level_up_popup_shows_the_grown_pet_standing_still_with_the_same_words_for_either_star(int stars)
    {
        // Three wins make a star, so one star means progress 3 and the picture cat-2, and two
        // stars mean progress 6 and cat-3.
        using var game = LaunchWithCat(wins: 3 * stars);
        game.Wait(9);
        QSM.Get.Popup.EnqueuePopup(new PetLevelUpPopup(stars));
        game.Step();

        var popup = game.Find<PetLevelUpPopup>().Node.SelfAndDescendants().ToList();
        // Single also requires that no second node in the popup shows the grown pet, such as a
        // copy left by an animation.
        var pet = Assert.Single(popup, node => node.Get<VeltraneImage>()?.GetSprite() == Sprite.Load($"pets/cat-{stars + 1}"));
        Assert.Equal(Vector3.One, pet.LocalScale);
        Assert.DoesNotContain(popup, node => node.Get<ParticleBurst>() is not null);
        Assert.Equal(stars, game.Find<PetStars>().Earned);
        Assert.True(game.Shows("Win three more games on another day to earn the next star."));
    }

    [Fact]
    public void Quitting_after_the_ninth_win_still_gives_the_card_back_and_ends_the_reminders()
    {
        // Eight wins are one short of the card back, so reminders are still scheduled and the win
        // below is the ninth.
        using var game = LaunchWithCat(wins: 8, services: """{"notifications": {"granted": true}}""");
        Assert.NotEmpty(game.Platform.Notifications.Scheduled);
        game.WinQuickly();

        // The game is left before the reward is presented, so it has to be granted from the saved
        // progress. The second relaunch, with Single below, shows that a further start does not
        // grant it again.
        game.Relaunch();
        game.Relaunch();

        var reward = Assert.Single(game.App.SaveData.ReadPlayerWallet.UnlockedContent);
        Assert.Equal(("CardbackCat", UnlockMethodType.NewUserPetExperiment), (reward.AssetId.Id, reward.UnlockMethod));
        Assert.Empty(game.Platform.Notifications.Scheduled);
        game.Click("Game");
        Assert.False(game.Shows("PetCard"));
    }

    [Fact]
    public void The_card_back_is_announced_with_the_pets_own_picture_when_the_catalogue_could_not_load_it()
    {
        // The service setting makes the catalogue fail for this one card back, which must log
        // exactly one error and leave the announcement to use the pet's own sprite.
        using var game = LaunchWithCat(wins: 8, services: """{"remoteAssets": {"keys": {"CardbackCat": {"fails": true}}}}""");
        Assert.Contains("Failed to load cardback: ", Assert.Single(game.TakeErrors()));
        WinAndDeal(game);
        game.WaitUntil(QSM.Get.Popup.IsShowing);

        var pictures = game.Find<CardDisplay>().Node.SelfAndDescendants().Select(node => node.Get<VeltraneImage>()?.GetSprite());
        Assert.Contains(Sprite.Load("cardbacks/cat"), pictures);
    }

    [Fact]
    public void The_pets_rules_offer_a_reminder_only_while_notifications_are_off()
    {
        // No permission is granted in the services here, so the rules first offer the reminder.
        // Once it is allowed, the same popup must open without either button.
        using var game = LaunchWithCat(wins: 1);
        game.Wait(9);
        game.Click("Game");
        game.Click("PetCard");
        game.Click("REMIND ME");
        Assert.True(game.Shows("NotificationPermission"));
        game.Click("AllowNotifications");

        game.Click("PetCard");
        Assert.True(game.Shows(nameof(LevelYourPetPopup)));
        Assert.False(game.Shows("REMIND ME") || game.Shows("OK"));
    }

    [Fact]
    public void A_star_that_both_the_menu_and_the_banner_show_is_celebrated_once()
    {
        using var game = AtTheThirdWinsBanner();
        // The menu now shows the card while the banner is up, so two cards present the same star.
        // A single click on Continue must leave no popup waiting.
        game.App.Menu.Show(MenuType.Mega);
        game.Settle();

        game.Click("PetLevelUpPopup/Continue");

        Assert.False(QSM.Get.Popup.IsShowing());
    }

    [Fact]
    public void A_second_banner_while_the_pet_plays_its_star_lets_the_first_play_end_on_time_and_celebrates_once()
    {
        using var game = AtTheThirdWinsBanner();
        game.Wait(1);

        game.App.Menu.ShowBannerCard(BannerCard.BannerCardType.PetCard);
        // This is 1 + 1.7 = 2.7 seconds after the first banner appeared. If the second banner
        // restarted the play, it would be only 1.7 seconds in and the popup would not be up yet.
        game.Wait(1.7f);
        Assert.True(game.Shows(nameof(PetLevelUpPopup)));

        game.Wait(0.5f);
        // Without settling, the fixed two seconds that follow give a second celebration time to
        // show itself.
        game.Click("PetLevelUpPopup/Continue", settle: false);
        game.Wait(2);
        Assert.False(QSM.Get.Popup.IsShowing());
    }

    [Fact]
    public void The_banner_holds_the_screen_for_its_eight_seconds_and_stays_away_after_a_week()
    {
        using var game = GameDriver.Launch(Deals.AceOnTop, remote: """{"new_user_retention": 3}""");
        Assert.True(game.Shows("ChooseYourPetCard"));
        Assert.False(game.CanClick("Game"));
        // A press on the card while the banner is up only dismisses the banner: the move count
        // stays 0, and the same card must be clicked again to move.
        game.ClickAt(game.Table.Board.GetCardView(game.Board.Find("As")).Node.WorldRect.Center);
        Assert.Equal(0, game.Model.GetMoveCount());
        Assert.False(game.Shows("ChooseYourPetCard"));
        game.ClickCard("As");
        Assert.Equal(1, game.Model.GetMoveCount());

        // Six days after the first launch the banner still comes and leaves by itself after its
        // eight seconds. The next relaunch makes it seven days, and then neither the banner nor
        // the menu shows the card.
        game.Relaunch(after: 6 * Day);
        Assert.True(game.Shows("ChooseYourPetCard"));
        game.Wait(8.5f);
        Assert.False(game.Shows("ChooseYourPetCard"));

        game.Relaunch(after: Day);
        Assert.False(game.Shows("ChooseYourPetCard"));
        game.Click("Game");
        Assert.False(game.Shows("ChooseYourPetCard"));
    }

    [Theory]
    [InlineData("phone", true)]
    [InlineData("small", true)]
    [InlineData("desktop", false)]
    public void The_banner_rests_on_the_bottom_edge_over_what_lies_there_and_a_win_does_not_send_it_away(string size, bool overToolbar)
    {
        using var game = GameDriver.Launch(new GameSetup
        {
            Deal = Deals.OneMoveFromWin,
            Size = size switch { "small" => Sizes.SmallPhone, "desktop" => Sizes.Desktop, _ => Sizes.Phone },
            Remote = """{"new_user_retention": 3}""",
        });
        game.Wait(1);
        var banner = game.Find("BannerCard/Panel").WorldRect;
        // The panel's lower edge must sit on the safe area's padding, within half a unit.
        Assert.Equal(DeviceUtil.ScreenRect().YMin + SlideUpDialog.GetSafeAreaBottomPadding(), banner.YMin, 0.5f);
        // Overlap with any one of these buttons counts as lying over the toolbar, which is
        // expected on both phone sizes and not on the desktop.
        Assert.Equal(overToolbar, new[] { "Game", "Hint", "Undo", "Reveal" }.Any(button => game.Find(button).WorldRect.Overlaps(banner)));

        // Settling would run the banner out. Played straight on, it must still be there about 3
        // seconds in and be gone by about 9.
        game.WinQuickly(settle: false);
        game.Wait(2);
        Assert.True(game.Shows("ChooseYourPetCard"));
        game.Wait(6);
        Assert.False(game.Shows("ChooseYourPetCard"));
    }

    [Fact]
    public void A_second_banner_swaps_the_card_at_once_and_the_first_still_ends_on_time()
    {
        using var game = LaunchWithCat(wins: 1);
        game.Wait(9);
        game.App.Menu.ShowBannerCard(BannerCard.BannerCardType.ChooseYourPetCard);
        game.Wait(4);
        Assert.True(game.Shows("BannerCard/ChooseYourPetCard"));

        game.App.Menu.ShowBannerCard(BannerCard.BannerCardType.PetCard);
        // Right after the swap neither card is visible; the new one shows within 0.3 seconds.
        Assert.False(game.Shows("BannerCard/ChooseYourPetCard") || game.Shows("BannerCard/PetCard"));
        game.Wait(0.3f);
        Assert.True(game.Shows("BannerCard/PetCard"));
        // That is 4 + 0.3 + 4.5 = 8.8 seconds after the first banner but only 4.8 after the
        // second, so it is the first banner's time that ends the display.
        game.Wait(4.5f);
        Assert.False(game.Shows("BannerCard/PetCard"));
    }

    /// <summary>
    /// Sets the progress directly, so the deals stay unplayed and no win screens appear. The caller
    /// owns the returned driver and must dispose it.
    /// </summary>
    private static GameDriver LaunchWithCat(int wins, string services = "{}")
    {
        var game = GameDriver.Launch(remote: Pets, services: services);
        game.App.NewUserRetention.ChooseCompanion(CompanionType.Cat);
        ((NewUserRetentionController)game.App.NewUserRetention).DEBUG_SetWinProgress(wins);
        return game;
    }

    // The third win, and the banner that rises with the next deal to bring its star.
    private static GameDriver AtTheThirdWinsBanner()
    {
        var game = LaunchWithCat(wins: 2);
        // Lets the banner of the launch run out, since it would block the click on the new game
        // button.
        game.Wait(9);
        game.WinQuickly();
        // Settling here could play the star's presentation to its end before the test sees it.
        game.Click("NewGame", settle: false);
        game.WaitUntil(() => game.Shows("BannerCard/PetCard"));
        return game;
    }

    /// <summary>
    /// The eight seconds let a banner from the previous deal leave first. The new game is asked for
    /// through the controller, not by a click.
    /// </summary>
    private static void WinAndDeal(GameDriver game)
    {
        game.Wait(8);
        game.WinQuickly();
        game.NewGame();
    }
}
