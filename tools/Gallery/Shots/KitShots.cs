/*
 * Shows the interface kit on screens that exist only for these pictures. The private builders
 * return sheets and dialogs filled with sample text, and the public methods put them on a running
 * game, either through SlideUp or through the popup manager, then picture them. Sheets and Dialogs
 * clear each sample away before the next, while Pointing keeps one sheet open and moves the
 * pointer over it. A game must be launched before a sheet is shown, since SlideUp hangs it on the
 * running app's menu canvas.
 */
using static QS.Phrase;

namespace Derevezir.Gallery;

/// <summary>Every part of the kit, on made-up screens.</summary>
internal static class KitShots
{
    public static void Sheets(Camera camera)
    {
        var game = camera.Launch();
        foreach (var (name, content) in new[] { ("buttons", Buttons()), ("rows", Rows()), ("cards", Cards()), ("art", Art()) })
        {
            var sheet = SlideUp(content);
            game.Settle();
            camera.Snap(name);
            // The sheet is destroyed at once rather than slid away, so that the next one does not
            // open over it.
            sheet.Node.Destroy();
        }

        // Rows is built a second time because the earlier sheet has been destroyed. There is no
        // Settle before the strip, as the slide itself is being filmed.
        SlideUp(Rows());
        camera.Strip("slide", seconds: 0.3f, frames: 4);
    }

    /// <summary>
    /// Pictures the Rows sheet under the pointer. Controls are found by name, so "How to play",
    /// "Draw three" and "Turn on" must match the labels in Rows, and renaming one there breaks the
    /// lookup here.
    /// </summary>
    public static void Pointing(Camera camera)
    {
        var game = camera.Launch();
        SlideUp(Rows());
        game.Settle();
        game.Host.PointerMove(game.Find("How to play").WorldRect.Center);
        game.Settle();
        camera.SnapAtOnce("hovered");

        game.Click("Draw three", settle: false);
        camera.Strip("switch", seconds: 0.3f, frames: 4);

        // The pointer goes down and is not let go, which holds the button in its pressed look
        // while the game settles.
        game.Host.PointerDown(game.Find("Turn on").WorldRect.Center);
        game.Settle();
        camera.SnapAtOnce("pressed");
    }

    public static void Dialogs(Camera camera)
    {
        var game = camera.Launch();
        foreach (var (name, content) in new[] { ("question", Question()), ("reward", Reward()) })
        {
            var popup = new Popup { Content = content };
            QSM.Get.Popup.ShowNow(popup);
            game.Settle();
            camera.Snap(name);
            // The popup is dismissed before the next is shown, or the second would open over the
            // first.
            popup.Dismiss();
        }

        // The message and the stack trace are made up and handed straight to the handler, so the
        // error screen appears without anything being thrown.
        QSM.Get.GlobalErrorHandler.HandleException("Something has gone wrong.", "at Board.Deal()", EngineLogType.Exception);
        game.Settle();
        camera.Snap("error");
    }

    /// <summary>
    /// Adds the sheet to the menu canvas and starts its slide without waiting for the end. The
    /// caller chooses whether to settle or to film, and gets the dialog back so that it can destroy
    /// it.
    /// </summary>
    private static SlideUpDialog SlideUp(Node content)
    {
        var sheet = App.Get.MenuCanvas.Node.AddChild(new SlideUpDialog { Content = content });
        sheet.SlideUp();
        return sheet;
    }

    /// <summary>
    /// Parts that need a change after they are made, such as the disabled button, the tile with a
    /// badge and the tooltip's anchor, are built first and then placed among the rest. The actions
    /// are null because Sheets only pictures the buttons and clicks none.
    /// </summary>
    private static SheetFrame Buttons()
    {
        var disabled = Kit.PrimaryButton(Literal("Disabled"), null);
        disabled.Interactable = false;
        var help = Kit.Tile(Literal("Help"), Icons.Help, null);
        help.Add(Kit.Badge(3));
        var info = Kit.IconButton("Info", Icons.Info, null, Tone.Soft);
        // The tooltip needs info as its anchor, so that button must exist first. It is added to
        // the sheet itself, after the contents, and not to the row that holds info.
        var tooltip = Kit.Tooltip(Literal("Tap for the rules"), info, Tooltip.AnchorPosition.RightOfAnchor);
        tooltip.Show();

        var sheet = Kit.Sheet(Literal("Buttons"), null,
            Kit.PrimaryButton(Literal("New game"), null, Icons.NewGame),
            Kit.ButtonRow(
                Kit.SecondaryButton(Literal("Replay"), null, Icons.Restart),
                Kit.RewardButton(Literal("Claim"), null, Icons.Gift)),
            Kit.ButtonRow(Kit.DangerButton(Literal("Reset"), null), disabled),
            Kit.Grid(4,
                Kit.Tile(Literal("Settings"), Icons.Settings, null),
                Kit.Tile(Literal("Themes"), Icons.Themes, null),
                Kit.Tile(Literal("Statistics"), Icons.Stats, null),
                help),
            Kit.Row(info, Kit.Spacer(), Kit.SmallButton(Literal("Restore"), null)),
            Kit.TextButton("NotNow", null));
        sheet.Add(tooltip);
        return sheet;
    }

