/*
 * Photographs the themes menus in both layouts, then every built-in card back and backdrop on a
 * page of its own. Rows and Grids reach the menu through Open, which unlocks the themes they will
 * click; Catalogue unlocks everything and builds its pages straight on the menu canvas. All
 * unlocking goes through Grant, while the game is being prepared.
 */
namespace Derevezir.Gallery;

/// <summary>Both themes menus, and the whole catalogue.</summary>
internal static class ThemesShots
{
    public const string SilverCoins = """{"silver_coin_variant": true}""";

    public static void Rows(Camera camera)
    {
        // An empty config leaves the silver-coin variant unset and gives the rows; Grids passes
        // SilverCoins to get a menu that opens one grid per kind.
        var game = Open(camera, remote: "{}");
        camera.Snap("rows");

        game.Click("CardbackWhale");
        game.Click("BackdropAutumn");
        camera.Snap("rows-chosen");

        UsePhoto(game, "ThemeCardBackSection/OwnPhoto");
        camera.Snap("rows-photo");
    }

    public static void Grids(Camera camera)
    {
        var game = Open(camera, SilverCoins);
        camera.Snap("menu");

        game.Click("ThemeCardBack");
        game.Click("CardbackCosmic");
        camera.Snap("card-backs");

        UsePhoto(game, "UseOwnPhoto");
        camera.Snap("card-backs-photo");

        game.Click("CardBacksTitle/Close");
        game.Click("ThemeBackdrop");
        game.Click("BackdropAutumn");
        camera.Snap("backdrops");

        UsePhoto(game, "UseOwnPhoto");
        camera.Snap("backdrops-photo");
    }

    public static void Catalogue(Camera camera)
    {
        // The sheets below list only what the player owns, so everything must be granted for the
        // catalogue to be complete.
        var game = camera.Launch(new GameSetup
        {
            Prepare = app => Grant(app, [.. RewardsManager.BakedInCardbacks, .. RewardsManager.BakedInBackdrops]),
        });
        QSM.Get.Ads.HideBanners();
        Sheet("catalogue-card-backs", ThemeSlot.CardBack, ThemePicture.CardAspect);
        Sheet("catalogue-backdrops", ThemeSlot.Backdrop, aspect: 1);

        void Sheet(string name, ThemeSlot slot, float aspect)
        {
            var pictures = slot.Owned.Reverse().Select(theme => new ThemePicture(slot).Showing(theme).Proportioned(aspect).Node);
            var grid = new Grid(1, Space.Small, [.. pictures]);
            var page = game.App.MenuCanvas.Node.AddChild(Kit.Box(grid).Padded(Space.Small).Filled(Palette.Surface).Fill());
            // Starts with one column and adds more until the page fits the screen's height. With
            // 30 pictures the rows go from 30 to 15 to 10, and the loop stops at the first count
            // that fits, which keeps the pictures as large as it can.
            while (page.GetDesiredHeight(Screen.Size.X, Option.None) > Screen.Size.Y)
            {
                grid.Columns++;
            }

            camera.Snap(name);
            // The page goes before the next sheet is built, or it would still lie on the canvas in
            // that picture.
            page.Node.Destroy();
        }
    }

    private static GameDriver Open(Camera camera, string remote)
    {
        // The themes are unlocked during preparation, before the menu is opened, so that clicking
        // them chooses them.
        var game = camera.Launch(new GameSetup
        {
            Remote = remote,
            Prepare = app => Grant(app, new("CardbackWhale"), new("CardbackCosmic"), new("BackdropAutumn")),
        });
        game.Click("Game");
        game.Click("MenuThemes");
        return game;
    }

    private static void Grant(App app, params AssetId[] ids) =>
        app.SaveData.UpdatePlayerWallet(wallet => Array.ForEach(ids, id => wallet.UnlockContent(id, UnlockMethodType.Request)));

    private static void UsePhoto(GameDriver game, string button)
    {
        // The photo has to be on offer before the click, because the button asks for one at once.
        // It is a picture from the game's own assets, encoded as PNG.
        game.OfferPhoto(Sprite.Load("ads/morning-lake").EncodePng());
        game.Click(button);
    }
}
