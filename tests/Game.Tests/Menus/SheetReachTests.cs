namespace Derevezir.Game.Tests;

public sealed class SheetReachTests
{
    private static readonly string LiveRemote = File.ReadAllText(Path.Combine(Assets.ConfigRoot, "remote", "live.json"));

    // Each menu is opened for the first time in the launch, when nothing of it has been laid out yet, with the currency bar
    // coming down over the sheets that leave it room.
    [Theory]
    [InlineData(nameof(Sizes.Phone))]
    [InlineData(nameof(Sizes.SmallPhone))]
    [InlineData(nameof(Sizes.Tablet))]
    [InlineData(nameof(Sizes.Desktop))]
    public void Every_button_of_every_menu_takes_a_click_at_its_centre_and_along_its_edges(string size)
    {
        using var game = GameDriver.Launch(size: SizeOf(size), remote: LiveRemote);
        List<string> missed = [];
        foreach (var menu in Enum.GetValues<MenuType>().Where(menu => menu != MenuType.BannerCard))
        {
            game.App.Menu.Show(menu);
            game.Settle();
            var sheet = Assert.Single(game.App.Node.GetAllInChildren<SlideUpDialog>(), sheet => sheet.IsUp && sheet is not BannerCard);
            missed.AddRange(game.ButtonsPartlyCovered(sheet.GetRect()).Select(button => $"{menu}: {button}"));
            game.Escape();
        }

        Assert.True(missed.Count == 0, string.Join('\n', missed));
    }

    private static Vector2 SizeOf(string name) => name switch
    {
        nameof(Sizes.Phone) => Sizes.Phone,
        nameof(Sizes.SmallPhone) => Sizes.SmallPhone,
        nameof(Sizes.Tablet) => Sizes.Tablet,
        _ => Sizes.Desktop,
    };
}
