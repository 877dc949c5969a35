/*
 * Checks the toolbar's buttons and the tips that point at them: how they look under the pointer,
 * when they take clicks, where they stand in different windows and which of them gives way to
 * which. Each test launches its own game, acts through node names or raw pointer events, and reads
 * alpha, visibility and rectangles back from the node tree, or counts from the model and the
 * analytics events. Paths such as Reveal/Face are therefore something the tests depend on. Looks
 * change over time, so a test waits or settles before it reads a final state, and passes settle:
 * false when it needs the state in between.
 */
namespace Derevezir.Game.Tests;

public class ToolbarTests
{
    [Fact]
    public void The_reveal_button_glows_faintly_under_the_pointer_and_more_while_it_is_held()
    {
        using var game = GameDriver.Launch();
        var face = game.Find("Reveal/Face");
        // The glow is found by position, as the first child of the face; a child put in before it
        // would be measured in its place.
        var glow = face.Children[0].Group;
        game.Host.PointerMove(face.WorldRect.Center);
        game.Wait(0.3f);
        var hovered = glow.Alpha;
        game.Host.PointerDown(face.WorldRect.Center);
        game.Wait(0.3f);

        // The upper bound moves with the held glow: if that is 0.4, the hovered one must lie
        // between 0.05 and 0.35, so the two looks differ visibly.
        Assert.InRange(hovered, 0.05f, glow.Alpha - 0.05f);
    }

    [Fact]
    public void A_held_button_stays_lit_until_it_is_let_go_wherever_the_pointer_goes_meanwhile()
    {
        using var game = GameDriver.Launch();
        var face = game.Find("Reveal/Face");
        var (glow, caption) = (face.Children[0].Group, game.Find("Reveal/Caption").Group);
        game.Host.PointerDown(face.WorldRect.Center);
        game.Wait(0.3f);
        var held = (glow.Alpha, caption.Alpha);
        // The pointer goes to the left edge of the window while still pressed, and the look must
        // stay exactly as it was when held over the button.
        game.Host.PointerMove(new Vector2(2, Screen.Height / 2), frames: 4);
        game.Wait(0.3f);
        Assert.Equal(held, (glow.Alpha, caption.Alpha));
        Assert.Equal(1, caption.Alpha);

        game.Host.PointerUp(new Vector2(2, Screen.Height / 2));
        game.Wait(0.3f);
        // The look at rest has no glow and a caption at 0.75, against 1 while held.
        Assert.Equal((0, 0.75f), (glow.Alpha, caption.Alpha));
    }

    [Fact]
    public void A_button_put_out_of_use_while_it_is_held_leaves_its_caption_faint_when_let_go()
    {
        using var game = GameDriver.Launch();
        var hint = game.Find("Reveal/Face").Parent!;
        var caption = game.Find("Reveal/Caption").Group;
        var point = hint.WorldRect.Center;
        game.Host.PointerDown(point);
        game.Wait(0.3f);
        // Falls between press and release, so the release reaches a button that is no longer
        // interactable. Its caption must end at 0.25, not at the 0.75 that an ordinary release
        // leaves.
        hint.Get<Button>()!.Interactable = false;
        game.Wait(0.3f);
        game.Host.PointerUp(point);
        game.Wait(0.3f);

        Assert.Equal(0.25f, caption.Alpha, 0.001f);
    }

    [Theory]
    [InlineData("Game")]
    [InlineData("Hint")]
    [InlineData("AutoComplete")]
    public void The_other_toolbar_buttons_look_the_same_under_the_pointer_and_while_held(string name)
    {
        using var game = GameDriver.Launch(Deals.AlmostWon);
        // Autocomplete is not on show until the jack is played, while Game and Hint are looked at
        // as the deal leaves them.
        if (name == "AutoComplete")
        {
            // Once its icon has done beating.
            game.ClickCard("Jc");
            game.Wait(18);
        }

        var (resting, hovered, held) = game.LooksUnderThePointer(game.Table.Toolbar.Node.Find(name)!.Find("Face")!);

        Assert.Equal(resting, hovered);
        Assert.Equal(resting, held);
    }

