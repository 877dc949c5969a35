/*
 * Checks how a heap of coins follows an anchor node. CoinPileSpringController heaps its coins by
 * giving them a CoinSpringFollower, a scale and a sorting order; the follower waits out a delay
 * and then springs towards the anchor's position plus its additionalOffset. The tests put anchor
 * and pile on the menu canvas, step a frame so that the pile is heaped, then move the anchor and
 * measure the coins. Turning the pile off and on heaps it again and hands its own ranges to the
 * followers, which several tests need before they can rely on a fixed delay.
 */
namespace Derevezir.Game.Tests;

public sealed class CoinPileTests
{
    [Fact]
    public void Every_coin_trails_the_anchor_and_comes_to_rest_at_its_place_without_flying_off()
    {
        using var game = GameDriver.Launch();
        var anchor = game.App.MenuCanvas.Node.AddChild(new Node());
        var coins = game.App.MenuCanvas.Node.AddChild(new CoinPileSpringController(anchor, coins: 100)).Node.Children;
        game.Step();
        var starts = coins.Select(coin => coin.Position.X).ToList();

        anchor.Position += new Vector3(100, 0, 0);
        game.Step();
        // Read one frame after the move: an exact zero means some coin is still waiting out its
        // delay, so the coins do not all start together.
        Assert.Contains(0, Travelled());
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            // The anchor moved 100, so a coin may overshoot by at most 10 and must not swing back
            // behind its start.
            Assert.All(Travelled(), distance => Assert.InRange(distance, 0, 110));
        }

        Assert.All(Travelled(), distance => Assert.Equal(100, distance, tolerance: 0.1));

        // Lazy, so each enumeration reads the coins' present positions against the fixed starts.
        // Zip pairs by index, which holds while the children keep their order.
        IEnumerable<float> Travelled() => coins.Zip(starts, (coin, start) => coin.Position.X - start);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_coin_is_drawn_some_places_up_or_down_the_pile_by_chance(bool randomize)
    {
        using var game = GameDriver.Launch();
        var anchor = game.App.MenuCanvas.Node.AddChild(new Node());
        var pile = new CoinPileSpringController(anchor, coins: 100) { randomizeSortingOrder = randomize };
        // Copied before the pile joins the canvas, so it holds the order in which the coins were
        // made.
        var built = pile.Node.Children.ToList();
        game.App.MenuCanvas.Node.AddChild(pile);
        game.Step();

        var orders = pile.Node.Children.Select(coin => coin.Get<CoinSpringFollower>()!.SortingOrder).ToList();
        // Made and enabled at once, the pile is heaped twice, and every coin moves twice.
        Assert.All(orders, order => Assert.InRange(order, randomize ? -8 : 0, randomize ? 8 : 0));
        // Two rounds of at most 4 places give the bound of 8; a value past 4 shows that both
        // rounds added up.
        Assert.Equal(randomize, orders.Any(order => Math.Abs(order) > 4));
        // Children lie in sorting order, so a shuffled coin also changes its place among its
        // siblings.
        Assert.Equal(orders.Order(), orders);
        Assert.Equal(randomize, !built.SequenceEqual(pile.Node.Children));

        // A coin taken away heaps the pile afresh, and every coin moves once more.
        pile.Node.Children[0].Destroy();
        game.Step(2);
        var moved = pile.Node.Children.Select(coin => coin.Get<CoinSpringFollower>()!.SortingOrder).ToList();
        Assert.Equal(moved.Order(), moved);
        // A third round raises the limit from 8 to 12, and a largest shift of at least 9 shows
        // that earlier shifts were kept, not drawn anew.
        Assert.InRange(moved.Max(order => Math.Abs(order)), randomize ? 9 : 0, randomize ? 12 : 0);
    }

