/*
 * Plays 1500 random actions for a seed, which shapes both the game's setup and the player.
 */
namespace Derevezir.Game.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_play_breaks_nothing_and_never_ends_in_a_dead_end(int seed)
    {
        using var game = GameDriver.Launch(Monkey.SetupFor(seed));
        new Monkey(game, seed).Play(actions: 1500);
    }
}
