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
        Assert.Equal(randomize ? [-4, -3, -2, -1, 0, 1, 2, 3, 4] : [0], orders.Distinct().Order());
        Assert.Equal(orders.Order(), orders);
        Assert.Equal(randomize, !built.SequenceEqual(pile.Node.Children));

        // A coin taken away heaps the pile afresh, and every coin moves once more.
        pile.Node.Children[0].Destroy();
        game.Step(2);
        var moved = pile.Node.Children.Select(coin => coin.Get<CoinSpringFollower>()!.SortingOrder).ToList();
        Assert.Equal(moved.Order(), moved);
        Assert.InRange(moved.Max(order => Math.Abs(order)), randomize ? 5 : 0, randomize ? 8 : 0);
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
