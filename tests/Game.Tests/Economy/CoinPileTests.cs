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
        Assert.Contains(0, Travelled());
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            Assert.All(Travelled(), distance => Assert.InRange(distance, 0, 110));
        }

        Assert.All(Travelled(), distance => Assert.Equal(100, distance, tolerance: 0.1));

        IEnumerable<float> Travelled() => coins.Zip(starts, (coin, start) => coin.Position.X - start);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_coin_is_drawn_some_places_up_or_down_the_pile_by_chance(bool randomize)
    {
        using var game = GameDriver.Launch();
        var anchor = game.App.MenuCanvas.Node.AddChild(new Node());
        var pile = new CoinPileSpringController(anchor, coins: 100) { RandomizeSortingOrder = randomize };
        var built = pile.Node.Children.ToList();
        game.App.MenuCanvas.Node.AddChild(pile);
        game.Step();

        var orders = pile.Node.Children.Select(coin => coin.Get<CoinSpringFollower>()!.SortingOrder).ToList();
        // Made and enabled at once, the pile is heaped twice, and every coin moves twice.
        Assert.All(orders, order => Assert.InRange(order, randomize ? -8 : 0, randomize ? 8 : 0));
        Assert.Equal(randomize, orders.Any(order => Math.Abs(order) > 4));
        Assert.Equal(orders.Order(), orders);
        Assert.Equal(randomize, !built.SequenceEqual(pile.Node.Children));

        // A coin taken away heaps the pile afresh, and every coin moves once more.
        pile.Node.Children[0].Destroy();
        game.Step(2);
        var moved = pile.Node.Children.Select(coin => coin.Get<CoinSpringFollower>()!.SortingOrder).ToList();
        Assert.Equal(moved.Order(), moved);
        Assert.InRange(moved.Max(order => Math.Abs(order)), randomize ? 9 : 0, randomize ? 12 : 0);
    }

    [Fact]
    public void A_coin_first_springs_on_its_own_ranges_and_on_the_piles_once_the_pile_is_enabled_again()
    {
        using var game = GameDriver.Launch();
        var anchor = game.App.MenuCanvas.Node.AddChild(new Node());
        var pile = new CoinPileSpringController(anchor, coins: 3) { SettleDelayRange = new(0.5f, 0.5f) };
        game.App.MenuCanvas.Node.AddChild(pile);
        game.Step();
        var coin = pile.Node.Children[0];

        // A follower that the pile adds starts at most 0.18 s late, whatever the pile's own ranges.
        var start = coin.Position.X;
        anchor.Position += new Vector3(100, 0, 0);
        game.Wait(0.25f);
        Assert.NotEqual(start, coin.Position.X);

        pile.Node.SetActive(false);
        game.Step();
        pile.Node.SetActive(true);
        game.Step();
        start = coin.Position.X;
        anchor.Position += new Vector3(100, 0, 0);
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
        var pile = new CoinPileSpringController(anchor, coins: 2) { Placement = CoinPileSpringController.PlacementMode.Manual };
        var coin = pile.Node.Children[0];
        coin.LocalPosition = new Vector3(70, 0, 0);
        game.App.MenuCanvas.Node.AddChild(pile);
        game.Step();
        pile.Node.Children.First(other => other != coin).Destroy();
        game.Wait(0.1f);

        anchor.Position += new Vector3(100, 0, 0);
        game.Wait(1);
        Assert.Equal(70, coin.Position.X - anchor.Position.X, tolerance: 0.1);
    }
}
