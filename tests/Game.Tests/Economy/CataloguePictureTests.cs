/*
 * Launches a game that owns the built-in card backs and backdrops, then checks in both slots that
 * no two theme ids share an icon, that icons have the size of their kind and that they hold real
 * pixels.
 */
namespace Derevezir.Game.Tests;

public sealed class CataloguePictureTests
{
    // A theme whose art is missing shows the default picture, and so shares it.
    [Fact]
    public void Every_theme_has_a_picture_of_its_own_that_draws_at_the_size_of_its_kind()
    {
        using var game = GameDriver.Launch(prepare: app =>
            app.Grant(RewardsManager.BakedInCardbacks.Concat(RewardsManager.BakedInBackdrops).Select(id => id.Id)));
        foreach (var (slot, size) in new[] { (ThemeSlot.CardBack, new Vector2(97, 140)), (ThemeSlot.Backdrop, new Vector2(1600)) })
        {
            // Two ids sharing one icon land in the same group, where Assert.Single fails.
            Assert.All(slot.Owned.GroupBy(theme => theme.Icon), themes =>
            {
                Assert.Single(themes.Select(theme => theme.Id));
                Assert.Equal(size, themes.Key.Size);
                Assert.Contains(themes.Key.ReadPixels(4, 4), channel => channel != 0);
            });
        }
    }
}
