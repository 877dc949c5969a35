/*
 * Plays on a real table through pointer input, the controller and direct calls on the card views,
 * and checks both the model, read as text such as "9s 8h 7c", and the picture. PictureFaults is
 * the common closing check: once Settle has let the animations finish, the views must agree with
 * the board. Tests that look at a flight, a turn or a zoom under way skip the settling and step
 * frames or short waits instead, so their durations are part of what they check. Each test
 * launches its own game, mostly from a composed deal, so no test depends on another.
 */
using SkiaSharp;
using static Derevezir.Klondike.CardMoveAnimation;

namespace Derevezir.Game.Tests;

public sealed class BoardTests
{
    /// <summary>
    /// A plain white picture is the hardest backdrop for pale outlines. It is encoded to PNG before
    /// it is offered as the player's photo.
    /// </summary>
    private const string WhitePhoto = """<svg xmlns="http://www.w3.org/2000/svg" width="64" height="64"><rect width="64" height="64" fill="#fff"/></svg>""";

    /// <summary>
    /// Columns are parted by bars and a question mark marks a card that lies face down. T0 holds
    /// two backs under the run 8h 7c 6d, T1 the nine that the run fits on, T2 an ace over a back,
    /// and T6 is empty. Many tests below lean on exactly these places, so changing the deal means
    /// checking them all.
    /// </summary>
    private static readonly string RunOnFaceDown = Deals.Compose("?2c ?3c 8h 7c 6d|9s|?4c Ad|Ts|5s|Qh");

    /// <summary>
    /// Taken from the enum itself, so a newly added path is tested without touching this list.
    /// </summary>
    public static TheoryData<CardTranslationPath> Paths => [.. Enum.GetValues<CardTranslationPath>()];

    /// <summary>
    /// The four cases: the red eight fits on the black nine and brings its run along; 3c lies face
    /// down and cannot be grabbed by itself, yet the drag from its place still ends with the run on
    /// T1; 7c does not fit on 9s; and an empty column refuses an eight because it takes a king.
    /// </summary>
    [Theory]
    [InlineData("8h", "T1", "9s 8h 7c 6d")]
    [InlineData("3c", "T1", "9s 8h 7c 6d")]
    [InlineData("7c", "T1", "9s")]
    [InlineData("8h", "T6", "9s")]
    public void A_dragged_run_lands_where_it_fits_and_flies_back_otherwise(string card, string pile, string expected)
    {
        using var game = GameDriver.Launch(RunOnFaceDown);
        game.DragCard(card, pile);

        Assert.Equal(expected, game.Pile("T1"));
        Assert.Empty(game.PictureFaults());
    }

    /// <summary>
    /// The cases bracket both limits: 0.3 s with 15 rem of travel still counts as a tap, while 0.5
    /// s without travel or 25 rem within 0.1 s does not.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 15, true)]
    [InlineData(0.5f, 0, false)]
    [InlineData(0.1f, 25, false)]
    public void Only_a_short_press_that_stays_near_is_a_tap(float seconds, float travelRem, bool moves)
    {
        using var game = GameDriver.Launch(RunOnFaceDown);
        var point = game.PointOnCard("Ad");
        game.Host.PointerDown(point);
        game.Wait(seconds);
        game.Host.PointerUp(point - QSVector.FromDyRem(travelRem));
        game.Settle();

        // A tap sends the ace to a foundation, which turns up the 4c beneath it. Otherwise the
        // column reads as dealt.
        Assert.Equal(moves ? "4c" : "?4c Ad", game.Pile("T2"));
        Assert.Empty(game.PictureFaults());
    }

    [Fact]
    public void A_card_clicked_just_as_the_next_deal_arrives_troubles_nothing()
    {
        using var game = GameDriver.Launch(RunOnFaceDown);
        game.Controller.NewGameCheckpoint(MenuController.OpenedFrom.MegaMenu);
        game.WaitUntil(() => !game.Controller.BoardTouchesEnabled(), "the table is swept");

        // A resize cuts the sweep short and frees the table, so that the cards can be clicked until the deal lands.
        game.Host.Resize(Sizes.Desktop);
        // The board's text changes when the new deal lands, which ends the loop. Until then a
        // face-up card is clicked in every round, or a frame is stepped when none is face up, so
        // that time passes either way.
        while (game.BoardText == RunOnFaceDown)
        {
            if (game.Table.Board.CardViews.FirstOrDefault(card => card.IsCardFaceUp) is { } faceUp)
            {
                game.Host.Click(faceUp.Node.WorldRect.Center);
            }
            else
            {
                game.Step();
            }
        }

        game.Settle();

        // A click that slipped into the change of deals could lose or double a card, so the whole
        // deck is counted as well as the picture checked.
        Assert.Equal(CardStack.DeckSize, game.Board.CardsIds().Count);
        Assert.Empty(game.PictureFaults());
    }

    [Theory]
    [InlineData("focus")]
    [InlineData("lock")]
    [InlineData("resize")]
    public void An_interrupted_drag_makes_no_move_and_leaves_no_card_in_the_hand(string interruption)
    {
        // The run is carried to T1, where it would fit. If the drag survived the interruption, the
        // release below would make a move and the board's text would differ.
        using var game = GameDriver.Launch(RunOnFaceDown);
        game.Host.PointerDown(game.PointOnCard("8h"));
        game.Host.PointerMove(game.PointOnPile("T1"), frames: 10);
        Action interrupt = interruption switch
        {
            "focus" => () => game.Host.Stage.SetFocused(false),
            "lock" => () => game.Controller.DisableTouches(1, TouchDisabler.DisableTouchesTo.Board),
            _ => () => game.Host.Resize(Sizes.Desktop),
        };
        interrupt();
        // Two frames pass between the interruption and the release, so the board has dealt with
        // the first before the second arrives.
        game.Step(2);
        game.Host.PointerUp(game.PointOnPile("T1"));
        game.Settle();

        Assert.Equal(RunOnFaceDown, game.BoardText);
        Assert.Empty(game.PictureFaults());
    }

    // The toolbar and its prompts lie over the table, the cards in the hand as well as those at rest.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_held_card_passes_under_the_prompt_to_learn_the_rules(bool desktop)
    {
        using var game = GameDriver.Launch(Deals.AceOnTop, desktop ? Sizes.Desktop : Sizes.Phone);
        var (prompt, queen) = (game.Find("HowToPlayPrompt"), game.ViewOf("Qs").GetLayout());
        game.Host.PointerDown(game.PointOnCard("Qs"));
        game.Host.PointerMove(prompt.WorldRect.Center, frames: 10);

        // Without an overlap the order of the layers would prove nothing, so the overlap is
        // asserted first.
        Assert.True(queen.WorldRect.Overlaps(prompt.WorldRect));
        Assert.True(Layer(queen) < Layer(prompt));

        game.Host.PointerUp(prompt.WorldRect.Center);
        game.Settle();
        Assert.Empty(game.PictureFaults());

        // The canvases are drawn in the stage's order.
        int Layer(Node node) => game.Host.Stage.Canvases.ToList().IndexOf(node.GetInParents<Canvas>()!);
    }

