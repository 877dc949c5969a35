/*
 * Gives the economy tests short ways to read the wallet and the offers, open the theme and store
 * menus by clicks, and unlock items without buying them.
 */
namespace Derevezir.Game.Tests;

/// <summary>What the tests of themes, coins and the store share.</summary>
internal static class Economy
{
    public const string SilverCoins = """{"silver_coin_variant": true}""";

    extension(GameDriver game)
    {
        public PlayerWallet Wallet => game.App.SaveData.ReadPlayerWallet;

        // Built anew at each read, in slot order, so a list kept earlier can be compared with the
        // offers after a refresh.
        public List<string> Offers =>
            [.. Enumerable.Range(0, game.App.StoreManager.GetEntryCount()).Select(slot => game.App.StoreManager.GetId(slot).Id)];

        public void OpenThemes()
        {
            game.Click("Game");
            game.Click("MenuThemes");
        }

        public void OpenStore()
        {
            game.Click("Game");
            game.Click("CurrencyBarStore");
        }
    }

    public static void Grant(this App app, params IEnumerable<string> assetIds) => app.SaveData.UpdatePlayerWallet(wallet =>
    {
        foreach (var id in assetIds)
        {
            wallet.UnlockContent(new AssetId(id), UnlockMethodType.Request);
        }
    });
}