    [Fact]
    public void A_coin_first_springs_on_its_own_ranges_and_on_the_piles_once_the_pile_is_enabled_again()
    {
        using var game = GameDriver.Launch();
        var anchor = game.App.MenuCanvas.Node.AddChild(new Node());
        var pile = new CoinPileSpringController(anchor, coins: 3) { settleDelayRange = new(0.5f, 0.5f) };
        game.App.MenuCanvas.Node.AddChild(pile);
        game.Step();
        var coin = pile.Node.Children[0];

        // A follower that the pile adds starts at most 0.18 s late, whatever the pile's own ranges.
        var start = coin.Position.X;
        anchor.Position += new Vector3(100, 0, 0);
        // Longer than the follower's own 0.18 s but shorter than the pile's 0.5 s, so movement by
        // now proves which range was in force.
        game.Wait(0.25f);
        Assert.NotEqual(start, coin.Position.X);

        pile.Node.SetActive(false);
        game.Step();
        pile.Node.SetActive(true);
        game.Step();
        start = coin.Position.X;
        anchor.Position += new Vector3(100, 0, 0);
        // 0.4 s is inside the pile's half-second delay; the 0.2 s added below makes 0.6 s, past
        // it.
        game.Wait(0.4f);
        Assert.Equal(start, coin.Position.X);
        game.Wait(0.2f);
        Assert.NotEqual(start, coin.Position.X);
    }

    [Fact]
    public void Coins_placed_by_hand_keep_their_places_when_one_is_taken_away()
    {
        using var game = GameDriver.Launch();
        var anchor = game.App.MenuCanvas.Node.AddChild(new Node());
        var pile = new CoinPileSpringController(anchor, coins: 2) { placementMode = PlacementMode.Manual };
        var coin = pile.Node.Children[0];
        coin.LocalPosition = new Vector3(70, 0, 0);
        game.App.MenuCanvas.Node.AddChild(pile);
        game.Step();
        // Losing a child makes the pile heap again; in Manual mode that must leave the other
        // coin's offset of 70 untouched.
        pile.Node.Children.First(other => other != coin).Destroy();
        game.Wait(0.1f);

        anchor.Position += new Vector3(100, 0, 0);
        game.Wait(1);
        Assert.Equal(70, coin.Position.X - anchor.Position.X, tolerance: 0.1);
    }

    [Fact]
    public void Coins_heaped_again_after_a_flight_that_shrank_them_come_back_at_their_own_size()
    {
        using var game = GameDriver.Launch();
        var anchor = game.App.MenuCanvas.Node.AddChild(new Node());
        var pile = game.App.MenuCanvas.Node.AddChild(new CoinPileSpringController(anchor, coins: 20) { perCoinScale = 0.5f });
        // Were a shrunken scale taken for a coin's own size, each flight would shrink it further,
        // out of the range of 0.45 to 0.55.
        for (var flight = 0; flight < 3; flight++)
        {
            // A flight ends with the coins a tenth of their size in the bar, and the next one starts them afresh.
            anchor.LocalScale = new Vector3(0.1f);
            game.Step();
            pile.Node.SetActive(false);
            pile.Node.SetActive(true);
            anchor.LocalScale = Vector3.One;
            game.Step();
            Assert.All(pile.Node.Children, coin => Assert.InRange(coin.LocalScale.X, 0.9f * 0.5f, 1.1f * 0.5f));
        }
    }