    /// <summary>
    /// Used by both Sheets and Pointing, the latter looking up some of these labels. The reminders
    /// row is built as a ListRow directly, to carry a button at its end.
    /// </summary>
    private static SheetFrame Rows() => Kit.Sheet(Literal("Rows"), null,
            Kit.Section(Literal("Game"), Kit.Rows(
                Kit.SwitchRow(Literal("Sound"), isOn: true, icon: Icons.Sound),
                Kit.SwitchRow(Literal("Draw three"), icon: Icons.DrawThree).WithDetail(Literal("Starts with your next game")),
                Kit.LinkRow(Literal("How to play"), () => { }, Icons.Book),
                new ListRow(Literal("Reminders"), Icons.Bell, null, Kit.SmallButton(Literal("Turn on"), null)))),
            Kit.Section(Literal("Figures"), Kit.Rows(
                Kit.ValueRow(Literal("Games played"), "1,204"),
                Kit.ValueRow(Literal("Games won"), "516"),
                Kit.ValueRow(Literal("Best time"), "2:41"),
                Kit.ValueRow(Literal("Longest streak"), "12"))))
        .WithTop(Kit.Tabs(null, Literal("Classic"), Literal("Daily")))
        .WithLeading(Kit.IconButton("Back", Icons.Back, null));

    /// <summary>
    /// Gathers the kit's display parts: a card with a medallion and a bar filled to 55 percent, a
    /// row of pills in different tones, and a card of text whose last line is long enough to wrap
    /// and has a bold word in it.
    /// </summary>
    private static SheetFrame Cards() => Kit.Sheet(Literal("Cards"), null,
            Kit.Card(
                Kit.Row(
                    Kit.Medallion(Icons.Trophy, Tone.SoftReward, 56),
                    Kit.Column(Kit.Heading(Literal("March trophy")), Kit.Caption(Literal("Win every daily challenge this month.")))
                        .Spaced(Space.Hair).Grow()).Spaced(Space.Medium),
                Kit.ProgressBar(0.55f, Palette.Gold)),
            Kit.Row(
                Kit.Pill(Literal("7 day streak"), Tone.SoftReward, Icons.Flame),
                Kit.Pill(Literal("2d 4h"), Tone.Neutral, Icons.Clock),
                Kit.Pill(Literal("New"), Tone.Primary),
                Kit.Spacer(),
                Kit.Spinner(size: 26)),
            Kit.Card(
                Kit.Display(Literal("1,250")),
                Kit.Divider(),
                Kit.Body(Literal("Body text wraps over as many lines as it needs, with <b>bold</b> where it matters."))))
        .WithFooter(Kit.PrimaryButton("Continue", null));

    /// <summary>
    /// Puts pictures, a grayscale one and a gradient of four colors above a grid of icons.
    /// </summary>
    private static SheetFrame Art()
    {
        var grey = Kit.Picture("cardbacks/blue-sunburst", 55, 80);
        grey.SetGrayscale(1);
        var gradient = Kit.Shape(Palette.Knob, Radius.Medium).Tall(80).Grow();
        gradient.SetGradientColors(Palette.Gold, Palette.Flame, Palette.Primary, Palette.Felt);
        gradient.SetUseGradient(true);
        // The icons are read by reflection from the public fields of Icons, so a new one appears
        // here by itself. GetValue(null) works only for static fields and constants; an instance
        // field would make it throw. The query runs when it is spread into the grid, where nine go
        // to a row: 20 icons, say, would take three.
        var icons = typeof(Icons).GetFields().Select(icon => Kit.Icon($"{icon.GetValue(null)}", size: 30).Node);

        return Kit.Sheet(Literal("Art"), null,
            Kit.Row(Kit.Picture("brand/icon", 80, 80), grey, gradient),
            Kit.Grid(9, [.. icons]));
    }

    private static DialogFrame Question() => Kit.Dialog(
        Kit.Medallion(Icons.Trash, Tone.SoftDanger),
        Kit.Title(Literal("Reset statistics?")),
        Kit.Body(Literal("Your classic wins, times and streaks will start again from zero.")),
        Kit.ButtonRow(Kit.SecondaryButton("Cancel", null), Kit.DangerButton(Literal("Reset"), null)));

    /// <summary>
    /// The close action is empty because Dialogs dismisses the popup itself.
    /// </summary>
    private static DialogFrame Reward() => Kit.Dialog(
            Kit.Banner(Kit.Picture("cardbacks/blue-sunburst", 97, 140)),
            Kit.Title(Literal("A new card back!")),
            Kit.Body(Literal("It is yours to keep.")),
            Kit.ButtonColumn(Kit.RewardButton(Literal("Use it now"), null, Icons.Sparkles), Kit.TextButton("NotNow", null)))
        .WithClose(() => { });
}