    // The benchmark's goal is 256 bytes a frame. The timer's tick, and the toolbar laid out again for it, take about 40
    // bytes a frame over a second; a delegate or an enumerator made every frame would take this past the bound.
    [Theory]
    [InlineData("6d")]
    [InlineData("8h")]
    public void A_card_or_a_run_carried_about_allocates_next_to_nothing_a_frame(string card)
    {
        // The first 90 frames are not measured, and the next 240 are averaged, so a cost that
        // falls on a few frames is spread thin while one paid in every frame stays visible.
        const int WarmFrames = 90;
        const int Frames = 240;
        const int MostBytes = 128;

        // The live configuration brings the rewards store, whose upkeep runs every frame.
        using var game = GameDriver.Launch(RunOnFaceDown, remote: File.ReadAllText(Path.Combine(Assets.ConfigRoot, "remote", "live.json")));
        game.App.Settings.SetShowMovesAndTime(true);
        using var renderer = new Renderer(game.Host.Stage);
        var screen = game.Host.Stage.ScreenSize;
        using var surface = SKSurface.Create(new SKImageInfo((int)screen.X, (int)screen.Y));
        var from = game.PointOnCard(card);
        var frame = 0;
        void Carry()
        {
            frame++;
            // Sine and cosine are chosen so that the path starts at the press: at frame 0 both
            // offsets are 0. From there the pointer swings up to 150 px to either side and between
            // 0 and 120 px downwards.
            game.Host.Stage.Input.PointerMove(from + new Vector2(MathF.Sin(frame / 20f) * 150, (MathF.Cos(frame / 13f) - 1) * 60));
            game.Step();
            // Drawing is part of the measured frame, but a frame in which nothing changed has
            // nothing to paint and skips it.
            if (renderer.Prepare())
            {
                renderer.PaintDamage(surface.Canvas);
            }
        }

        // Long enough for the drag to begin, the timer to tick and every cache on the way to fill.
        game.Host.PointerDown(from);
        while (frame < WarmFrames)
        {
            Carry();
        }

        // The counter covers this thread alone, so work on other threads neither hides nor adds to
        // the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        while (frame < WarmFrames + Frames)
        {
            Carry();
        }

        // Whole-number division drops the remainder: 240 frames at 128 bytes allow 30,720 bytes in
        // all, and up to 239 more pass unnoticed.
        var bytesAFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
        // Had the drag been dropped on the way, the frames would have been cheap for the wrong
        // reason. The card still in the hand shows that a carry was measured.
        Assert.Equal(card, game.Table.Board.HeldTableauView.CardViews[0].Card.Name());
        Assert.InRange(bytesAFrame, 0, MostBytes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_held_run_dims_the_places_it_cannot_go_after_a_moment(bool showPlayable)
    {
        using var game = GameDriver.Launch(RunOnFaceDown, remote: Switch("show_playable", showPlayable));
        game.Host.PointerDown(game.PointOnCard("8h"));
        // At 0.2 s nothing has dimmed yet; the second wait brings the hold to 0.6 s, past the
        // moment at which it does.
        game.Wait(0.2f);
        Assert.Equal(0, game.ViewOf("Ts").DimAlpha);

        game.Wait(0.4f);
        // 7c is part of the held run and 9s can take the eight, so both stay bright. Ts cannot
        // take it and dims, provided the switch is on.
        Assert.Equal([0, 0, showPlayable ? 0.4f : 0], ((string[])["7c", "9s", "Ts"]).Select(card => game.ViewOf(card).DimAlpha));
        // The empty column T6 takes a king and no eight, so it darkens too: to 0.6 with the switch
        // on, against 0.85 with it off.
        Assert.Equal(showPlayable ? 0.6f : 0.85f, game.Table.Board.TableauViews[6].Brightness, 3);

        game.Host.PointerUp(Input.Pointer.Position);
        game.Settle();
        Assert.Equal(0, game.ViewOf("Ts").DimAlpha);
    }

    [Fact]
    public void A_held_ace_lights_only_the_empty_foundations_and_dims_every_other_card()
    {
        using var game = GameDriver.Launch(RunOnFaceDown, remote: Switch("show_playable", true));
        game.Host.PointerDown(game.PointOnCard("Ad"));
        game.Wait(0.5f);

        var board = game.Table.Board;
        // All four foundations are empty in this deal and an ace may start any of them, so all
        // four are lit alike.
        Assert.Equal([1.5f, 1.5f, 1.5f, 1.5f], board.FoundationViews.Select(foundation => MathF.Round(foundation.Brightness, 3)));
        Assert.Equal(0.6f, board.TableauViews[6].Brightness, 3);
        // The ace in the hand keeps its look. 9s and 6d cannot take it, although 9s is the top of
        // its column.
        Assert.Equal([0, 0.4f, 0.4f], ((string[])["Ad", "9s", "6d"]).Select(card => game.ViewOf(card).DimAlpha));
    }

    [Fact]
    public void A_pile_clamps_the_place_it_is_given_and_a_card_that_it_holds_only_moves_within_it()
    {
        using var game = GameDriver.Launch(RunOnFaceDown);
        var (pile, before) = (game.Table.Board.TableauViews[0], game.Table.Board.TableauViews[1]);
        var nine = game.ViewOf("9s");

        // T0 holds five cards, so 99 is far past its end and is clamped to the last place. The
        // counts of 6 and 0 show that the push also took the nine out of T1.
        pile.PushAtIndex(nine, 99);
        Assert.Equal((6, 0), (pile.CardViews.Count, before.CardViews.Count));
        Assert.Same(nine, pile.CardViews[^1]);

        // The nine is already in this pile: it moves from last to first, and the count of 6 shows
        // that it was not put in twice.
        pile.PushAtIndex(nine, -3);
        Assert.Equal(6, pile.CardViews.Count);
        Assert.Same(nine, pile.CardViews[0]);

        pile.Push(nine);
        Assert.Equal(6, pile.CardViews.Count);
        Assert.Same(nine, pile.CardViews[^1]);
    }

    [Fact]
    public void A_pile_that_the_table_lacks_or_a_card_that_no_pile_holds_is_logged_as_an_error_and_answered_with_none()
    {
        using var game = GameDriver.Launch(RunOnFaceDown);
        var board = game.Table.Board;
        // Klondike has no free cells, so this lookup has nothing to find and logs the first of the
        // errors counted below.
        Assert.Null(board.GetZoneView(ZonePosition.New(CardZoneId.FreeCell, 0)));

        var press = game.PointOnCard("9s");
        game.Host.PointerDown(press);
        var held = game.ViewOf("9s");
        Assert.Null(board.GetZoneViewContaining(held));
        // A card in the hand belongs to no pile, and the board answers with the zone for held
        // cards instead of failing.
        Assert.Equal(CardZoneId.HeldCard, board.GetZoneId(held.CardId));
        var errors = game.TakeErrors();
        Assert.Equal(3, errors.Count);
        Assert.All(errors, error => Assert.Contains("ZoneView not found! Something went very wrong.", error));
        // Released where it was pressed, the nine goes back to its own column, and the errors must
        // have left no trace in the picture.
        game.Host.PointerUp(press);
        game.Settle();
        Assert.Empty(game.PictureFaults());
    }

    // A lock covers the empty stock place as it does the cards: a refill must not land in the middle of what it waits for.
    [Fact]
    public void The_empty_stock_place_refills_the_stock_only_while_touches_are_free()
    {
        // The stock is empty by count: the foundations hold 10 + 9 + 10 + 10 = 39 cards, the
        // columns 10 and the waste 3, which makes 52.
        var deal = Deals.Compose("Kh Qs Jd|Ks Qd Jc|Kd Qc Jh|Kc", waste: "Qh Ts Js", foundations: "Tc|9s|Th|Td");
        using var game = GameDriver.Launch(deal);
        var stock = game.PointOnPile("S0");
        // The lock lasts one second. The click at once must be ignored; after 0.5 s and another
        // 0.6 s the lock has run out and the same click refills the stock.
        game.Controller.DisableTouches(1, TouchDisabler.DisableTouchesTo.Board);
        game.Host.Click(stock);
        game.Wait(0.5f);
        Assert.Equal(deal, game.BoardText);

        game.Wait(0.6f);
        game.Host.Click(stock);
        game.Settle();
        // The three cards of the waste are the whole refill, so the stock must end with 3 and the
        // waste with 0.
        Assert.Equal((3, 0), (game.Board.Stock.Count, game.Board.Waste.Count));
        Assert.Empty(game.PictureFaults());
    }

    [Fact]
    public void A_zone_shadow_hangs_under_a_still_column_and_gives_up_on_a_loose_set()
    {
        using var game = GameDriver.Launch(RunOnFaceDown);
        var board = game.Table.Board;
        var column = board.TableauViews[0].CardViews;
        var shadow = new CardZoneShadow();
        shadow.Init(column, board.Node);

        var (first, last) = (column[0].GetPositionRect().GetRect(), column[^1].GetPositionRect().GetRect());
        Assert.Equal(first.Width, shadow.Node.GetSize().X, 0.01f);
        // The shadow reaches from the top of the first card to the bottom of the last, since the
        // cards overlap down the column.
        Assert.Equal(first.YMax - last.YMin, shadow.Node.GetSize().Y, 1f);
        Assert.Equal(first.GetTopCenter(), shadow.Node.GetTopCenter());

        // With no cards the shadow shrinks to nothing but keeps its last anchor, the top centre of
        // the first card.
        shadow.SetStationaryCards([]);
        Assert.Equal(Vector2.Zero, shadow.Node.GetSize());
        Assert.Equal(first.GetTopCenter(), shadow.Node.Position.AsVector2());

        var queen = game.ViewOf("Qh");
        // The move of one second keeps the queen in flight through the checks that follow. A
        // moving card is not stationary, so the shadow covers nothing, neither for the queen alone
        // nor for her together with a card of another column.
        queen.ApplyCardMove(CardMove.ResetWithDuration(queen.CardId, 1), setAnimateZ: false, playSound: false);
        shadow.SetStationaryCards([queen]);
        Assert.Equal(Vector2.Zero, shadow.Node.GetSize());
        shadow.SetAllCards([queen, column[^1]]);
        Assert.Equal(Vector2.Zero, shadow.Node.GetSize());
    }

    // At a card height of 90 px one step of a float is 7.6e-6 px: its square is under the tolerance of 1e-10, two steps' is not.
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_zone_shadow_takes_cards_a_float_step_apart_in_height_for_one_size(int steps, bool fits)
    {
        using var game = GameDriver.Launch(RunOnFaceDown);
        var column = game.Table.Board.TableauViews[0].CardViews;
        // Equal sizes throughout make the last card's height, changed below, the single difference
        // between the cards.
        foreach (var card in column)
        {
            card.GetPositionRect().Size = new Vector2(60, 90);
        }

        var height = 90f;
        for (var step = 0; step < steps; step++)
        {
            // BitIncrement goes to the next larger float. One step from 90 squares to about
            // 5.8e-11 and passes; two steps square to about 2.3e-10 and do not.
            height = MathF.BitIncrement(height);
        }

        column[^1].GetPositionRect().Size = new Vector2(60, height);
        var shadow = new CardZoneShadow();
        shadow.Init(column, game.Table.Board.Node);

        var bottoms = column.Select(card => card.GetPositionRect().GetAABB().Min.Y).ToList();
        // The expected height is the distance between the highest and the lowest bottom edge plus
        // one card. A refused set gives zero in both directions.
        var fitted = fits ? new Vector2(60, bottoms.Max() - bottoms.Min() + 90) : Vector2.Zero;
        Assert.Equal(fitted.X, shadow.Node.GetSize().X, 0.01f);
        Assert.Equal(fitted.Y, shadow.Node.GetSize().Y, 0.01f);
    }

    /// <summary>
    /// The last number is the place of the fan's left end, counted in steps of 0.3 of a pile's
    /// width from the waste pile. It is negative where the fan spreads leftwards past its own pile.
    /// </summary>
    [Theory]
    [InlineData(false, false, -1)]
    [InlineData(true, false, -2)]
    [InlineData(true, true, 0)]
    public void Draw_three_fans_the_latest_draw_clear_of_the_stock(bool grid, bool leftHanded, int leftmost)
    {
        using var game = GameDriver.Launch(RunOnFaceDown, remote: Switch("design_updates_tableau", grid));
        game.App.Settings.SetDrawMode(SettingsModel.DrawMode.DrawThree);
        game.App.Settings.SetLeftHanded(leftHanded);
        game.Settle();
        // Two draws of three put six cards on the waste: the first four lie squared up and the
        // last two are fanned over them.
        game.ClickStock();
        game.ClickStock();

        var waste = game.Table.Board.WasteView;
        var steps = waste.CardViews.Select(card => (card.Node.Position.X - waste.Node.Position.X) / (0.3f * waste.Node.Size.X));
        // Taking off the left end brings all three layouts to the same row. With a left end of -1
        // the cards lie at -1, -1, -1, -1, 0 and 1, which becomes 0, 0, 0, 0, 1 and 2.
        Assert.Equal([0, 0, 0, 0, 1, 2], steps.Select(step => (int)MathF.Round(step) - leftmost));
        Assert.Empty(game.PictureFaults());
    }

    [Theory]
    [InlineData(false, false, "F0 F1 F2 F3 W0 S0")]
    [InlineData(false, true, "S0 W0 F0 F1 F2 F3")]
    [InlineData(true, true, "S0 W0 F3 F2 F1 F0")]
    public void Every_layout_fits_every_window_even_when_resized_during_the_deal(bool grid, bool leftHanded, string topRow)
    {
        using var game = GameDriver.Launch(remote: Switch("design_updates_tableau", grid));
        game.App.Settings.SetLeftHanded(leftHanded);
        foreach (var size in (Vector2[])[Sizes.SmallPhone, Sizes.Desktop, Sizes.Tablet, Sizes.Phone])
        {
            game.Controller.NewGameCheckpoint(default);
            // One second into the deal cards are still on their way, so the resize has to move
            // their targets as well as the cards at rest.
            game.Wait(1);
            game.Resize(size);

            var piles = game.Board.GetZones().ToDictionary(zone => zone.Position, zone => game.Table.Board.GetZoneView(zone.Position)!.Node.WorldRect);
            // Everything but the columns, sorted from left to right, spells the top row in the
            // form given by the test data.
            var top = piles.Where(pile => pile.Key.ZoneId != CardZoneId.Tableau).OrderBy(pile => pile.Value.X);
            Assert.Equal(topRow, string.Join(' ', top.Select(pile => pile.Key.Name())));
            Assert.All(piles.Values, rect => Assert.True(rect.XMin >= 0 && rect.XMax <= size.X && rect.YMax <= size.Y));
            // A rectangle overlaps itself, so exactly one overlap means that no two piles touch
            // each other's area.
            Assert.All(piles.Values, rect => Assert.Single(piles.Values, rect.Overlaps));
            Assert.Empty(game.PictureFaults());
        }
    }

    [Fact]
    public void A_change_of_hands_during_the_last_one_turns_the_piles_and_buttons_straight_back()
    {
        using var game = GameDriver.Launch();
        var stock = game.Table.Board.GetZoneView(ZonePosition.New(CardZoneId.Stock, 0))!.Node;
        var hint = game.Find("Hint/Face");
        var rightHanded = (stock.WorldRect.X, hint.WorldRect.X);
        game.App.Settings.SetLeftHanded(true);
        // The first change is still under way after 0.15 s, so the second has to start from
        // wherever the piles and buttons are at that moment.
        game.Wait(0.15f);
        game.App.Settings.SetLeftHanded(false);

        // From the second change on, every frame brings both a little further back towards the right hand, never away from it.
        var last = (stock.WorldRect.X, hint.WorldRect.X);
        for (var frame = 0; frame < 40; frame++)
        {
            game.Step();
            var now = (stock.WorldRect.X, hint.WorldRect.X);
            // The stock and the hint button belong on the right for a right-handed player, so
            // their positions may only grow. The hundredth of a pixel allows for rounding.
            Assert.True(now.Item1 >= last.Item1 - 0.01f && now.Item2 >= last.Item2 - 0.01f, $"frame {frame}: {last} to {now}");
            last = now;
        }

        // Forty frames are enough to finish, and both must be back exactly, without a leftover of
        // the interrupted change.
        Assert.Equal(rightHanded, last);
    }

    // The longest column that play brings: a whole run of faces on six backs.
    private const string LongestColumn = "?5c ?6c ?Ad ?3d ?4d ?5d Kh Qs Jh Ts 9h 8s 7h 6s 5h 4s 3h 2s Ah";

    // Only a tablet on its side squeezes the faces; a phone or a tablet upright keeps every step, and the table zooms out for
    // the column instead. Either way the backs keep theirs, and the whole of the top card lies in the column.
    [Theory]
    [InlineData(1280, 800, true)]
    [InlineData(2400, 600, true)]
    [InlineData(1000, 1000, true)]
    [InlineData(800, 1100, false)]
    [InlineData(414, 800, false)]
    [InlineData(360, 600, false)]
    public void Only_a_tablet_on_its_side_squeezes_a_long_run_of_faces_and_the_top_card_stays_in_the_column(
        float width, float height, bool squeezes)
    {
        using var game = GameDriver.Launch(new GameSetup { Deal = Deals.Compose(LongestColumn), Size = new(width, height) });
        var column = game.Table.Board.TableauViews[0];
        var places = column.CardViews.Select(card => card.GetTargetRect().WorldRect).ToList();
        // Each step is the strip of a card left uncovered by the next one. Nineteen cards give 18
        // steps: the first six belong to the backs, the other twelve to the faces.
        var steps = places.Zip(places.Skip(1), (under, over) => under.YMax - over.YMax).ToList();
        var card = BoardLayout.GetCardSize().Y;

        Assert.All(steps.Take(6), step => Assert.Equal(0.15f * card, step, 0.01f));
        var faces = steps.Skip(6).ToList();
        Assert.All(faces, step => Assert.Equal(faces[0], step, 0.01f));
        // The usual step of a face is 0.3 of the card's height, twice that of a back. Anything
        // clearly less counts as squeezed.
        Assert.Equal(squeezes, faces[0] < (0.3f * card) - 0.01f);
        // The two remedies exclude each other here: a squeezed column leaves the zoom at 1, and an
        // unsqueezed one must have zoomed out.
        Assert.Equal(squeezes, BoardLayout.Zoom == 1);
        Assert.Equal(column.Node.WorldRect.YMin, places[^1].YMin, 0.5f);
        Assert.Empty(game.PictureFaults());
    }

    // A column longer than any that play brings reaches the squeeze's floor, a tenth of the usual step, on the shortest of
    // windows on its side; only there does the table zoom out, just as far as the squeezed column needs.
    [Theory]
    [InlineData(2400, 600)]
    [InlineData(1280, 800)]
    public void A_column_squeezed_to_a_tenth_of_its_step_that_still_leaves_the_table_zooms_it_out(float width, float height)
    {
        // Thirty-nine faces, three whole runs from king to ace, lie on six backs. The order of the
        // suits between the runs does not follow the rules, which a composed deal allows.
        const string faces = "Kh Qs Jh Ts 9h 8s 7h 6s 5h 4s 3h 2s Ah Kc Qd Jc Td 9c 8d 7c 6d 5c 4d 3c 2d Ac Ks Qh Js Th 9s 8h 7s 6h 5s 4h 3s 2h As";
        using var game = GameDriver.Launch(new GameSetup { Deal = Deals.Compose($"?Kd ?Qc ?Jd ?Tc ?9d ?8c {faces}"), Size = new(width, height) });
        var column = game.Table.Board.TableauViews[0];
        var card = BoardLayout.GetCardSize().Y;
        var places = column.CardViews.Select(view => view.GetTargetRect().WorldRect).ToList();

        Assert.Equal(0.1f, column.GetFaceUpSquishMultiplier(card), 0.001f);
        // At the floor a face shows a tenth of its usual 0.3 of a card height, hence 0.03.
        Assert.Equal(0.03f * card, places[^2].YMax - places[^1].YMax, 0.01f);
        Assert.True(BoardLayout.Zoom < 1);
        Assert.Equal(column.Node.WorldRect.YMin, places[^1].YMin, 0.5f);
    }

    // Picked up, a run fans for the room that its column gave it, and follows the pointer wherever it goes, past the window's
    // edges too.
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(800, 1100)]
    [InlineData(414, 800)]
    public void A_held_run_fans_for_the_room_that_its_column_gave_it_and_follows_the_pointer(float width, float height)
    {
        using var game = GameDriver.Launch(new GameSetup { Deal = Deals.Compose(LongestColumn), Size = new(width, height) });
        // The hand draws its fan for cards of the ideal shape.
        var (board, card) = (game.Table.Board, BoardLayout.GetCardSize().X * 1.4352941f);
        // The room for the run is the column's height less the strips of the six backs, which stay
        // behind when the run is lifted.
        var (room, left) = (board.TableauViews[0].Node.Size.Y, 6 * 0.15f * card);
        // For a card 100 px high and a column of 400 px, the backs take 90 and leave 310. Thirteen
        // usual steps need 390, so the step shrinks to 0.795 of 0.3, about 0.24 of a card. The
        // clamp keeps the factor between a tenth and the full step.
        var fan = 0.3f * Math.Clamp((room - left) / (13 * 0.3f * card), 0.1f, 1);

        var press = game.PointOnCard("Kh");
        // The distance between the pointer and the card's position is fixed at the press, and the
        // held card must keep it wherever the pointer goes.
        var offset = press - game.ViewOf("Kh").Node.Position.AsVector2();
        game.Host.PointerDown(press);
        foreach (var to in (Vector2[])[new(width / 2, height / 2), new(-40, -60), new(width + 30, height / 3)])
        {
            game.Host.PointerMove(to, frames: 5);
            var held = board.HeldTableauView.CardViews.Select(view => view.GetTargetRect().WorldRect).ToList();
            Assert.Equal(13, held.Count);
            Assert.True(Vector2.Distance(to - offset, board.HeldTableauView.CardViews[0].Node.Position.AsVector2()) < 0.01f);
            Assert.All(held.Zip(held.Skip(1)), pair => Assert.Equal(fan * card, pair.First.YMax - pair.Second.YMax, 0.01f));
        }

        // No pile takes the run at the last place beyond the window's edge, so it returns and the
        // board reads as dealt.
        game.Host.PointerUp(Input.Pointer.Position);
        game.Settle();
        Assert.Equal(Deals.Compose(LongestColumn), game.BoardText);
        Assert.Empty(game.PictureFaults());
    }

    // The zoom starts only where the column, its faces as close as they may lie, would leave the table, and goes just as far
    // as it needs; a tablet on its side squeezes the same run instead.
    [Theory]
    [InlineData(800, 1100, true)]
    [InlineData(414, 800, false)]
    [InlineData(1280, 800, false)]
    public void The_table_zooms_out_for_a_column_too_long_for_it_and_back_in_once_it_is_short_again(float width, float height, bool zooms)
    {
        // Seven cards in T0 and six in T1 both fit at full size. Joined by the drag they make a
        // run of thirteen, which is what may be too long.
        using var game = GameDriver.Launch(new GameSetup { Deal = Deals.Compose("Kh Qs Jh Ts 9h 8s 7h|6s 5h 4s 3h 2s Ah|?9c 8d"), Size = new(width, height) });
        var (board, fullSize) = (game.Table.Board, DeviceUtil.IsTablet() ? BoardLayout.GetTabletCardSize() : BoardLayout.GetPhoneCardSize());
        var foundation = board.FoundationViews[0].Node.WorldRect;
        Assert.Equal(1, BoardLayout.Zoom);

        game.DragCard("6s", "T0");
        var column = board.TableauViews[0];
        Assert.Equal(zooms, BoardLayout.Zoom < 1);
        Assert.Equal(zooms, board.FoundationViews[0].Node.WorldRect.Width < fullSize.X);
        // The zoom changes the size of all cards, not just of those in the long column, so a card
        // left at the old size would show here.
        Assert.All(board.CardViews, card => Assert.Equal(BoardLayout.GetCardSize(), card.GetPositionRect().WorldRect.Size));
        var top = column.CardViews[^1].GetTargetRect().WorldRect;
        Assert.True(top.YMin >= column.Node.WorldRect.YMin - 0.5f);
        if (zooms)
        {
            // Zooming just far enough means that the last card's bottom meets the column's.
            // Without a zoom there may be room to spare.
            Assert.Equal(column.Node.WorldRect.YMin, top.YMin, 0.5f);
        }

        // Undo takes the run away again, and the table must return to the exact places and sizes
        // it had before.
        game.Click("Undo");
        Assert.Equal(1, BoardLayout.Zoom);
        Assert.Equal(foundation, board.FoundationViews[0].Node.WorldRect);
        Assert.All(board.CardViews, card => Assert.Equal(fullSize, card.GetPositionRect().WorldRect.Size));
        Assert.Empty(game.PictureFaults());
    }

    [Fact]
    public void A_stack_let_go_of_that_lands_still_turning_goes_back_to_the_table_once_the_turn_is_over()
    {
        using var game = GameDriver.Launch(RunOnFaceDown);
        // The drag is left unsettled, so the nine is still flying home when the turn and the
        // shortened flight are given to it.
        game.DragCard("9s", "T4", settle: false);
        var first = game.ViewOf("9s");
        // The flip changes the picture alone; the model still has the nine face up. It lasts a
        // full second so that it outlives the landing.
        first.ApplyCardFlip(new CardFlip(first.CardId, CardOrientation.Up, CardOrientation.Down, CardFlipAnimation.Default with { Duration = 1 }), playSound: false);

        // As a zoom of the table does, the flight home is cut short, well before the turn ends.
        first.FollowToTargetRect(0.05f);
        game.Wait(0.2f);
        Assert.True(first.IsCardAtTarget() && first.IsCardFlipping());
        // Turned face up again, the card matches the model, as the check of the picture at the end
        // requires.
        first.ApplyCardFlip(new CardFlip(first.CardId, CardOrientation.Down, CardOrientation.Up, CardFlipAnimation.Default), playSound: false);

        game.Settle();
        Assert.Empty(game.PictureFaults());
    }

    [Theory]
    [InlineData(CardFlipAnimation.CardRotationPath.Right, 4)]
    [InlineData(CardFlipAnimation.CardRotationPath.Left, -4)]
    public void A_card_that_waits_out_the_delay_of_its_flip_already_leans_and_then_turns_edge_on_to_its_other_side(
        CardFlipAnimation.CardRotationPath path, float lean)
    {
        using var game = GameDriver.Launch(RunOnFaceDown);
        var card = game.ViewOf("9s");
        // The child under the card's position node carries both the lean and the turn. Its
        // horizontal scale runs from 1, the face, through 0, edge on, to -1, the back.
        var shear = card.GetPositionRect().Children[0];
        var (delay, duration) = (0.5f, 0.4f);
        card.ApplyCardFlip(new CardFlip(card.CardId, CardOrientation.Up, CardOrientation.Down, new CardFlipAnimation(duration, delay, path, Ease.Linear)), playSound: false);

        // A strip of frames: leaning on its face through the delay, edge on at the middle, flat on its back at the end.
        game.Step();
        Assert.Equal((lean, 1), (shear.LocalEulerAngles.Z, shear.LocalScale.X));
        game.Wait(delay - 0.05f);
        Assert.Equal((lean, 1), (shear.LocalEulerAngles.Z, shear.LocalScale.X));
        // The wait adds up to 0.68 s and ends 45% of the way through the turn, which starts at 0.5
        // s and is halfway at 0.7 s. The scale is then near zero, and the wide tolerance covers a
        // frame either way.
        game.Wait(0.05f + (0.45f * duration));
        Assert.Equal(0, shear.LocalScale.X, tolerance: 0.25);
        game.Settle();
        Assert.Equal((0, -1), (shear.LocalEulerAngles.Z, shear.LocalScale.X));
    }

    [Fact]
    public void A_card_that_waits_to_turn_in_a_stack_handed_back_to_the_table_changes_side_only_halfway_through_its_turn()
    {
        using var game = GameDriver.Launch(RunOnFaceDown);
        game.DragCard("8h", "T1", settle: false);
        var (first, second) = (game.ViewOf("8h"), game.ViewOf("7c"));
        // The turn starts at 0.5 s and reaches its middle at 0.7 s. The checks below fall at 0.2
        // s, during the delay, and at 0.8 s, past the middle.
        var turn = CardFlipAnimation.Default with { Duration = 0.4f, Delay = 0.5f };
        second.ApplyCardFlip(new CardFlip(second.CardId, CardOrientation.Up, CardOrientation.Down, turn), playSound: false);

        // The first card lands at once, and the stack is handed back while the second still waits out its delay.
        first.FollowToTargetRect(0.05f);
        game.Wait(0.2f);
        // The back is still invisible after the hand-over: returning the stack to the table must
        // not show the coming side early.
        Assert.Equal((true, 0f), (first.IsCardAtTarget(), second.Back.Node.Group.Alpha));
        game.Wait(0.6f);
        Assert.Equal(1, second.Back.Node.Group.Alpha);

        // The model never turned the card, so the view is turned back before the picture is
        // compared with it.
        second.ApplyCardFlip(new CardFlip(second.CardId, CardOrientation.Down, CardOrientation.Up, CardFlipAnimation.Default), playSound: false);
        game.Settle();
        Assert.Empty(game.PictureFaults());
    }

    [Fact]
    public void The_zoom_eases_with_the_cards_at_rest_in_their_slots_and_the_run_landing_in_its_place_without_a_jump()
    {
        // The deal joins a run of six to a column of seven on a tablet, which makes the table zoom
        // out while the dropped run is still landing.
        using var game = GameDriver.Launch(Deals.Compose("Kh Qs Jh Ts 9h 8s 7h|6s 5h 4s 3h 2s Ah|?9c 8d"), Sizes.Tablet);
        var (board, run) = (game.Table.Board, (string[])["6s", "5h", "4s", "3h", "2s", "Ah"]);
        game.DragCard("6s", "T0", settle: false);
        var column = board.TableauViews[0];
        // What the player sees of each card of the run, which flies home as one, hung under its first card.
        var flight = run.ToDictionary(card => card, card => game.ViewOf(card).GetLayout().WorldRect.Center);
        var (longestStep, zooms) = (0f, new List<float>());
        for (var frame = 0; frame < 30; frame++)
        {
            game.Wait(1 / 60f);
            zooms.Add(BoardLayout.Zoom);
            foreach (var card in board.CardViews.Where(card => !card.IsCardMoving()))
            {
                // Resting cards must follow their slots in the same frame as the zoom changes; one
                // frame's lag would leave them off their places here.
                Assert.True(card.IsCardAtTarget(), $"frame {frame}: {card.Card} lies off its place");
            }

            Assert.All(column.CardViews.Where(card => !card.IsCardMoving()), card => Assert.Equal(column.Node.WorldRect.X, card.GetPositionRect().WorldRect.X, 0.01f));
            foreach (var card in run)
            {
                var at = game.ViewOf(card).GetLayout().WorldRect.Center;
                // The longest step of any card of the run in a single frame is kept, so that one
                // jump among thirty smooth frames is not lost.
                longestStep = Math.Max(longestStep, Vector2.Distance(at, flight[card]));
                flight[card] = at;
            }
        }

        // Under way, between the old zoom and the new; and it eases out, in steps that only shrink, to rest at the fitted one.
        var fitted = zooms[^1];
        // The first frame must have left the old zoom of 1 without covering more than three
        // quarters of the way. For a fitted zoom of 0.8 that is a value between 0.85 and 0.99.
        Assert.InRange(zooms[0], fitted + ((1 - fitted) / 4), 0.99f);
        // Three neighbouring frames are compared at a time: going from 0.95 to 0.92 to 0.90, the
        // drop of 0.03 is followed by one of 0.02. The small allowance is for rounding once the
        // zoom has come to rest.
        Assert.All(zooms.Zip(zooms.Skip(1)).Zip(zooms.Skip(2)), step => Assert.True(step.First.First - step.First.Second >= step.First.Second - step.Second - 1e-4f));
        Assert.True(longestStep < BoardLayout.GetCardSize().Y / 2, $"a card of the run jumped {longestStep}");
        Assert.All(run, card => Assert.True(game.ViewOf(card).IsCardAtTarget()));
        // Laying the table out again for the same window must give the same zoom, which shows that
        // the easing ended on the fitted value and not merely close to it.
        game.Resize(Sizes.Tablet);
        Assert.Equal(fitted, BoardLayout.Zoom);
    }

    // A card revealed on the right blows a gust in from the right, a moment later, rising from well under the first column to
    // its top; one from the stock rises to the stock's top instead.
    [Theory]
    [InlineData("Kh|Kc|Kd|Ks|Qd|Qc|?2s Jd", "", true, "T0")]
    [InlineData("?2s Kh|Kc|Kd|Ks|Qd|Qc|Jd", "", false, "T0")]
    [InlineData("Kh|Kc|Kd|Ks|Qd|Qc|Jd", "2s", true, "S0")]
    public void A_cheat_blows_the_wind_in_from_the_side_of_its_card_up_to_the_top_of_the_pile_it_came_past(
        string tableaus, string stock, bool fromRight, string reference)
    {
        using var game = GameDriver.Launch(Deals.Compose(tableaus, stock: stock, foundations: "As"), Sizes.Desktop);
        var board = game.Table.Board;
        List<ParticleBurst> Gusts() => [.. board.Node.GetAllInChildren<ParticleBurst>().Where(burst => burst.IsPlaying)];
        // The cheat is worked out on a clone, so the board in play is changed by the controller
        // alone. With the ace of spades on its foundation, the card it brings is 2s.
        game.Controller.ApplyCheatMove(game.Board.Clone().GetCheatBoardChange().Unwrap());

        game.Wait(0.1f);
        // Nothing blows at 0.1 s and both bursts are playing at 0.2 s, so the gust's delay lies
        // between the two.
        Assert.Empty(Gusts());
        game.Wait(0.1f);
        var gusts = Gusts();
        Assert.Equal(2, gusts.Count);
        var (card, pile, screen) = (BoardLayout.GetCardSize(), board.GetZoneView(game.Board.Pile(reference).Position)!.Node.WorldRect, DeviceUtil.ScreenRect());
        Assert.All(gusts, gust =>
        {
            var band = gust.Node.WorldRect;
            // The bursts start two card widths beyond the window's edge, so they come into view
            // from outside.
            Assert.Equal(fromRight ? screen.XMax + (2 * card.X) : screen.XMin - (2 * card.X), band.X, 0.5f);
            Assert.Equal(pile.YMax, band.YMax, 0.5f);
            // The band hangs eight card heights down from the top of the reference pile.
            Assert.Equal(pile.YMax - (8 * card.Y), band.YMin, 0.5f);
        });
        game.Settle();
    }

    [Fact]
    public void A_card_that_a_cheat_brings_to_a_column_too_long_for_the_table_lands_in_its_new_place_without_a_jump()
    {
        // The ace of spades is missing from the foundations, so 2s cannot go there and fits on the
        // 3h, at the end of the column that is already long.
        var deal = Deals.Compose("Kh Qs Jh Ts 9h 8s 7h 6s 5h 4s 3h|Kc|Kd|?2s", foundations: "Ac|Ad|Ah");
        using var game = GameDriver.Launch(deal, Sizes.Tablet);
        var zoom = BoardLayout.Zoom;
        game.Board.Clone().GetCheatBoardChange().IfSome(game.Controller.ApplyCheatMove);
        var card = game.ViewOf("2s");
        var (at, step) = (card.GetPositionRect().WorldRect.Center, 0f);
        while (card.IsCardMoving())
        {
            game.Wait(1 / 60f);
            // The right side of the assignment below is worked out first, so the step is measured
            // from the previous place. When the loop ends it holds the movement of the landing
            // frame.
            var now = card.GetPositionRect().WorldRect.Center;
            (step, at) = (Vector2.Distance(at, now), now);
        }

        // The table zoomed out under the flight, and the last step was the landing.
        Assert.True(BoardLayout.Zoom < zoom);
        Assert.True(step < 8, $"the card jumped {step} as it landed");
        Assert.True(card.IsCardAtTarget());
    }

    // Taken back, a revealed card rises over the table. Which card lies over which then changes only when a card takes a new
    // z, as the piles' cards at rest do when a pile is laid out, not as the flight's own depth climbs past the stock's and the
    // long column's; the landing puts the card back under the one that covers it.
    [Fact]
    public void An_undone_reveal_keeps_the_drawing_order_that_it_took_off_in_until_it_lands()
    {
        using var game = GameDriver.Launch(Deals.Compose("Kh Qs Jh Ts 9h 8s|Kc|Kd|Ks|Qd|Qc|?2s Jd", foundations: "As"));
        game.Controller.ApplyCheatMove(game.Board.Clone().GetCheatBoardChange().Unwrap());
        game.Settle();
        // All the cards' pictures are children of one layer and are drawn in the order of its
        // children, so the list of names is the drawing order.
        var (layer, card, cover) = (game.ViewOf("2s").GetPositionRect().Parent!, game.ViewOf("2s"), game.ViewOf("Jd").GetPositionRect());
        string Order() => string.Join(' ', layer.Children.Select(picture => picture.Name));

        game.Controller.Undo();
        // The first frames, in which the card is lifted over the others, are let pass before the
        // order is recorded.
        game.Step(3);
        var (order, frames) = (Order(), 0);
        for (; card.IsCardMoving(); game.Step())
        {
            Assert.Equal(order, Order());
            frames++;
        }

        // A flight that ended at once would pass the loop without comparing anything.
        Assert.True(frames > 10, $"the flight home took {frames} frames");
        // A lower index is drawn earlier, so the landed 2s lies under the Jd that covers it again.
        Assert.True(card.GetPositionRect().SiblingIndex < cover.SiblingIndex);
        game.Settle();
        Assert.Equal("?2s Jd", game.Pile("T6"));
        Assert.Empty(game.PictureFaults());
    }

    // A card picked up again while the run that it was let go with still flies home leaves that run: the run's landing
    // does not take it out of the hand.
    [Fact]
    public void A_card_picked_up_from_a_run_still_flying_home_stays_in_the_hand_as_the_run_lands()
    {
        using var game = GameDriver.Launch(RunOnFaceDown);
        // The run is let go near the window's corner, where no pile takes it, and 0.05 s later it
        // is still on its way home.
        game.Host.Drag(game.PointOnCard("8h"), new Vector2(40, 40), frames: 10);
        game.Wait(0.05f);
        var (first, held, under) = (game.ViewOf("8h"), game.ViewOf("7c"), game.ViewOf("6d"));
        Assert.True(first.IsCardMoving());

        game.Host.PointerDown(game.PointOnCard("7c"));
        // Thirty frames give the eight time to land while the seven is being carried, which is the
        // moment under test.
        game.Host.PointerMove(game.PointOnPile("T3"), frames: 30);
        Assert.False(first.IsCardMoving());
        Assert.Equal(game.Controller.AnimParams.scaleUpAmount, held.GetScaleTransform().LocalScale.X, 0.001f);
        // The six lies on the seven and must hang from it in the hand, or it would be left behind
        // by the next move of the pointer.
        Assert.Same(held.GetScaleTransform(), under.GetScaleTransform().Parent);

        // A seven does not fit on the ten of T3, so the two cards go home and the column must be
        // whole again.
        game.Host.PointerUp(Input.Pointer.Position);
        game.Settle();
        Assert.Equal("9s", game.Pile("T1"));
        Assert.Equal("?2c ?3c 8h 7c 6d", game.Pile("T0"));
        Assert.Empty(game.PictureFaults());
    }

    // A finger cannot rest over the empty stock place: the pointer resting there leaves its icon as it is, and only a press
    // darkens it.
    [Fact]
    public void The_empty_stock_place_looks_the_same_under_the_pointer_and_darkens_only_while_pressed()
    {
        using var game = GameDriver.Launch(Deals.Compose("Kh Qs Jd|Ks Qd Jc|Kd Qc Jh|Kc", waste: "Qh Ts Js", foundations: "Tc|9s|Th|Td"));
        var (resting, hovered, held) = game.LooksUnderThePointer(game.Table.Board.StockView.Node);

        Assert.Equal(resting, hovered);
        Assert.NotEqual(resting, held);
        // The look while held came from a real press: letting go refilled the stock with the three
        // cards of the waste.
        Assert.Equal((3, 0), (game.Board.Stock.Count, game.Board.Waste.Count));
    }

    // Either way, the whole waste flies to or from the stock squared up, every card turning as the others do.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cards_that_fly_squared_up_show_only_the_two_on_top_as_a_pile_at_rest_does(bool undo)
    {
        // The stock starts empty: 40 cards on the foundations, 3 in the columns and 9 on the waste
        // make 52. A click on the stock therefore turns all nine over together.
        using var game = GameDriver.Launch(
            Deals.Compose("?Kh|Kd|Kc", waste: "Tc Jc Qc Td Jd Qd Th Jh Qh", foundations: "9c|9d|9h|Ks"));
        if (undo)
        {
            // Here the refill is allowed to finish first, so that the flight being watched is the
            // one that takes it back.
            game.ClickStock();
            game.Controller.Undo();
        }
        else
        {
            game.ClickStock(settle: false);
        }

        // The nine cards are gathered from both piles, because which of them holds the cards in
        // the model depends on the direction.
        var views = game.Board.Stock.PeekAll().Concat(game.Board.Waste.PeekAll()).Select(game.Table.Board.GetCardView).ToList();
        game.Step();
        for (var frame = 0; views.Exists(view => view.IsCardFlipping()); frame++)
        {
            Assert.Equal(2, views.Count(view => view.GetPositionRect().Group.Alpha > 0));
            // The bound turns a card that never stops turning into a failure instead of an endless
            // loop.
            Assert.True(frame < 60, "the cards land");
            game.Step();
        }

        game.Settle();
        Assert.Equal(2, views.Count(view => view.GetPositionRect().Group.Alpha > 0));
        Assert.Empty(game.PictureFaults());
    }

    // A run let go of flies home as one; a move of no time on its cards puts them on their places for good, and makes single
    // cards of them again.
    [Fact]
    public void A_move_of_no_time_ends_a_flight_under_way_and_hands_its_run_back_to_the_table()
    {
        using var game = GameDriver.Launch(RunOnFaceDown);
        game.Host.Drag(game.PointOnCard("8h"), new Vector2(40, 40), frames: 10);
        game.Wait(0.1f);
        var run = ((string[])["8h", "7c", "6d"]).Select(game.ViewOf).ToList();
        Assert.All(run, card => Assert.True(card.IsCardMoving()));

        // Each card of the run gets its own move, though they were flying as one under the eight.
        // Afterwards they must stand alone at their targets.
        run.ForEach(card => card.ApplyCardMove(CardMove.ResetWithDuration(card.CardId, 0), setAnimateZ: false, playSound: false));
        game.Step();
        Assert.All(run, card => Assert.True(card.IsCardAtTarget() && !card.IsCardMoving()));
        Assert.Empty(game.PictureFaults());
    }

    [Fact]
    public void A_path_that_no_card_knows_is_refused_unless_the_move_takes_no_time()
    {
        using var game = GameDriver.Launch(RunOnFaceDown);
        var card = game.ViewOf("Qh");
        var unknown = (CardTranslationPath)12;
        // With a duration of one second the path is needed to work out places along the way, so an
        // unknown one is refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => card.ApplyCardMove(new CardMove(card.CardId, Option.None, Option.None, New(1, 0, unknown, Ease.Linear)), true, true));

        // The card is pushed off its place first; otherwise arriving there would show nothing.
        card.GetPositionRect().Position += new Vector3(-150, -90, 0);
        // Half a millisecond counts as no time: the card is put on its target directly and the
        // path is not consulted.
        card.ApplyCardMove(new CardMove(card.CardId, Option.None, Option.None, New(0.0005f, 0, unknown, Ease.Linear)), true, true);
        Assert.True(card.IsCardAtTarget());
        Assert.Empty(game.PictureFaults());
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void Every_path_brings_the_card_to_its_place(CardTranslationPath path)
    {
        using var game = GameDriver.Launch(RunOnFaceDown);
        var card = game.ViewOf("Qh");
        card.GetPositionRect().Position += new Vector3(-150, -90, 0);

        card.ApplyCardMove(new CardMove(card.CardId, Option.None, Option.None, New(1, 0, path, Ease.InOutQuad)), true, true);
        game.Wait(0.5f);
        // Halfway through the second the card must still be travelling, so a path that jumps
        // straight to its end fails.
        Assert.False(card.IsCardAtTarget());
        game.Settle();

        Assert.Empty(game.PictureFaults());
    }

    // Only a Jack, a Queen or a King has a figure in its middle; every other rank, the Ace too, has its suit's large picture.
    [Theory]
    [InlineData("Ad", "cards/centre-diamonds")]
    [InlineData("9s", "cards/centre-spades")]
    [InlineData("Qh", "cards/court-hearts-q")]
    public void A_face_has_its_court_figure_or_else_its_large_suit_in_the_middle(string card, string centre)
    {
        using var game = GameDriver.Launch(RunOnFaceDown);
        // The names of all pictures on the card are collected. Nodes without a picture give null,
        // which the last check has to allow for.
        var pictures = game.ViewOf(card).GetLayout().SelfAndDescendants().Select(node => node.Get<Image>()?.Sprite?.Name).ToList();

        Assert.Contains(centre, pictures);
        Assert.DoesNotContain(pictures, picture => picture?.StartsWith("cards/ace-", StringComparison.Ordinal) == true);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chosen_back_and_backdrop_that_cannot_be_downloaded_leave_the_built_in_ones(bool fails)
    {
        // The same choice is made in both cases; only the simulated download differs. If it fails,
        // errors are logged and the built-in pictures stay; if not, the chosen ones are shown.
        using var game = GameDriver.Launch(
            Deals.AceOnTop,
            services: fails ? """{"remoteAssets": {"load": {"fails": true}}}""" : "{}",
            prepare: app =>
            {
                app.Grant("CardbackWhale", "BackdropCosmic");
                app.Settings.SetCardBackID("CardbackWhale");
                app.Settings.SetBackdropID("BackdropCosmic");
            });
        Assert.Equal(fails, game.TakeErrors().Count > 0);

        var (back, backdrop) = (game.ViewOf("9d").Back.Shown, game.Table.Backdrop.Shown);
        var content = game.App.Content;
        Assert.Equal(fails, back == content.GetCardback(Content.DEFAULT_CARD_BACK_ID).Cardback);
        Assert.Equal(fails, backdrop == content.GetBackdrop(Content.DEFAULT_BACKDROP_ID).Backdrop);
        Assert.NotNull(back);
        Assert.NotNull(backdrop);
    }

    [Fact]
    public void A_photo_is_shaded_as_it_fades_in_and_a_second_change_lands_the_first_picture_at_once()
    {
        using var game = GameDriver.Launch(Deals.AceOnTop, prepare: app => app.Grant("BackdropCosmic"));
        // A photo rests at a shade of 0.3 and a built-in backdrop at 0, so changing from one to
        // the other has to pass through the values between.
        var (backdrop, settings) = (game.Table.Backdrop, game.App.Settings);
        game.OfferPhoto(Sprite.FromSvg(WhitePhoto).EncodePng());
        game.OpenThemes();
        game.Click("ThemeBackdropSection/OwnPhoto");
        game.App.Menu.ForceCloseAllMenus();
        game.Settle();
        Assert.Equal(0.3f, backdrop.Shade, 4);

        settings.SetBackdropID("BackdropCosmic");
        game.Wait(0.1f);
        var halfway = backdrop.Shade;
        Assert.InRange(halfway, 0.01f, 0.29f);
        game.Wait(0.05f);
        Assert.True(backdrop.Shade < halfway, "the shade only lifts away from a photo");

        // Cut short, the fade leaves the shade where it was, to lift from there.
        var cut = backdrop.Shade;
        // The second change comes while the first fade is still running. Two frames later the
        // cosmic picture is fully in place, and the shade goes on down from where it was cut.
        settings.SetBackdropID(Content.DEFAULT_BACKDROP_ID);
        game.Step(2);
        Assert.Equal("backdrops/cosmic", backdrop.Shown?.Name);
        Assert.InRange(backdrop.Shade, 0.01f, cut);
        game.Settle();
        Assert.Same(game.App.Content.GetBackdrop(Content.DEFAULT_BACKDROP_ID).Backdrop, backdrop.Shown);
        Assert.Equal(0, backdrop.Shade);
    }

    [Fact]
    public void The_empty_places_stand_out_from_a_white_photo()
    {
        using var game = GameDriver.Launch(Deals.Compose("Kc"), Sizes.Desktop);
        game.OfferPhoto(Sprite.FromSvg(WhitePhoto).EncodePng());
        game.OpenThemes();
        game.Click("ThemeBackdropSection/OwnPhoto");
        game.App.Menu.ForceCloseAllMenus();
        game.Settle();

        // Just inside the outline of an empty foundation, against the photo just outside it.
        var frame = game.Host.Capture();
        var pixels = frame.ReadPixels((int)frame.Width, (int)frame.Height);
        var place = game.Table.Board.FoundationViews[0].Node.WorldRect;
        // The two samples lie on the same row, 3.4% of the width inside the place's left edge and
        // 5% outside it.
        var (inside, outside) = (Luminance(place.XMin + (0.034f * place.Width)), Luminance(place.XMin - (0.05f * place.Width)));
        // This is the usual contrast ratio, which runs from 1 to 21. Against pure white, 1.05 / 3
        // = 0.35, so the outline's luminance may be at most 0.30.
        Assert.True((outside + 0.05) / (inside + 0.05) >= 3, $"{outside:F2} against {inside:F2}");

        double Luminance(float x)
        {
            // The stage counts upwards and the picture's rows downwards, hence the subtraction. A
            // pixel has four bytes: in a picture 100 wide, row 2 and column 7 start at 4 * 207 =
            // 828.
            var start = 4 * (((int)(frame.Height - place.Center.Y) * (int)frame.Width) + (int)x);
            // The first three bytes are taken as red, green and blue, made linear by the sRGB
            // curve and weighted. The weights add up to 1, so white gives 1 and black 0.
            return pixels.AsSpan(start, 3).ToArray().Select(channel => channel / 255.0)
                .Select(c => c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4))
                .Zip([0.2126, 0.7152, 0.0722], (c, weight) => c * weight).Sum();
        }
    }

    [Fact]
    public void Hints_leave_the_table_as_it_was_and_a_click_ends_them()
    {
        using var game = GameDriver.Launch(RunOnFaceDown);
        game.Controller.Hint();
        game.Wait(0.7f);
        // While a hint shows, its layer holds card views of its own, which is how the test knows
        // that one is running.
        Assert.NotEmpty(game.Table.Hints.Node.GetAllInChildren<CardView>());

        // A tap on this ace would normally send it to a foundation. The unchanged board below
        // shows that the click ended the hint and did nothing else.
        game.ClickAt(game.ViewOf("Ad").Node.WorldRect.Center, settle: false);
        game.Wait(0.3f);

        Assert.False(game.Table.Hints.IsShowing);
        Assert.Equal(RunOnFaceDown, game.BoardText);
        Assert.Empty(game.PictureFaults());
    }

    [Theory]
    [InlineData(1, SettingsModel.DrawMode.DrawOne)]
    [InlineData(2, SettingsModel.DrawMode.DrawThree)]
    [InlineData(3, SettingsModel.DrawMode.DrawThree)]
    public void The_picture_catches_up_with_a_player_who_never_waits(int seed, SettingsModel.DrawMode drawMode)
    {
        using var game = GameDriver.Launch(seed: seed, size: Sizes.Desktop, prepare: app => app.Settings.SetDrawMode(drawMode));
        // The seed fixes both the deal and the player's choices, so a failing case can be played
        // again.
        var random = new Random(seed);
        for (var burst = 0; burst < 60; burst++)
        {
            for (var i = 0; i < 8; i++)
            {
                Act();
                // Pauses of 0 to 11 frames are mostly too short for an animation to finish, so
                // actions pile up on one another. The picture is checked after each burst of
                // eight, once all has come to rest.
                game.Step(random.Next(12));
            }

            game.Settle();
            Assert.Empty(game.PictureFaults());
        }

        void Act()
        {
            var faceUp = game.Table.Board.CardViews.Where(card => card.IsCardFaceUp).ToList();
            // The point lies near the top edge of the card, in the strip that stays uncovered when
            // other cards lie on it.
            Vector2 AnyCard() => faceUp[random.Next(faceUp.Count)].Node.WorldRect.PointAt(new Vector2(0.5f, 0.95f));
            // Out of ten draws three click the stock, three click a card, two drag and one undoes;
            // the last cheats one time in four, or 1 in 40 overall. While the toolbar is locked,
            // undo and cheat do nothing.
            switch (random.Next(10))
            {
                case < 3:
                    game.Host.Click(game.Table.Board.StockView);
                    break;
                case < 6:
                    game.Host.Click(AnyCard());
                    break;
                case < 8:
                    game.Host.Drag(AnyCard(), AnyCard(), frames: 3);
                    break;
                case 8 when game.Controller.ToolbarTouchesEnabled():
                    game.Controller.Undo();
                    break;
                case 9 when random.Next(4) == 0 && game.Controller.ToolbarTouchesEnabled():
                    game.Board.Clone().GetCheatBoardChange().IfSome(game.Controller.ApplyCheatMove);
                    break;
            }
        }
    }

    /// <summary>
    /// The doubled dollar sign makes single braces literal, so Switch("show_playable", true) gives
    /// {"show_playable": true}. The word is written out because C# would print True, which is not
    /// valid JSON.
    /// </summary>
    private static string Switch(string key, bool on) => $$"""{"{{key}}": {{(on ? "true" : "false")}}}""";
}
