namespace Derevezir.Game;

/// <summary>The pages of the puzzle menu side by side, overlapping at their margins, placed where the menu's slide has them.</summary>
public sealed class PuzzlePager : CustomLayout, IFlexVertical
{
    private const float OverlapRem = 40;

    // The neighbours reach this far into a page's margin, and no further than the edge of its picture's frame. Their edges are
    // clipped away at rest, where they would read as a picture cut off by the sheet, and come into view as a page slides.
    private const float ViewportInsetRem = 16;

    // Above and below, the clip stands clear of the chosen piece's frame, which reaches past the page.
    private const float ViewportBleedRem = 8;

    // What the rest of the sheet takes of the window's height. Below the least size of a picture, the sheet scrolls.
    private const float SheetChromeRem = 230;
    private const float MinPictureRem = 200;
    private const float MaxPictureRem = 420;

    private readonly List<SlidingPuzzleView> _slidingPuzzleViews = [];
    private readonly Node _viewport = new Node("Viewport").With(new Mask());
    private readonly Func<float> _position;

    /// <param name="position">Where the pages stand, in pages from the first.</param>
    public PuzzlePager(Func<float> position)
    {
        _position = position;
        Node.AddChild(_viewport);
    }

    public IReadOnlyList<SlidingPuzzleView> Pages => _slidingPuzzleViews;

    /// <summary>A picture as large as the window's height allows, with its margins. A pager that is no wider shows its neighbours' edges.</summary>
    public static float PageRemWidth()
    {
        var spareRem = DeviceUtil.GameRect().YMax / DeviceUtil.Rem() - SheetChromeRem - SlidingPuzzleView.LabelRem;
        return Math.Clamp(spareRem, MinPictureRem, MaxPictureRem) + 2 * SlidingPuzzleView.MarginRem;
    }

    public void Show(IEnumerable<SlidingPuzzleView> pages)
    {
        _viewport.DestroyChildren();
        _slidingPuzzleViews.Clear();
        _slidingPuzzleViews.AddRange(pages.Select(page => _viewport.AddChild(page)));
        _slidingPuzzleViews.ForEach(page => page.Node.Add(new PixelSnap()));
        SetDirty();
    }

    public float GetDesiredHeight(float availableWidth, Option<float> maxHeight) =>
        PageWidth(availableWidth) + DeviceUtil.Rem(SlidingPuzzleView.LabelRem - 2 * SlidingPuzzleView.MarginRem) + 1;

    public override void DoLayout()
    {
        var width = PageWidth(Node.Size.X);
        var pitch = width - DeviceUtil.Rem(OverlapRem);
        var inset = MathF.Round(Math.Max((Node.Size.X - width) / 2, 0) + DeviceUtil.Rem(ViewportInsetRem));
        var bleed = MathF.Round(DeviceUtil.Rem(ViewportBleedRem));
        _viewport.PlaceFromTopLeft(inset, -bleed, Node.Size.X - (2 * inset), Node.Size.Y + (2 * bleed));
        var position = _position();
        foreach (var (index, page) in _slidingPuzzleViews.Index())
        {
            var left = MathF.Round((Node.Size.X - width) / 2 + pitch * (index - position)) - inset;
            page.Node.PlaceFromTopLeft(left, bleed, width, Node.Size.Y);
        }
    }

    private static float PageWidth(float room) => MathF.Floor(MathF.Min(room, DeviceUtil.Rem(PageRemWidth())));
}
