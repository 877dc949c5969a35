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
        pile.Node.Children[1].Destroy();
        game.Wait(0.1f);

        anchor.Position += new Vector3(100, 0, 0);
        game.Wait(1);
        Assert.Equal(70, coin.Position.X - anchor.Position.X, tolerance: 0.1);
    }
}
