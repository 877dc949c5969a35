/*
 * Checks that the renderer's shortcuts do not change what is seen. Frame steps the host, and when
 * Prepare finds a change it paints the damage into _window, which keeps its pixels from frame to
 * frame; Settle repeats this until no art is pending. LargestDifference then compares _window with
 * a capture of the whole screen, so a change that was not repainted stays behind as a stale pixel
 * and is found. Counters such as Underlaid, RastersMade and CountedBox.Draws tell which shortcut
 * was taken, since a correct picture alone would not show it.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Derevezir.Engine.Tests;

/// <summary>
/// xUnit builds a new instance for each test case, so the counters, the caches and the window start
/// afresh, and exact counts can be asserted.
/// </summary>
public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// Host, window and captures share this side, so one unit is one pixel and a byte offset in a
    /// capture is (y * Side + x) * 4.
    /// </summary>
    private const int Side = 400;

    private static readonly Color Red = new(1, 0, 0);

    // Red on the left, blue on the right.
    private static readonly Sprite Flag = Sprite.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="20" height="10">
          <rect width="10" height="10" fill="#f00"/><rect x="10" width="10" height="10" fill="#00f"/>
        </svg>
        """);

    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before the canvas further down
    /// joins the persistent scene.
    /// </summary>
    private readonly HeadlessHost _host = new(new Vector2(Side));
    /// <summary>
    /// Four bytes a pixel, red first, as in the captures, so that the two can be compared byte by
    /// byte.
    /// </summary>
    private readonly SKBitmap _window = new(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
    private readonly Renderer _renderer;
    private readonly Node _root = Scenes.Persistent.AddChild(new Canvas());

    /// <summary>
    /// The white image is the lowest thing painted. It gives the FFFFFF that tests see where
    /// nothing covers it, and it counts as one of the pieces in Underlaid.
    /// </summary>
    public RendererTests()
    {
        _renderer = new Renderer(_host.Stage);
        _root.Add(new Image(Color.White));
    }

    /// <summary>
    /// The renderer was built on the host's stage, so it goes before the host.
    /// </summary>
    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// Each image stands alone in a 100 by 100 box, and one pixel, counted from the top left, tells
    /// the outcome. Contain shrinks the 20 by 10 flag to 100 by 50, which leaves 25 rows free above
    /// it, so (5, 5) is white. Cover widens it to 200 by 100 and shows columns 50 to 150, so blue
    /// starts at x = 50. Slices keep the right 12 columns unstretched, so red is what fills the
    /// rest, up to x = 88. The shadow, moved 40 down, covers y = 120.
    /// </summary>
    [Fact]
    public void Images_are_fitted_cut_and_recoloured()
    {
        (Image Image, int X, int Y, string Expected)[] cases =
        [
            (new(Flag), 5, 5, "FF0000"),
            (new(Flag) { Fit = ImageFit.Contain }, 5, 5, "FFFFFF"),
            (new(Flag) { Fit = ImageFit.Cover }, 50, 5, "0000FF"),
            (new(Flag.Slice(new Rect(0.5f, 0, 0.5f, 1))), 5, 5, "0000FF"),
            (new(Flag) { Slices = new Slices(0, 0, 12, 0) }, 80, 50, "FF0000"),
            (new(Flag) { Radii = 30 }, 2, 2, "FFFFFF"),
            (new(Flag) { FillAmount = 0.25f }, 24, 50, "FF0000"),
            (new(Flag) { FillAmount = 0.25f }, 25, 50, "FFFFFF"),
            (new(Flag) { Grayscale = 1 }, 5, 5, "4C4C4C"),
            (new(Flag) { Brightness = 0.6f }, 5, 5, "990000"),
            (new(Flag) { Color = new Color(0, 1, 1) }, 5, 5, "000000"),
            (new(Red) { Radii = 30 }, 50, 50, "FF0000"),
            (new(Red) { Radii = new CornerRadii(30, 0, 0, 0) }, 0, 0, "FFFFFF"),
            (new(Red) { Radii = new CornerRadii(30, 0, 0, 0) }, 99, 0, "FF0000"),
            (new(Color.Clear) { Outline = new Outline(Red, 2) }, 1, 50, "FF0000"),
            (new(Color.Clear) { Outline = new Outline(Red, 2) }, 2, 50, "FFFFFF"),
            (new(Color.Clear) { Shadow = new Shadow(Red, 4, new Vector2(0, -40)) }, 50, 120, "FF0000"),
        ];

        Assert.All(cases, sample =>
        {
            var node = Put(_root, sample.Image, 0, 0, 100, 100);
            var pixel = Convert.ToHexString(Picture(), ((sample.Y * Side) + sample.X) * 4, 3);
            // Taken away before the assertion: Assert.All goes on after a failing case, and an
            // image left behind would spoil the next ones.
            node.DestroyNow();
            Assert.Equal(sample.Expected, pixel);
        });
    }

    /// <summary>
    /// Makes 60 random changes to a masked group and a piece beside it. The window is not repainted
    /// in full in between, so an area missed in one round can still show up in a later one.
    /// </summary>
    [Fact]
    public void Repainting_only_what_changed_gives_the_same_picture_as_painting_it_all()
    {
        var mask = Put(_root, new Image(Color.Hex(0x88AA88)) { Radii = 30 }, 30, 30, 300, 300).With(new Mask());
        Node[] nodes =
        [
            Put(mask, new Image(Flag), -20, -10, 120, 80),
            Put(mask, new Image(Red) { Radii = 9, Shadow = new Shadow(Color.Black, 6) }, 40, 40, 120, 120),
            Put(mask, new Label("Score <b>12</b>") { Color = Color.Black }, 50, 60, 120, 30),
            Put(_root, new Image(Color.Hex(0x2040FF)), 100, 100, 90, 90),
        ];
        // The upper bound of a whole-number range is left out, so alpha is 0, 0.5 or 1.
        // Reparenting moves a node into or out of the mask, which changes both its place and its
        // clipping.
        Action<Node>[] changes =
        [
            node => node.AnchoredPosition += new Vector2(Rng.Range(-30f, 30f), Rng.Range(-30f, 30f)),
            node => node.SetActive(!node.ActiveSelf),
            node => node.SetAsFirstSibling(),
            node => node.Group.Alpha = Rng.Range(0, 3) / 2f,
            node => node.SetParent(node.Parent == mask ? _root : mask),
            _ => mask.Size = new Vector2(Rng.Range(150, 300)),
        ];

        for (var i = 0; i < 60; i++)
        {
            Rng.Pick(changes)(Rng.Pick(nodes));
            Settle();
            // Two levels out of 255 leave room for rounding where edges and half-transparent
            // layers are blended, but not for a stale or missing piece.
            Assert.InRange(LargestDifference(), 0, 2);
        }
    }

    [Fact]
    public void A_popup_shown_over_still_pieces_paints_them_from_one_picture_until_one_of_them_changes()
    {
        // Ten pieces to a row and eight rows, a mix of labels, plain boxes and flags. The images
        // start at half a pixel, so their edges are blended and a shared picture has to reproduce
        // that too.
        var pieces = Enumerable.Range(0, 80).Select(i => i % 3 == 0
            ? Put(_root, new Label($"{i}") { Color = Color.Black }, 10 + (i % 10 * 38), 10 + (i / 10 * 48), 34, 30)
            : Put(_root, i % 2 == 0 ? new Image(Red) { Radii = 6 } : new Image(Flag) { Radii = 6 }, 10.5f + (i % 10 * 38), 10 + (i / 10 * 48), 34, 44)).ToList();
        var scrim = Put(_root, new Image(Color.Black), 0, 0, Side, Side);
        var dialog = Put(_root, new Image(Color.Hex(0x20A040)) { Radii = 12, Shadow = new Shadow(Color.Black, 8) }, 80, 200, 240, 160);
        Settle();

        // Each frame changes the whole screen, and none of it below the popup.
        var underlaid = new List<int>();
        for (var frame = 0; frame < 8; frame++)
        {
            if (frame == 5)
            {
                // A small move of one piece below the popup. The count has to drop from 81 to 80,
                // not to 0: the other pieces stay in the shared picture.
                pieces[1].AnchoredPosition += new Vector2(3, 0);
            }

            scrim.Group.Alpha = 0.1f + (frame * 0.05f);
            dialog.AnchoredPosition += new Vector2(0, 9);
            Frame();
            // Read straight after the frame it belongs to; the comparison below then checks that
            // the shortcut also gave the right pixels.
            underlaid.Add(_renderer.Underlaid);
            Assert.InRange(LargestDifference(), 0, 2);
        }

        // The backdrop and the pieces, once they have been seen to hold for a frame; then those that still hold, with the one that
        // moved painted over them.
        Assert.Equal([0, 81, 81, 81, 81, 80, 80, 80], underlaid);
    }

    [Fact]
    public void Still_pieces_above_a_fading_one_are_painted_from_one_picture_except_those_that_lie_under_it()
    {
        var bar = Put(_root, new Image(Color.Hex(0x2040FF)) { Radii = 8 }, 10, 10, 380, 40);
        // ToList does more than collect: Select is lazy, so without it no piece would be put on
        // the canvas, nor would they lie between the bar and the scrim.
        var pieces = Enumerable.Range(0, 60).Select(i => i % 3 == 0
            ? Put(_root, new Label($"{i}") { Color = Color.Black }, 10 + (i % 10 * 38), 30 + (i / 10 * 58), 34, 30)
            : Put(_root, new Image(i % 2 == 0 ? Red : Color.Black) { Radii = 6 }, 10.5f + (i % 10 * 38), 30 + (i / 10 * 58), 34, 44)).ToList();
        var scrim = Put(_root, new Image(Color.Black), 0, 0, Side, Side);
        var sheet = Put(_root, new Image(Color.Hex(0x20A040)) { Radii = 12 }, 40, Side, 320, 300);
        Settle();

        var underlaid = new List<int>();
        for (var frame = 0; frame < 8; frame++)
        {
            // The bar lies below the pieces and changes at each frame, so a piece that it reaches
            // cannot go into a picture that is painted once and kept.
            bar.Group.Alpha = 1 - (frame * 0.1f);
            scrim.Group.Alpha = frame * 0.1f;
            sheet.AnchoredPosition -= new Vector2(0, 40);
            if (frame == 5)
            {
                // The bar moves from rows 10 to 50 down to rows 60 to 100. It now meets the ten
                // pieces of the second row, from 88, and the six images of the first, which end at
                // 74, but not that row's four labels, which end at 60: 61 - 16 = 45.
                bar.AnchoredPosition -= new Vector2(0, 50);
            }

            Frame();
            underlaid.Add(_renderer.Underlaid);
            Assert.InRange(LargestDifference(), 0, 2);
        }

        // The white ground and every piece but the first row, which the bar reaches down over; once it has moved down over more
        // of them, the picture goes, and since it held for a few frames, one without those is made at once.
        Assert.Equal([0, 51, 51, 51, 51, 45, 45, 45], underlaid);
    }

    /// <summary>
    /// Sends a card below the pieces along the free strip above them and then down through them.
    /// Making a picture costs more than it saves if the next frame spoils it, so after a loss the
    /// renderer has to hold back.
    /// </summary>
    [Fact]
    public void A_picture_of_still_pieces_that_a_moving_one_keeps_reaching_is_not_made_again_at_every_frame()
    {
        var card = Put(_root, new Image(Color.Hex(0x2040FF)) { Radii = 8 }, 0, 10, 30, 40);
        // The first row starts at y = 60 while the card covers 10 to 50, so at first they do not
        // touch. ToList is needed here as well, to have the pieces added before the scrim.
        var pieces = Enumerable.Range(0, 60)
            .Select(i => Put(_root, new Image(i % 2 == 0 ? Red : Color.Black) { Radii = 6 }, 10.5f + (i % 10 * 38), 60 + (i / 10 * 50), 34, 44))
            .ToList();
        var scrim = Put(_root, new Image(Color.Black), 0, 0, Side, Side);
        Settle();

        var underlaid = new List<int>();
        for (var frame = 0; frame < 8; frame++)
        {
            // Still at frame 0, then sideways by one column a frame, and from frame 3 also 30
            // down. That takes the card to rows 40 to 80, over the first pieces, and the count
            // falls from 61 to 0.
            card.AnchoredPosition += new Vector2(frame == 0 ? 0 : 38, frame < 3 ? 0 : -30);
            scrim.Group.Alpha = 0.1f + (frame * 0.1f);
            Frame();
            underlaid.Add(_renderer.Underlaid);
            Assert.InRange(LargestDifference(), 0, 2);
        }

        // Made once the pieces have held, while the card passes above them; let go as it reaches them, and not made again for a
        // while.
        Assert.Equal([0, 61, 61, 0, 0, 0, 0, 0], underlaid);
    }

    /// <summary>
    /// Runs once as it is and once mirrored. The card sits at a fraction of a pixel, where a
    /// flattened picture placed on whole pixels would differ from its pieces along the edges.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_flattened_card_looks_like_its_pieces_and_follows_their_changes(float mirror)
    {
        var shadow = new Shadow(Color.Black, 4, new Vector2(0, -2));
        var card = Put(_root, new Image(Red) { Radii = 7, Shadow = shadow }, 50.3f, 50.7f, 98, 140).With(new Flatten());
        var pip = new Image(Flag);
        Put(card, pip, 7, 7, 20, 12);
        card.LocalScale = new Vector3(mirror, 1, 1);
        Settle();
        Assert.InRange(LargestDifference(), 0, 2);

        // The pip's colour changes what is in the card's picture, while the move changes where it
        // is drawn. Both come in one frame, so moving the old picture is not enough.
        pip.Color = Color.Black;
        card.AnchoredPosition += new Vector2(31.4f, -8);
        Settle();
        Assert.InRange(LargestDifference(), 0, 2);
    }

    /// <summary>
    /// Cards 40 wide stand 36 apart, so neighbours overlap and their painting order matters. Three
    /// heights and the mirroring of each seventh card give the shared pages pictures that differ in
    /// size and direction.
    /// </summary>
    [Fact]
    public void Many_flattened_cards_overlapping_look_like_their_pieces_as_they_change_size_and_colour()
    {
        Color[] colours = [Red, Color.Hex(0x2040FF), Color.Hex(0x20A040), Color.Black];
        var cards = Enumerable.Range(0, 60).Select(i =>
        {
            var card = Put(_root, new Image(colours[i % 4]) { Radii = 5 }, 10.4f + (i % 10 * 36), 10.7f + (i / 10 * 60), 40, 56 + (i % 3 * 5));
            Put(card.With(new Flatten()), new Image(Flag), 4, 4, 14, 8);
            card.LocalScale = new Vector3(i % 7 == 0 ? -1 : 1, 1, 1);
            return card;
        }).ToList();
        Settle();
        Assert.InRange(LargestDifference(), 0, 2);

        // Each change takes the card to a new place on the shared pages, and gives its old one to another.
        foreach (var card in cards.Where((_, i) => i % 2 == 0))
        {
            card.Graphic!.Color = colours[Rng.Range(0, 4)];
            // Widens the card by 0, 4 or 8, so some keep their size and change at most their
            // colour.
            card.Size += new Vector2(Rng.Range(0, 3) * 4, 0);
        }

        Settle();
        Assert.InRange(LargestDifference(), 0, 2);
    }

    /// <summary>
    /// Covers one flattened group inside another. The title changes just before the sheet starts to
    /// move, so the inner picture has to be renewed while the outer one is in use.
    /// </summary>
    [Fact]
    public void A_sheet_flattened_while_it_moves_draws_the_picture_inside_it_as_on_screen()
    {
        var flat = new Flatten();
        var sheet = Put(_root, new Image(Color.White) { Radii = 12, Shadow = new Shadow(Color.Black, 8) }, 40, 60, 300, 300).With(flat);
        var scene = Put(sheet, new Image(Flag) { Radii = 6 }, 20, 20, 160, 80).With(new Flatten());
        var title = new Label("Classic") { Color = Color.Black };
        Put(scene, title, 10, 10, 120, 30);
        Settle();
        Assert.InRange(LargestDifference(), 0, 2);

        title.Text = "Daily";
        for (var frame = 0; frame < 20; frame++)
        {
            // The last of the 20 frames ends the sheet's own flattening. The scene inside, still
            // flattened, is then drawn on its own and has to show the new title.
            flat.IsFlat = frame < 19;
            sheet.AnchoredPosition += new Vector2(0, 7);
            Frame();
        }

        Settle();
        Assert.InRange(LargestDifference(), 0, 2);
    }

    // Taller than the window, so that a frame bakes only some of its rows, unless its lower rows show; its pieces are drawn
    // until the last rows are done.
    [Theory]
    [InlineData(372, new[] { 1, 2, 1 })]
    [InlineData(-520, new[] { 1, 1 })]
    public void A_tall_sheet_rising_from_below_is_baked_a_band_at_a_time_and_looks_like_its_pieces_all_the_way(float top, int[] walks)
    {
        var flat = new Flatten { IsFlat = false };
        var sheet = Put(_root, new Image(Color.White) { Radii = 12, Shadow = new Shadow(Color.Black, 8) }, 30, top, 340, 900).With(flat);
        var rows = Enumerable.Range(0, 14).Select(row =>
        {
            var line = Put(sheet, new Image(Flag), 10 + (row % 3 * 7), 10 + (row * 63), 300, 50);
            Put(line, new Label($"Row <b>{row}</b>") { Color = Color.Black }, 12, 8, 200, 30);
            return line;
        }).ToList();
        // Near the sheet's top edge, so it counts the walks that take in the top rows, whether
        // made to draw the pieces or to bake them.
        var walked = new CountedBox();
        Put(sheet, walked, 320, 2, 10, 10);
        Settle();
        flat.IsFlat = true;

        // Drawn piece by piece while it waits a frame, then baked in part and drawn in pieces, until it is drawn as one picture.
        var walksEachFrame = new List<int>();
        for (var frame = 0; frame < 12; frame++)
        {
            var before = walked.Draws;
            // The steps grow from 20 to 108 and add up to 768 over the 12 frames, so a sheet that
            // starts at 372 ends with its top at -396, and one that starts at -520 ends wholly
            // above the window.
            sheet.AnchoredPosition += new Vector2(0, 20 + (frame * 8));
            Frame();
            // Taken before LargestDifference, so that whatever its capture draws is not counted.
            walksEachFrame.Add(walked.Draws - before);
            Assert.InRange(LargestDifference(), 0, 2);
        }

        // A 2 stands for a frame that walks the box twice, for baking and for drawing the pieces.
        // The zeros that fill the list up to 12 demand that the finished picture is not baked
        // again, however the sheet moves.
        Assert.Equal([.. walks, .. Enumerable.Repeat(0, 12 - walks.Length)], walksEachFrame);

        // By now its top, or all of it, has risen out of sight. Back where only its top shows, a change has it baked again a band
        // at a time, and a change after the first band cuts the rows done short: their old colour must not reach the picture.
        sheet.PlaceFromTopLeft(30, 150, 340, 900);
        rows[1].Graphic!.Color = Red;
        Frame();
        var pending = walked.Draws;
        Frame();
        // Two walks again: this frame bakes the first band and still draws the pieces, so the
        // change that follows meets a half-made picture.
        Assert.Equal(pending + 2, walked.Draws);
        rows[1].Graphic!.Color = Color.Black;
        Frame();
        Assert.InRange(LargestDifference(), 0, 2);
        Settle();
        Assert.InRange(LargestDifference(), 0, 2);
        // Without flattening the pieces are drawn live again and must match what the picture
        // showed.
        flat.IsFlat = false;
        Settle();
        Assert.InRange(LargestDifference(), 0, 2);
    }

    /// <summary>
    /// The star is marked DrawnLive, so it is no part of the card's picture. Turning it must leave
    /// the card's ContentVersion as it was, and a box elsewhere on the canvas must not be walked
    /// again.
    /// </summary>
    [Fact]
    public void What_a_flattened_card_leaves_to_be_drawn_live_turns_and_hides_over_its_picture_without_baking_it_again()
    {
        var card = Put(_root, new Image(Color.Hex(0x20A040)) { Radii = 8 }, 60, 60, 200, 120).With(new Flatten());
        Put(card, new Label("Moves") { Color = Color.Black }, 10, 10, 120, 30);
        var star = Put(card, new Image(Flag), 150, 20, 40, 20).With(new DrawnLive());
        var beside = new CountedBox();
        Put(_root, beside, 300, 300, 20, 20);
        Settle();
        Assert.InRange(LargestDifference(), 0, 2);

        // Nothing but the star is walked again, and every frame still comes out whole.
        var (version, walks) = (card.ContentVersion, 0);
        for (var frame = 0; frame < 5; frame++)
        {
            star.LocalEulerAngles += new Vector3(0, 0, 25);
            var draws = beside.Draws;
            Frame();
            // Summed from readings on both sides of Frame, which leaves out whatever the
            // comparison below draws.
            walks += beside.Draws - draws;
            Assert.InRange(LargestDifference(), 0, 2);
        }

        Assert.Equal(0, walks);
        Settle();
        Assert.InRange(LargestDifference(), 0, 2);
        Assert.Equal(version, card.ContentVersion);

        // Hiding has to bring back the card's picture where the star was, and showing has to put
        // the star over it again.
        foreach (var shown in (bool[])[false, true])
        {
            star.SetActive(shown);
            Settle();
            Assert.InRange(LargestDifference(), 0, 2);
        }
    }

    /// <summary>
    /// Follows a flattened card through a run of window sizes. Baking it anew at each one would be
    /// wasted work, so the old picture is stretched, unless the card's content changes or the size
    /// has held for a frame.
    /// </summary>
    [Fact]
    public void While_the_window_is_resized_a_flattened_card_is_its_picture_stretched_until_the_size_holds_or_it_changes()
    {
        var card = _root.AddChild(new Image(Red) { Radii = 6 }).Node.Stretch(new Vector2(0.25f), new Vector2(0.5f)).With(new Flatten());
        var pip = new Image(Color.Black);
        Put(card, pip, 10, 10, 20, 20);
        var walked = new CountedBox();
        Put(card, walked, 60, 60, 10, 10);
        Settle();

        // The card spans a quarter to a half of the window each way: its picture of before, unstretched, would reach x = 200.
        foreach (var side in (int[])[380, 360, 340])
        {
            var walks = walked.Draws;
            _host.Resize(new Vector2(side));
            Frame();
            Assert.Equal(walks, walked.Draws);
            // The card spans a quarter to a half of the width and, counted from the top, a half to
            // three quarters of the height, so 5/8 is its middle row. At side 380 its right edge
            // is at 190: x = 187 must be red and 193 white.
            Assert.Equal(SKColors.Red, _window.GetPixel((side / 2) - 3, side * 5 / 8));
            Assert.Equal(SKColors.White, _window.GetPixel((side / 2) + 3, side * 5 / 8));
        }

        // A change while the size changes is drawn at once, also one that a layout makes, and so is the card once the size holds.
        var tint = new TintLayout(pip);
        card.With(tint);
        (Action Change, SKColor Shown)[] changes =
        [
            (() => pip.Color = Color.Hex(0x2040FF), new SKColor(0x20, 0x40, 0xFF)),
            (() => tint.Color = Color.Hex(0x20A040), new SKColor(0x20, 0xA0, 0x40)),
        ];
        foreach (var (change, shown) in changes)
        {
            Settle();
            // Ten smaller than the last size, so the change and a resize fall into one frame. The
            // pip covers 10 to 30 from the card's top left corner, and 20 is its middle if it is
            // drawn afresh and not stretched.
            var side = _host.Stage.ScreenSize.X - 10;
            change();
            _host.Resize(new Vector2(side));
            Frame();
            Assert.Equal(shown, _window.GetPixel((int)(side / 4) + 20, (int)(side / 2) + 20));
        }

        // Back at the size of _window, so that the whole picture can be compared again. This first
        // frame still counts as a resize; the next one finds the size unchanged and walks the card
        // once to bake it.
        _host.Resize(new Vector2(Side));
        Frame();
        var held = walked.Draws;
        Frame();
        Assert.Equal(held + 1, walked.Draws);
        Assert.InRange(LargestDifference(), 0, 2);
    }

    /// <summary>
    /// Each step hands the image a new sprite and a new size, which would normally call for a new
    /// raster. RastersMade must stand still for the six steps and then rise by one, for the final
    /// size.
    /// </summary>
    [Fact]
    public void A_cloth_woven_anew_at_each_size_shows_its_weave_of_before_until_the_size_holds()
    {
        var cloth = new Image(WeaveTests.Cloth);
        Put(_root, cloth, 10, 10, 200, 100);
        Settle();

        var made = _renderer.RastersMade;
        for (var step = 1; step <= 6; step++)
        {
            cloth.Sprite = WeaveTests.Cloth.Rewoven(1 + (step / 8f));
            cloth.Node.SizeDelta += new Vector2(6, 3);
            Frame();
        }

        Assert.Equal(made, _renderer.RastersMade);
        Settle();
        Assert.Equal(made + 1, _renderer.RastersMade);
        Assert.InRange(LargestDifference(), 0, 2);
    }

    /// <summary>
    /// Two pieces turn by different angles in opposite directions. With a plain label across the
    /// star, each of the six frames can be painted as separate boxes; with a flattened label there,
    /// none can, and PaintDamage does the work. The picture has to be right either way.
    /// </summary>
    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 0)]
    public void Stars_turning_alone_are_painted_on_their_own_over_what_lies_beneath_as_the_whole_frame_shows_them(
        bool flattenedOver, int paintedAlone)
    {
        var card = Put(_root, new Image(Color.Hex(0x20A040)) { Radii = 8 }, 60, 60, 200, 120).With(new Flatten());
        var star = Put(_root, new Image(Flag), 210, 80, 40, 20).With(new DrawnLive());
        var other = Put(_root, new Image(Flag), 300, 300, 40, 20).With(new DrawnLive());

        // Drawn after the star and across it, so that it must stay on top; art on a shared page is left to the driver.
        var over = Put(_root, new Label("Best") { Color = Color.Black }, 200, 70, 80, 30);
        if (flattenedOver)
        {
            over.With(new Flatten());
        }

        Settle();
        var alone = 0;
        for (var frame = 0; frame < 6; frame++)
        {
            star.LocalEulerAngles += new Vector3(0, 0, 25);
            other.LocalEulerAngles -= new Vector3(0, 0, 40);
            alone += FrameAlone() ? 1 : 0;

            Assert.InRange(LargestDifference(), 0, 2);
        }

        Assert.Equal(paintedAlone, alone);
    }

    /// <summary>
    /// Compares a particle with an image of the same sprite, size and colour. Speed, rotation and
    /// spin are left at zero and a single piece is sent out, so it stands still and upright where
    /// the image will be put.
    /// </summary>
    [Theory]
    [InlineData("F5C85C", 1)]
    [InlineData("FFFFFF", 1)]
    [InlineData("2040FF", 0.5f)]
    public void A_piece_of_confetti_looks_like_its_sprite_in_its_colour(string hex, float aspect)
    {
        var sprite = Flag.Scale((int)(24 * aspect), 24);
        var colour = Color.Hex(Convert.ToUInt32(hex, 16));
        var burst = new ParticleBurst(sprite)
        {
            Count = 1,
            Colors = [colour],
            Speed = default,
            Size = new Spread(24, 24),
            Lifetime = new Spread(10, 10),
            Rotation = default,
            Spin = default,
        };
        Put(_root, burst, 100, 100, 0, 0);
        burst.Play();
        // Two seconds into a lifetime of ten, so the piece is still there.
        _host.Wait(2);
        Settle();
        var pieces = Picture();
        Assert.InRange(LargestDifference(), 0, 2);

        burst.Node.DestroyNow();
        // The burst sits at (100, 100) and its piece is centred on that point, so the image starts
        // half a width to the left and 12 up. With an aspect of 0.5 it is 12 wide and starts at
        // 94.
        var alone = Put(_root, new Image(sprite) { Color = colour }, 100 - (12 * aspect), 88, 24 * aspect, 24);

        // The sprite alone is rasterised for its own size, on a worker that a busy machine may keep waiting.
        Settle();
        Assert.InRange(pieces.Zip(Picture(), (piece, image) => Math.Abs(piece - image)).Max(), 0, 2);
        alone.DestroyNow();
    }

    [Fact]
    public void A_frame_in_which_nothing_visible_changed_is_not_drawn()
    {
        var hidden = Put(_root, new Image(Color.Clear), 0, 0, 50, 50);
        var timer = new Label("0:01");
        Put(_root, timer, 100, 100, 60, 20);
        Settle();

        // A clear image paints nothing in its old place or its new one, so moving it must not
        // cause a frame.
        hidden.AnchoredPosition += Vector2.One;
        Assert.False(_renderer.Prepare());

        timer.Text = "0:02";
        Assert.True(_renderer.Prepare());
        // The label's box is 60 by 20 at (100, 100). The damage may reach up to 10 beyond it on
        // each side, but must not grow to the whole window.
        Assert.True(SKRectI.Create(90, 90, 80, 40).Contains(_renderer.Damage));
    }

    [Fact]
    public void Changes_far_apart_are_painted_and_shown_apart_and_near_ones_together()
    {
        var (left, right, beside) = (new Label("1"), new Label("1"), new Label("1"));
        Put(_root, left, 10, 10, 30, 20);
        Put(_root, right, 350, 360, 30, 20);
        Put(_root, beside, 44, 10, 30, 20);
        Settle();

        (left.Text, right.Text) = ("2", "2");
        Assert.True(_renderer.Prepare());
        Assert.Equal(2, _renderer.DamageAreas.Count);
        // Each area stays within 2400 pixels, while one box around both labels would take in
        // nearly the whole window.
        Assert.All(Enumerable.Range(0, 2), i => Assert.InRange(_renderer.DamageAreas[i].Width * _renderer.DamageAreas[i].Height, 1, 60 * 40));

        (left.Text, beside.Text) = ("3", "3");
        Assert.True(_renderer.Prepare());
        Assert.Equal(1, _renderer.DamageAreas.Count);
    }

    /// <summary>
    /// An opaque sheet hides what lies behind it, so changes there need no frame. The shade, on the
    /// other hand, has to be painted around the sheet without laying any row down twice, which
    /// would darken it.
    /// </summary>
    [Fact]
    public void What_moves_behind_a_sheet_is_not_drawn_and_the_shade_around_the_sheet_is_drawn_once()
    {
        var hidden = Put(_root, new Image(Red), 150, 150, 20, 20);
        var shade = Put(_root, new Image { Gradient = Gradient.Vertical(Color.Black.WithAlpha(0), Color.Black) }, 0, 0, Side, Side);
        shade.Group.Alpha = 0.5f;
        Put(_root, new Image(Color.White) { Radii = 10, Outline = new(Red, 2) }, 80, 80, 240, 240);
        Settle();
        // The gradient at half alpha takes 255 * 0.5 * y / 400 off the white, so y = 200 gives
        // about 191. Column 40 is left of the sheet, and 79 and 320 are the rows next to its top
        // and bottom edges, where pieces of the shade could overlap.
        Assert.All((int[])[40, 79, 200, 320, 360], y => Assert.Equal(255 * (1 - (0.5 * y / Side)), _window.GetPixel(40, y).Red, 2.0));
        Assert.Equal((SKColors.Red, SKColors.White), (_window.GetPixel(200, 81), _window.GetPixel(160, 160)));

        // Still within the sheet's 80 to 320, so Prepare has to report nothing to paint.
        hidden.PlaceFromTopLeft(200, 200, 20, 20);
        _host.Step();
        Assert.False(_renderer.Prepare());

        // Now ten of its columns stick out to the left of the sheet. They have to appear, under
        // the shade, with no difference at all.
        hidden.PlaceFromTopLeft(70, 200, 20, 20);
        Settle();
        Assert.Equal(0, LargestDifference());
    }

    /// <summary>
    /// The scale grows from 1.01 to 1.30 over 30 frames. They share the raster made for the first
    /// size, and once the scale holds, a second one is made at the final size, so the end result is
    /// exact.
    /// </summary>
    [Fact]
    public void A_scale_animation_reuses_its_raster_and_ends_sharp()
    {
        var node = Put(_root, new Image("cards/suit-clubs"), 100, 100, 100, 100);
        Settle();
        for (var frame = 1; frame <= 30; frame++)
        {
            node.LocalScale = new Vector3(1 + (frame / 100f));
            Frame();
        }

        Assert.Equal(1, _renderer.RastersMade);
        Settle();
        Assert.Equal(2, _renderer.RastersMade);
        Assert.Equal(0, LargestDifference());
    }

    // Looked at only now and then while the screen moves, a rehearsal's art would never be seen to hold still at its size.
    [Fact]
    public void A_rehearsal_has_its_art_made_at_the_size_laid_out_while_the_same_art_moves_on_screen_at_another()
    {
        var shown = Put(_root, new Image("cards/suit-clubs"), 100, 100, 100, 100);
        Settle();
        var menu = _root.AddChild(new Node("Menu"));
        menu.PlaceFromTopLeft(0, 0, 60, 60);
        menu.AddChild(new Image("cards/suit-clubs")).Node.Stretch();
        menu.SetActive(false);
        _host.Stage.Rehearse(menu);
        // The limit of 20 keeps a rehearsal that does not get ready from hanging the test; the
        // assertion after the loop then fails.
        for (var frame = 0; frame < 20 && !_renderer.HasRehearsal; frame++)
        {
            shown.AnchoredPosition += Vector2.One;
            _renderer.WaitForArt();
            Frame();
        }

        Assert.True(_renderer.HasRehearsal);
        // One raster for the 100 wide image on screen and one for the 60 wide one in the menu,
        // though both use the same art.
        Assert.Equal(2, _renderer.RastersMade);
        _renderer.DrawRehearsal(null);
    }

    /// <summary>
    /// Each round shows a new sprite filling the window. At four bytes a pixel that is 640,000
    /// bytes, so 80 of them come to about 51 million, beyond the limit of 33,554,432: the cache has
    /// to drop old rasters to stay within it.
    /// </summary>
    [Fact]
    public void The_raster_cache_is_bounded()
    {
        var image = new Image();
        Put(_root, image, 0, 0, Side, Side);
        for (var i = 0; i < 80; i++)
        {
            image.Sprite = Sprite.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><circle r="1"/></svg>""");
            Settle();
        }

        Assert.InRange(_renderer.RasterBytes, 1, 32 << 20);
    }

    [Fact]
    public void Rasters_of_art_that_nothing_holds_any_more_are_let_go()
    {
        var image = new Image();
        Put(_root, image, 0, 0, 100, 100);
        var oneArt = ShowInTurn(image, sprites: 20);
        // The sprites come from the same markup, yet each is art of its own with its own raster.
        Assert.Equal(20, _renderer.RastersMade);
        // The image holds the last sprite alone. A collection comes after each frame, so the
        // frames that follow can notice which art has gone, and the total has to fall back to that
        // of one raster.
        for (var frame = 0; frame < 3; frame++)
        {
            _renderer.RepaintAll();
            Frame();
            GC.Collect();
        }

        Assert.Equal(oneArt, _renderer.RasterBytes);
    }

    [Fact]
    public void An_image_survives_encoding_and_is_decoded_within_the_limit()
    {
        // 3000 by 1500 is halved in neither direction but brought down to 2048 by 1024, which
        // keeps the shape. The crop at x = 1500 lies right of the middle, 1024, so its first pixel
        // is blue.
        var decoded = Sprite.Decode(Flag.Scale(3000, 1500).EncodePng());
        Assert.Equal(new Vector2(2048, 1024), decoded?.Size);
        Assert.Equal([0, 0, 255, 255], decoded?.Crop(new Rect(1500, 0, 100, 100)).ReadPixels(4, 4)[..4]);
        // Bytes that are no picture, an empty array and a path that leads upwards give null, not
        // an exception.
        Assert.Null(Sprite.Decode("not a picture"u8.ToArray()));
        Assert.Null(Sprite.Decode([]));
        Assert.Null(Sprite.Find("../../../outside"));
    }

    // Apart, so that no local of the test holds on to the art.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private long ShowInTurn(Image image, int sprites)
    {
        var first = 0L;
        for (var i = 0; i < sprites; i++)
        {
            image.Sprite = Sprite.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><circle r="1"/></svg>""");
            Settle();
            // Zero means not yet measured. The total after the first sprite is what the caller
            // expects to be left in the end.
            first = first == 0 ? _renderer.RasterBytes : first;
        }

        return first;
    }

    /// <summary>
    /// Adds the graphic as the last child, so it is painted over those put before it, and places it
    /// by its distance from the parent's top left corner, with top counted downwards.
    /// </summary>
    private static Node Put(Node parent, Graphic graphic, float left, float top, float width, float height)
    {
        var node = parent.AddChild(graphic).Node;
        node.PlaceFromTopLeft(left, top, width, height);
        return node;
    }

    private byte[] Picture() => _host.Capture().ReadPixels(Side, Side);

    /// <summary>
    /// Goes through the colour bytes pair by pair and returns the largest gap, so one wrong channel
    /// in a single pixel is enough to fail a test.
    /// </summary>
    private int LargestDifference() => Picture().Zip(_window.Bytes, (exact, shown) => Math.Abs(exact - shown)).Max();

    /// <summary>
    /// One turn of a window's loop. When Prepare returns false nothing is painted, and _window goes
    /// on showing the frame before.
    /// </summary>
    private void Frame()
    {
        _host.Step();
        if (_renderer.Prepare())
        {
            using var canvas = new SKCanvas(_window);
            _renderer.PaintDamage(canvas);
        }
    }

    // As a window that is handed the boxes painted alone, and keeps the rest of the frame before.
    private bool FrameAlone()
    {
        _host.Step();
        if (!_renderer.Prepare())
        {
            return false;
        }

        using var canvas = new SKCanvas(_window);
        // Src replaces the pixels in the box. Blending them over would let the star's previous
        // position show through.
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        var alone = _renderer.PaintLiveAlone(null, (pixels, area) =>
        {
            // The image refers to the renderer's pixels without copying them, so it is drawn and
            // disposed of before the callback returns.
            using var image = SKImage.FromPixels(pixels);
            canvas.DrawImage(image, area.Left, area.Top, SKSamplingOptions.Default, paint);
        });
        if (!alone)
        {
            // The frame was not suited to being painted in boxes, so its damage is painted the
            // usual way.
            _renderer.PaintDamage(canvas);
        }

        return alone;
    }

    // The clock stands still while a worker makes a raster, however long a busy machine keeps it waiting: a loop of frames would
    // run the clock on, and age the confetti, and let the collector run in between.
    private void Settle()
    {
        // The first frame lets the renderer see what has changed; asked before it, IsSettled would
        // still speak of the old state.
        Frame();
        while (!_renderer.IsSettled)
        {
            _renderer.WaitForArt();
            Frame();
        }
    }

    /// <summary>Colours an image as it lays out.</summary>
    private sealed class TintLayout(Image image) : Component, ILayout
    {
        /// <summary>
        /// Setting the colour changes nothing by itself: it marks the layout dirty, and the image
        /// is coloured when the next step lays the node out. This gives a change that comes from
        /// within the layout pass.
        /// </summary>
        public Color Color
        {
            get;
            set
            {
                field = value;
                Node.MarkLayoutDirty();
            }
        }

        /// <summary>
        /// The default colour stands for no tint and leaves the image as it is, so adding the
        /// component does not recolour the pip.
        /// </summary>
        public void DoLayout() => image.Color = Color == default ? image.Color : Color;
    }

    /// <summary>A box that counts how often the frame walks it.</summary>
    private sealed class CountedBox : Graphic
    {
        /// <summary>
        /// Goes up with each walk, for the screen or for a flattened picture, so tests take the
        /// difference between two readings.
        /// </summary>
        public int Draws { get; private set; }

        protected override void Draw(Painter painter)
        {
            Draws++;
            painter.Box(Node.Rect, 0, Red);
        }
    }
}
