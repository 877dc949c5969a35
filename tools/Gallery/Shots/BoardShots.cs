namespace Derevezir.Gallery;

/// <summary>The table and its cards.</summary>
internal static class BoardShots
{
    private static readonly string MidGame = Deals.Compose(
        "Ks Qh Jc Td 9s 8h 7c 6d 5s|?9d Kd Qc Jh|?5c ?Kc 6h|?4c ?Qd Qs Jd Tc||?4h ?5h ?8c 4s|?Js ?Th ?9c ?8d ?7d ?7h 7s",
        waste: "Kh",
        foundations: "3c|As||2d");

    // The longest column that play can bring, a whole run on six backs, beside shorter ones.
    private static readonly string LongColumnsDeal = Deals.Compose(
        "Ks Qh Jc Td 9s 8h 7c 6d 5s 4h 3c 2d|Kc|?As ?3s ?7s Kd Qc Jd Tc 9d 8c 7d||?2h ?6h ?Ac Qd Js|?2c ?4c Th 9c 8d|" +
        "?5c ?6c ?Ad ?3d ?4d ?5d Kh Qs Jh Ts 9h 8s 7h 6s 5h 4s 3h 2s Ah");

    public static void Table(Camera camera)
    {
        var game = camera.Launch(new GameSetup { Deal = MidGame, Remote = """{"show_playable": true}""" });
        camera.Snap("table");

        game.Host.PointerDown(game.PointOnCard("Kd"));
        game.Host.PointerMove(game.PointOnPile("T4") - QSVector.FromRem(20, 70), frames: 30);
        camera.Snap("dragging");
        game.Host.PointerUp(Input.Pointer.Position);
        game.Settle();

        game.Controller.Hint();
        game.Wait(1.05f);
        camera.Snap("hint");
    }

    /// <summary>The longest columns that play brings, whole runs on many hidden cards, and the table zooming out for one.</summary>
    public static void LongColumns(Camera camera)
    {
        camera.Launch(new GameSetup { Deal = LongColumnsDeal });
        camera.Snap("long-columns");

        var game = camera.Launch(new GameSetup { Deal = Deals.Compose("Kh Qs Jh Ts 9h 8s 7h|6s 5h 4s 3h 2s Ah|?9c 8d") });
        game.Host.Drag(game.PointOnCard("6s"), game.PointOnPile("T0"));
        camera.Strip("zooming-out", seconds: 0.4f, frames: 6);

        // The card that a cheat brings lands where its place has gone as the table zoomed out under its flight.
        game = camera.Launch(new GameSetup
        {
            Deal = Deals.Compose("Kh Qs Jh Ts 9h 8s 7h 6s 5h 4s 3h|Kc|Kd|?2s", foundations: "Ac|Ad|Ah"),
        });
        game.Controller.ApplyCheatMove(game.Board.Clone().GetCheatBoardChange().Unwrap());
        game.Wait(1.3f);
        camera.Strip("cheat-landing", seconds: 0.4f, frames: 6);
    }

    /// <summary>The empty places of every kind on each backdrop, light or dark, where they must still be seen.</summary>
    public static void Backdrops(Camera camera)
    {
        var game = camera.Launch(new GameSetup
        {
            Deal = FullWaste(),
            Prepare = app => app.SaveData.UpdatePlayerWallet(wallet =>
                RewardsManager.BakedInBackdrops.ToList().ForEach(id => wallet.UnlockContent(id, UnlockMethodType.Request))),
        });
        foreach (var backdrop in ThemeSlot.Backdrop.Owned.Where(theme => theme.Id != Content.CUSTOM_BACKDROP_ID))
        {
            game.App.Settings.SetBackdropID(backdrop.Id);
            game.Settle();
            camera.Snap($"on-{backdrop.Id.Replace("Backdrop", "").ToLowerInvariant()}");
        }
    }

