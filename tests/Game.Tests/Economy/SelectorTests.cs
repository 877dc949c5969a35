/*
 * Drives a Selector on the menu canvas through its starting index, a slide and a change of target
 * mid-slide, comparing its frame with the items' rectangles.
 */
namespace Derevezir.Game.Tests;

public sealed class SelectorTests
{
    [Fact]
    public void The_frame_lies_over_the_items_and_a_choice_made_while_it_slides_is_where_the_slide_ends()
    {
        using var game = GameDriver.Launch();
        var items = Enumerable.Range(0, 5).Select(_ => new KitButton(null, Tone.Plain, 4).Sized(40, 40)).ToList();
        var selector = new Selector(cornerRadius: 4);
        items[1..].ForEach(item => selector.AddItem(item, Option.None));
        // Added last but with index 0, so it must end up first; the items added with None keep the
        // order of adding.
        selector.AddItem(items[0], Option.Some(0));
        game.App.MenuCanvas.Node.AddChild(selector).Anchored(AnchorLayout.Anchor.Center, 400, 80);
        var frame = selector.Node.Children[^1];
        Assert.Equal("Highlight", frame.Name);
        Assert.Equal(items.Select(item => item.Node), selector.Node.Children.SkipLast(1));

        // Both indexes are out of range and must leave the frame on the first item.
        selector.InitSelectorIndex(-1);
        selector.InitSelectorIndex(items.Count);
        game.Step(2);
        ThemesMenuTests.AssertNear(ThemesMenuTests.Around(items[0].Node), frame.WorldRect);

        selector.AnimateSelectorTo(items[1]);
        game.Wait(0.1f);
        selector.InitSelectorIndex(3);
        game.Step();
        // One step after the new target is set, the frame is still between items 0 and 3: it goes
        // on sliding instead of jumping.
        Assert.InRange(frame.WorldRect.X, ThemesMenuTests.Around(items[0].Node).X + 1, ThemesMenuTests.Around(items[3].Node).X - 1);
        game.Wait(0.3f);
        ThemesMenuTests.AssertNear(ThemesMenuTests.Around(items[3].Node), frame.WorldRect);
    }
}