    [Fact]
    public void A_pulse_spreads_once_it_is_built_starts_again_whenever_it_shows_and_rests_unseen_while_hidden()
    {
        using var game = GameDriver.Launch();
        // The first pulse stays at rest until Init is called; the second starts by itself, so the
        // two can be compared after the same wait.
        var (built, onStart) = (new Pulse(Palette.OnFelt), new Pulse(Palette.OnFelt, pulseOnStart: true));
        foreach (var pulse in (Pulse[])[built, onStart])
        {
            game.App.MenuCanvas.Node.AddChild(pulse).Node.Size = new Vector2(50, 50);
        }

        game.Wait(0.75f);
        Assert.Equal((1, 1), Ring(built));
        Assert.True(Ring(onStart).Scale > 1.3f && Ring(onStart).Alpha < 0.7f, $"{Ring(onStart)}");

        // Halfway through its second round, at the default ease.
        built.Init();
        game.Wait(1.5f + 0.75f);
        // The ring grows by 0.8 in a round, and halfway through the time the ease has covered
        // three quarters of that, so the scale is about 1 + 0.6 = 1.6.
        Assert.Equal(1 + (0.8f * 0.75f), Ring(built).Scale, 0.05f);
        // Hiding resets the ring at once: the values are read with no step in between, and the
        // later wait shows that it does not run on unseen.
        built.Node.SetActive(false);
        Assert.Equal((1, 0), Ring(built));
        game.Wait(0.5f);
        Assert.Equal((1, 0), Ring(built));

        // Showing it again begins a new round. After one step the scale is barely above 1, where a
        // round resumed from before would be much further on.
        built.Node.SetActive(true);
        Assert.Equal((1, 1), Ring(built));
        game.Step();
        Assert.InRange(Ring(built).Scale, 1.001f, 1.05f);
        // A pause hides the ring through its alpha, although the node itself stays active.
        built.Pause();
        game.Wait(0.5f);
        Assert.Equal((1, 0), Ring(built));

        static (float Scale, float Alpha) Ring(Pulse pulse) => (pulse.Ring.Node.LocalScale.X, pulse.Ring.Node.Group.Alpha);
    }

    [Fact]
    public void Undo_takes_clicks_only_while_there_is_a_move_to_take_back()
    {
        using var game = GameDriver.Launch(Deals.AceOnTop);
        Assert.False(game.CanClick("Undo"));

        game.ClickCard("As");
        // The relaunch comes between the move and the undo, so the move to take back has to
        // survive in the save.
        game.Relaunch();
        game.Click("Undo");

        Assert.Equal(Deals.AceOnTop, game.BoardText);
        Assert.False(game.CanClick("Undo"));
        // Assert.Single returns the one matching event, so this checks both that undo was reported
        // once and that it carries this game's id.
        Assert.Equal(game.Model.GetGameID(), Assert.Single(game.Platform.Analytics.Events.Named("undo"))["gameId"]);
    }