    /// <summary>The empty places and the cards on the player's own photo, from a plain white or black one to a busy one.</summary>
    public static void Photos(Camera camera)
    {
        var game = camera.Launch(new GameSetup { Deal = FullWaste() });
        var first = true;
        foreach (var (name, png) in SamplePhotos.All())
        {
            game.OfferPhoto(png);
            if (first)
            {
                game.Click("Game");
                game.Click("MenuThemes");
                game.Click("ThemeBackdropSection/OwnPhoto");
                game.App.Menu.ForceCloseAllMenus();
                first = false;
            }
            else
            {
                CustomPhoto.Use(ThemeSlot.Backdrop, Sprite.Decode(png)!);
            }

            game.Settle();
            camera.Snap($"on-a-{name}-photo");
        }
    }

    public static void Variants(Camera camera)
    {
        var game = camera.Launch(new GameSetup { Deal = MidGame, Remote = """{"design_updates_tableau": true}""" });
        game.App.Settings.SetDrawMode(SettingsModel.DrawMode.DrawThree);
        game.ClickStock();
        camera.Snap("grid-draw-three");

        game.App.Settings.SetLeftHanded(true);
        game.App.Settings.SetLargeSuits(false);
        game.Settle();
        camera.Snap("left-handed-small-suits");

        game.Table.Hints.Show([], onDismiss: null);
        game.Wait(0.75f);
        camera.Snap("stock-hint");
    }

    public static void NoHints(Camera camera)
    {
        var game = camera.Launch(new GameSetup { Deal = Deals.Compose("?Qs Ks", foundations: "Kc|Js|Kh|Kd") });
        game.Table.Hints.Show([], onDismiss: null);
        game.Wait(0.75f);
        camera.Snap("no-hints");
    }

    public static void Motion(Camera camera)
    {
        var game = camera.Launch(new GameSetup { Deal = MidGame });
        game.ClickStock(settle: false);
        camera.Strip("flip", seconds: 0.24f);

        game.Settle();
        game.Controller.ApplyCheatMove(game.Board.Clone().GetCheatBoardChange().Unwrap());
        camera.Strip("cheat", seconds: 1.75f);

        // Taken back, the revealed card flies home over the table and slips under its cover as it lands.
        game.Settle();
        game.Controller.Undo();
        camera.Strip("reveal-undone", seconds: 0.4f);

        game.Settle();
        game.Controller.NewGameCheckpoint(default);
        camera.Strip("deal", seconds: 2.1f);

        // The whole waste flies back squared up and turning as one, with the shadow of a pile at rest.
        game = camera.Launch(new GameSetup { Deal = FullWaste() });
        game.ClickStock(settle: false);
        camera.Strip("refill", seconds: 0.35f);
    }

    /// <summary>A run let go of flies home as one, and a card of it is picked up again on the way; the empty stock under the pointer.</summary>
    public static void Hands(Camera camera)
    {
        var game = camera.Launch(new GameSetup { Deal = MidGame });
        game.Host.Drag(game.PointOnCard("Kd"), game.PointOnPile("T0"), frames: 20);
        camera.Strip("run-let-go", seconds: 0.12f, frames: 4);
        game.Host.PointerDown(game.PointOnCard("Qc"));
        game.Host.PointerMove(game.PointOnPile("T5") - QSVector.FromRem(0, 60), frames: 10);
        camera.Strip("run-caught", seconds: 0.4f, frames: 4);
        game.Host.PointerUp(Input.Pointer.Position);
        game.Settle();

        game = camera.Launch(new GameSetup { Deal = FullWaste() });
        game.Host.PointerMove(game.PointOnPile("S0"));
        game.Settle();
        camera.Snap("empty-stock-under-the-pointer");
        game.Host.PointerDown(game.PointOnPile("S0"));
        game.Wait(0.1f);
        camera.SnapAtOnce("empty-stock-pressed");
        game.Host.PointerUp(game.PointOnPile("S0"));
        game.Settle();
    }

    /// <summary>Empty places of every kind, and all the other cards in the waste.</summary>
    private static string FullWaste()
    {
        const string columns = "Kc Qh||Kd Qs||Ks||Kh";
        var used = new HashSet<string>(["Kc", "Qh", "Kd", "Qs", "Ks", "Kh", "Ac"]);
        var rest = from suit in "cdhs" from rank in "A23456789TJQK" let name = $"{rank}{suit}" where !used.Contains(name) select name;
        return Deals.Compose(columns, waste: string.Join(' ', rest), foundations: "Ac");
    }
}