    /// <summary>
    /// On each axis the scale is own × 4 × anchor (when asked) × per coin. The last row gives X = 3
    /// × 4 × 0.5 × 0.5 = 3 and Y = 1 × 4 × 0.25 × 0.5 = 0.5; the second row leaves the anchor out,
    /// so both axes are 4.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 1, 2, 1)]
    [InlineData(false, 1, 1, 4, 4)]
    [InlineData(true, 3, 1, 6, 3)]
    [InlineData(false, 0.1f, 1, 0.4f, 0.4f)]
    [InlineData(true, 0.5f, 3, 3, 0.5f)]
    public void A_coins_size_is_its_own_scale_by_its_draw_by_the_anchors_scale_when_asked_and_by_the_per_coin_scale_last(
        bool multiplyByAnchorScale,
        float perCoinScale,
        float ownScaleX,
        float expectedX,
        float expectedY)
    {
        using var game = GameDriver.Launch();
        var anchor = game.App.MenuCanvas.Node.AddChild(new Node());
        anchor.LocalScale = new Vector3(0.5f, 0.25f, 1);
        var pile = new CoinPileSpringController(anchor, coins: 1)
        {
            coinScaleRange = new(4, 4),
            multiplyByAnchorScale = multiplyByAnchorScale,
            perCoinScale = perCoinScale,
        };
        var coin = pile.Node.Children[0];
        coin.LocalScale = new Vector3(ownScaleX, 1, 1);
        game.App.MenuCanvas.Node.AddChild(pile);
        game.Step(3);

        Assert.Equal(expectedX, coin.LocalScale.X, tolerance: 1e-5f);
        Assert.Equal(expectedY, coin.LocalScale.Y, tolerance: 1e-5f);
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 2)]
    public void A_pile_heaps_the_coins_it_is_given_or_all_that_lie_below_it(bool autoCollectChildren, int heaped)
    {
        using var game = GameDriver.Launch();
        var anchor = game.App.MenuCanvas.Node.AddChild(new Node());
        var pile = new CoinPileSpringController(anchor, coins: 4) { autoCollectChildren = autoCollectChildren, perCoinScale = 2 };
        // A copy, so index i goes on meaning the same coin even if heaping reorders the children.
        var coins = pile.Node.Children.ToList();
        // Hands over the last two coins; collecting children replaces this list with all four.
        pile.coins = [.. coins.Skip(2).Select(coin => coin.Get<Image>()!)];
        game.App.MenuCanvas.Node.AddChild(pile);
        game.Step();
        var starts = coins.Select(coin => coin.Position).ToList();
        anchor.Position += new Vector3(100, 0, 0);
        game.Wait(1);

        var moved = coins.Select((coin, i) => coin.Position.X - starts[i].X).ToList();
        Assert.Equal(heaped, pile.coins.Count);
        // With 2 heaped, i >= 2 picks the last two. A heaped coin has a follower and a scale of
        // about 2, at least 1.8 after its random draw.
        Assert.Equal(
            coins.Select((_, i) => i >= 4 - heaped),
            coins.Select(coin => coin.Get<CoinSpringFollower>() is not null && coin.LocalScale.X >= 1.8f));
        Assert.Equal(coins.Select((_, i) => i >= 4 - heaped ? 100f : 0f), moved.Select(distance => MathF.Round(distance)));
    }

    [Fact]
    public void A_coin_waits_out_its_whole_delay_and_springs_only_in_the_frame_after()
    {
        using var game = GameDriver.Launch();
        var anchor = game.App.MenuCanvas.Node.AddChild(new Node());
        var pile = game.App.MenuCanvas.Node.AddChild(new CoinPileSpringController(anchor, coins: 1) { settleDelayRange = new(0.025f, 0.025f) });
        game.Step();
        // Turning the pile off and on gives the existing follower the pile's delay of 0.025 s in
        // place of its own.
        pile.Node.SetActive(false);
        pile.Node.SetActive(true);
        var coin = pile.Node.Children[0];
        var start = coin.Position.X;
        anchor.Position += new Vector3(100, 0, 0);

        // A frame and a half: the second frame's leftover is not spent springing.
        game.Step(2);
        Assert.Equal(start, coin.Position.X);
        game.Step();
        Assert.NotEqual(start, coin.Position.X);
    }

    [Fact]
    public void Places_taken_from_where_the_coins_lie_hold_until_cleared_and_only_places_of_chance_are_shuffled()
    {
        using var game = GameDriver.Launch();
        var anchor = game.App.MenuCanvas.Node.AddChild(new Node());
        var pile = game.App.MenuCanvas.Node.AddChild(new CoinPileSpringController(anchor, coins: 5));
        game.Step();
        var followers = pile.Node.GetAllInChildren<CoinSpringFollower>().ToList();
        // Remembered so that clearing can be shown to bring back the very offsets drawn at first.
        var drawn = Offsets();
        followers[0].Node.Position = anchor.Position + new Vector3(300, 40, 0);

        pile.CaptureManualOffsetsFromCurrentPositions();
        // In Manual mode a shuffle must change nothing: the captured 300 and 40 still stand below.
        pile.ShuffleLayout();
        Assert.Equal(PlacementMode.Manual, pile.placementMode);
        Assert.Equal(new Vector3(300, 40, 0), followers[0].additionalOffset);
        anchor.Position += new Vector3(100, 0, 0);
        game.Wait(1);
        Assert.Equal(300, followers[0].Node.Position.X - anchor.Position.X, tolerance: 0.1);

        pile.ClearManualOffsets();
        Assert.Equal(PlacementMode.Procedural, pile.placementMode);
        Assert.Equal(drawn, Offsets());
        pile.ShuffleLayout();
        Assert.NotEqual(drawn, Offsets());
        var box = CoinPileSpringController.WorldUnit * pile.anchorRange;
        Assert.All(Offsets(), offset => Assert.True(MathF.Abs(offset.X) <= box.X && MathF.Abs(offset.Y) <= box.Y));

        List<Vector3> Offsets() => [.. followers.Select(follower => follower.additionalOffset)];
    }

    [Fact]
    public void A_pile_without_an_anchor_leaves_its_coins_alone_until_it_is_given_one()
    {
        using var game = GameDriver.Launch();
        var pile = game.App.MenuCanvas.Node.AddChild(new CoinPileSpringController(coins: 3) { perCoinScale = 2 });
        var coins = pile.Node.Children;
        var starts = coins.Select(coin => coin.Position).ToList();
        game.Wait(0.5f);
        Assert.Equal(starts, coins.Select(coin => coin.Position));
        Assert.All(coins, coin => Assert.Equal((Vector3.One, null), (coin.LocalScale, coin.Get<CoinSpringFollower>())));

        var anchor = game.App.MenuCanvas.Node.AddChild(new Node());
        anchor.Position = new Vector3(200, 100, 0);
        // No call follows the assignment: the running frames have to notice the anchor, add
        // followers and scale the coins.
        pile.anchor = anchor;
        game.Wait(1);
        var box = CoinPileSpringController.WorldUnit * pile.anchorRange;
        Assert.All(coins, coin => Assert.InRange(coin.LocalScale.X, 1.8f, 2.2f));
        Assert.All(coins, coin => Assert.InRange(coin.Position.X - anchor.Position.X, -box.X - 0.1f, box.X + 0.1f));
    }

    [Theory]
    [InlineData(19, false)]
    [InlineData(21, true)]
    public void An_anchor_that_jumps_further_than_twenty_units_takes_every_coin_with_it_at_once(float units, bool snaps)
    {
        using var game = GameDriver.Launch();
        var anchor = game.App.MenuCanvas.Node.AddChild(new Node());
        var pile = game.App.MenuCanvas.Node.AddChild(new CoinPileSpringController(anchor, coins: 10) { settleDelayRange = new(0, 0) });
        game.Step();
        // Re-enabling puts the zero delay in force, so no coin is still waiting when the jump
        // comes.
        pile.Node.SetActive(false);
        pile.Node.SetActive(true);
        // A unit is 40 rem here; half a unit sets the coins moving without coming near the limit
        // of 20 units.
        anchor.Position += new Vector3(0.5f * 40 * DeviceUtil.Rem(), 0, 0);
        game.Step(3);

        // On their way to their places, the coins are still moving when the anchor jumps.
        anchor.Position += new Vector3(units * 40 * DeviceUtil.Rem(), 0, 0);
        for (var frame = 0; frame < 2; frame++)
        {
            game.Step();
            // Checked in two frames: after a snap the coins must stay at their targets, with no
            // leftover speed carrying them off, and below the limit each must still lag behind.
            Assert.All(pile.Node.Children, coin => Assert.Equal(snaps, Vector3.Distance(coin.Position, Target(coin)) < 0.01f));
        }

        Vector3 Target(Node coin) => anchor.Position + coin.Get<CoinSpringFollower>()!.additionalOffset;
    }
}