    [Fact]
    public void Hint_is_counted_and_reported()
    {
        using var game = GameDriver.Launch(Deals.AceOnTop);
        game.Click("Hint");

        Assert.Equal(1, game.Model.GetHintCount());
        Assert.Single(game.Platform.Analytics.Events.Named("hint"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Autocomplete_takes_the_place_of_the_helpers_and_wins_behind_a_locked_toolbar(bool redesigned)
    {
        using var game = GameDriver.Launch(Deals.AlmostWon, remote: redesigned ? """{"design_updates_toolbar": true}""" : "{}");
        Assert.False(game.Shows("AutoComplete"));

        game.ClickCard("Jc");
        Assert.True(game.Shows("AutocompleteTooltip"));
        Assert.False(game.Shows("Hint") || game.Shows("Undo") || game.CanClick("Reveal"));
        // The older toolbar keeps Reveal in view although it takes no clicks; the redesigned one
        // removes it.
        Assert.Equal(!redesigned, game.Shows("Reveal"));

        // Settling here would run on to the win, so two steps are taken instead to see the toolbar
        // locked while the cards are still going up.
        game.Click("AutoComplete", settle: false);
        game.Step(2);
        Assert.False(game.CanClick("Game") || game.CanClick("AutoComplete"));

        game.Settle();
        Assert.True(game.Model.IsGameWon());
        Assert.False(game.Shows("AutoComplete") || game.Shows("Reveal"));

        game.NewGame();
        Assert.True(game.CanClick("Hint") && game.CanClick("Reveal") && game.CanClick("Game"));
        Assert.False(game.Shows("AutoComplete"));
    }

    [Fact]
    public void Draw_three_withdraws_autocomplete_and_its_tooltip_comes_only_once()
    {
        using var game = GameDriver.Launch(Deals.AlmostWon);
        game.ClickCard("Jc");
        game.ClickStock();

        // Draw three brings the helpers back in place of the offer. Returning to draw one restores
        // the button but not the tooltip, which has had its one showing.
        game.App.Settings.SetDrawMode(DrawMode.DrawThree);
        game.Settle();
        Assert.True(game.CanClick("Hint"));

        game.App.Settings.SetDrawMode(DrawMode.DrawOne);
        game.Settle();
        Assert.True(game.CanClick("AutoComplete"));
        Assert.False(game.Shows("AutocompleteTooltip"));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Under_the_way_to_the_rules_the_offer_to_finish_leaves_a_gap(bool smallPhone, bool redesigned)
    {
        // With two dollar signs, single braces are plain JSON and only double ones are filled in.
        // The words are spelled out because a C# bool prints as True, which JSON does not accept.
        using var game = GameDriver.Launch(new GameSetup
        {
            Deal = Deals.AlmostWon,
            Size = smallPhone ? Sizes.SmallPhone : Sizes.Phone,
            Remote = $$"""{"design_updates_toolbar": {{(redesigned ? "true" : "false")}}}""",
        });
        game.ClickCard("Jc");
        Assert.True(game.Shows("AutocompleteTooltip") && game.Shows("HowToPlayPrompt"));

        var (bubble, pill) = (game.Find("AutocompleteTooltip/Bubble").WorldRect, game.Find("HowToPlayPrompt").WorldRect);
        // World Y grows upwards. The bubble may stand wholly to the left or right of the prompt;
        // otherwise its top must be at least 4 rem below the prompt's lower edge.
        Assert.True(bubble.XMax <= pill.XMin || bubble.XMin >= pill.XMax || bubble.YMax <= pill.YMin - DeviceUtil.Rem(4));
        Assert.True(game.Find("AutocompleteTooltip/Arrow").WorldRect.YMin >= game.Find("AutoComplete/Face").WorldRect.YMax);
    }

    [Theory]
    [InlineData(false, 1280, 800)]
    [InlineData(true, 1280, 800)]
    [InlineData(false, 3000, 800)]
    [InlineData(true, 414, 800)]
    public void The_offer_to_finish_reads_on_one_line_beside_its_button_on_every_screen(bool leftHanded, int width, int height)
    {
        // The jack of clubs ends its column and the clubs foundation stands at the ten, so a click
        // can play it there and bring up the offer.
        var deal = Deals.Compose("||Kh Qs Jd|Ks Qd Jc|Kd Qc Jh|Kc|", foundations: "Tc|9s|Th|Td");
        using var game = GameDriver.Launch(deal, new Vector2(width, height), prepare: app => app.Settings.SetLeftHanded(leftHanded));
        game.ClickCard("Jc");

        AssertSizedToItsLines(game, "AutocompleteTooltip", "AutoComplete/Face");
    }

    [Theory]
    [InlineData(false, 1280, 800)]
    [InlineData(true, 1280, 800)]
    [InlineData(false, 800, 1100)]
    public void The_way_to_the_rules_waits_for_them_to_close_and_keeps_its_own_lines(bool leftHanded, int width, int height)
    {
        using var game = GameDriver.Launch(Deals.AceOnTop, new Vector2(width, height), prepare: app => app.Settings.SetLeftHanded(leftHanded));
        game.Click("HowToPlayPrompt", settle: false);
        // The rules stay open for these 11 seconds, and the tooltip must not come up behind them.
        game.Wait(11);
        Assert.False(game.Shows("RulesTooltip"));

        // It waits for the rules to close, however long they are read.
        CustomerSupport.Close();
        game.Wait(1);
        Assert.True(game.Shows("RulesTooltip"));

        AssertSizedToItsLines(game, "RulesTooltip", "Game/Face");
    }

    // The tablet on its side has its buttons in columns, where only the offer to finish and the rules point across the table.
    [Theory]
    [InlineData(414, 800)]
    [InlineData(800, 1100)]
    [InlineData(1280, 800)]
    public void Reveal_and_the_rewards_point_down_onto_their_buttons_on_every_screen(int width, int height)
    {
        using var game = GameDriver.Launch(new GameSetup { Deal = Deals.AceOnTop, Remote = """{"lorvex_variant": 1}""" });
        // The store becomes ready some time after the launch, so the test waits for it before it
        // touches the rewards button.
        game.WaitUntil(() => QSM.Get.Sunvesta.LoyaltyCenter.CanOpenStore, "the rewards store is ready");
        // Resizing a running game, rather than launching at the size, makes the tips work from
        // buttons that have been laid out anew.
        game.Resize(new Vector2(width, height));

        game.Click("LorvexLockedButton");
        AssertAbove(game, "UnlocksAfterXGames", "LorvexLockedButton/Face");

        game.Table.Toolbar.ShowCheatTooltip();
        game.Settle();
        AssertAbove(game, "CheatTooltip", "Reveal/Face");
    }

    /// <summary>
    /// Takes a tip to point at its button when the arrow's centre is within 1 unit of the button's
    /// across the window and the arrow's lower edge is above the button's top.
    /// </summary>
    private static void AssertAbove(GameDriver game, string tooltip, string button)
    {
        var (arrow, target) = (game.Find($"{tooltip}/Arrow").WorldRect, game.Find(button).WorldRect);
        Assert.Equal(target.Center.X, arrow.Center.X, 1f);
        Assert.True(arrow.YMin > target.YMax, $"{tooltip} comes down onto its button.");
    }

    // A tip is as wide as its longest line and as tall as its lines, wherever it points from, and stays in the window.
    private static void AssertSizedToItsLines(GameDriver game, string tooltip, string button)
    {
        var bubble = game.Find($"{tooltip}/Bubble");
        // Single also requires the bubble to hold exactly one label, or the sizes compared below
        // could belong to the wrong text.
        var label = bubble.SelfAndDescendants().Select(node => node.Get<Label>()).OfType<Label>().Single();
        var (box, text) = (bubble.WorldRect, label.GetPreferredSize());
        Assert.False(label.WordWrap, $"{tooltip} wraps its text.");
        Assert.True(box.Width > text.X && box.Height > text.Y, $"{tooltip} is {box.Size} for a text of {text}.");
        // Wrapping is off, so the preferred height counts only the text's own line breaks; an
        // equal rendered height means that no line was added or lost.
        Assert.Equal(text.Y, label.RenderedSize.Y, 0.5f);
        Assert.True(game.Find(button).WorldRect.Overlaps(box) is false, $"{tooltip} lies over its button.");
        Assert.True(box.XMin >= 0 && box.XMax <= Screen.Width, $"{tooltip} leaves the window at {box}.");
    }

    [Fact]
    public void The_barrier_swallows_clicks_under_a_lock_and_passes_one_on_once_the_lock_is_dropped()
    {
        using var game = GameDriver.Launch(Deals.AceOnTop);
        var hint = game.Find("Hint").WorldRect.Center;
        game.Controller.DisableTouches(10, DisableTouchesTo.ToolbarAndBoard);
        game.Step();
        game.ClickAt(hint, settle: false);
        Assert.Equal(0, game.Model.GetHintCount());

        // Ends the lock long before its 10 has run out. The count then goes to 1, not 2, so the
        // click made under the lock was swallowed and not kept for later.
        game.Controller.StopAllCardAnimations();
        game.ClickAt(hint, settle: false);
        Assert.Equal(1, game.Model.GetHintCount());
    }

    [Fact]
    public void Only_a_forced_enable_interrupts_the_fade_out_and_hiding_retires_the_daily_badge()
    {
        using var game = GameDriver.Launch();
        var toolbar = game.Table.Toolbar;
        Assert.True(game.Shows("DailyGameBadge"));

        // A plain enable straight after the disable does not stop the fade, so Hint ends up
        // hidden; the same pair with the forced enable brings it back. The daily badge stays away
        // even then.
        toolbar.DisableToolbar();
        toolbar.EnableToolbar();
        game.Settle();
        Assert.False(game.Shows("Hint"));

        toolbar.DisableToolbar();
        toolbar.ForceEnableToolbar();
        game.Settle();
        Assert.True(game.CanClick("Hint"));
        Assert.False(game.Shows("DailyGameBadge"));
    }

    [Fact]
    public void A_menu_forced_shut_as_the_silver_coin_results_come_up_leaves_the_toolbar_to_fade_away()
    {
        using var game = GameDriver.Launch(Deals.OneMoveFromWin, remote: """{"silver_coin_variant": true}""");
        game.WinQuickly(settle: false);
        game.WaitUntil(game.Controller.IsEoGShowing, "the results show");

        // The menu opens over results that are already up and is forced shut one step later. Its
        // closing must not bring the toolbar back, so the alpha has to end at 0.
        game.App.Menu.Show(MenuType.Settings);
        game.Step();
        game.App.Menu.ForceCloseAllMenus();
        game.Settle();

        var toolbar = game.Table.Toolbar.Node.Group;
        Assert.Equal(0, toolbar.Alpha);
        Assert.False(toolbar.Interactable);
    }

    [Fact]
    public void An_unread_message_from_support_takes_the_place_of_the_daily_badge()
    {
        using var game = GameDriver.Launch();
        game.Platform.HelpDesk.Conversation.ReceiveReply("Found your ace.");
        // The reply arrives in the running game, and the badge is checked after the next start.
        game.Relaunch();

        Assert.Equal("1", game.TextIn(nameof(NumberedNotification)));
        Assert.False(game.Shows("DailyGameBadge"));
    }

    [Fact]
    public void How_to_play_goes_at_the_sixth_move_of_each_early_game_and_then_gives_way_to_the_tooltip()
    {
        using var game = GameDriver.Launch();
        // Six draws in the first game remove the prompt, and the relaunch must not bring it back,
        // which is what the first check in the loop looks for.
        DrawTimes(6);
        game.Relaunch();
        // Each round starts with the prompt gone, deals a new game, finds the prompt still there
        // after five draws and makes the sixth. The rules tooltip must be unseen at the start of
        // all three rounds and comes up only after the last round's sixth draw.
        for (var played = 1; played <= 3; played++)
        {
            Assert.False(game.Shows("HowToPlayPrompt") || game.App.Metrics.HasSeenRulesTooltip());
            game.NewGame();
            DrawTimes(5);
            Assert.True(game.Shows("HowToPlayPrompt"));
            DrawTimes(1);
        }

        Assert.True(game.Shows("RulesTooltip"));
        game.NewGame();
        Assert.False(game.Shows("HowToPlayPrompt") || game.Shows("RulesTooltip"));

        void DrawTimes(int count)
        {
            for (var i = 0; i < count; i++)
            {
                game.Draw();
            }

            game.Wait(1);
        }
    }

    // The left edges of Reveal, Game, Hint and Undo for a right-handed player, in rem from the edge that each keeps to.
    [Theory]
    [InlineData(414, 800, false, 16.0, 179.0, -153.3, -72.0)]
    [InlineData(414, 800, true, -216.0, 16.0, -144.0, -72.0)]
    [InlineData(800, 1100, true, 24.0, -80.0, -256.0, -168.0)]
    [InlineData(1280, 800, false, 24.0, -80.0, -80.0, -80.0)]
    public void The_buttons_follow_the_window_and_mirror_for_the_left_hand(
        int width, int height, bool redesigned, params double[] lefts)
    {
        using var game = GameDriver.Launch(size: Sizes.SmallPhone, remote: redesigned ? """{"design_updates_toolbar": true}""" : "{}");
        game.Resize(new Vector2(width, height));
        string[] names = ["Reveal", "Game", "Hint", "Undo"];
        var rightHanded = Array.ConvertAll(names, RectOf);
        // A negative figure is counted from the right edge: -72 becomes the window's width less 72
        // rem, while 16 is simply 16 rem from the left.
        var expected = lefts.Select(rem => DeviceUtil.Rem((float)rem) + (rem < 0 ? width : 0));
        Assert.Equal(expected, rightHanded.Select(rect => rect.X), Near);
        // Each rectangle overlaps itself, so exactly one match means that it overlaps no other
        // button.
        Assert.All(rightHanded, rect => Assert.Single(rightHanded, rect.Overlaps));

        game.App.Settings.SetLeftHanded(true);
        game.Settle();
        // Mirroring turns a button's right edge into its distance from the left: in a window 414
        // wide, one that spans 16 to 96 moves to 414 - 96 = 318.
        Assert.Equal(rightHanded.Select(rect => width - rect.XMax), names.Select(name => RectOf(name).X), Near);

        Rect RectOf(string name) => game.Table.Toolbar.Node.Find(name)!.WorldRect;
        static bool Near(float a, float b) => MathF.Abs(a - b) < 0.1f;
    }
}
