using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>Records a tree of nodes in a display list, applying its groups and masks.</summary>
/// <param name="painter">What the graphics draw with.</param>
/// <param name="pictureOf">
/// The picture of a flattened subtree, given what of the subtree's own space shows, if it is ready; null to draw them all piece
/// by piece.
/// </param>
internal sealed class TreeWalker(Painter painter, Func<Node, SKRect, FlatPicture?>? pictureOf)
{
    private static readonly SKRect Everywhere = new(-4096, -4096, 4096, 4096);

    // Set while a subtree is recorded in its own space rather than the screen's.
    private Node? _localRoot;
    private float _screenHeight;
    private DisplayList _list = new();
    private bool _inLive;

    public void RecordScreen(Stage stage, DisplayList list, SKRect screen)
    {
        (_localRoot, _screenHeight, _list) = (null, stage.ScreenSize.Y, list);
        painter.BeginFrame(list, screen);
        for (var i = 0; i < stage.Canvases.Count; i++)
        {
            Visit(stage.Canvases[i].Node, 1, Vector2.Zero);
        }
    }

    /// <summary>
    /// Records a frame in which nothing has changed but nodes drawn live: those are walked again, and everything else is taken
    /// as the earlier frame had it. False where that cannot be done, and the whole screen has to be walked.
    /// </summary>
    public bool RecordLive(Stage stage, DisplayList earlier, DisplayList list, SKRect screen)
    {
        var spans = earlier.LiveSpans;
        if (spans.Exists(span => span.AddsShapes))
        {
            return false;
        }

        (_localRoot, _screenHeight, _list) = (null, stage.ScreenSize.Y, list);
        painter.BeginFrame(list, screen);
        list.Shapes.AddRange(earlier.Shapes);
        var next = 0;
        foreach (var span in spans)
        {
            list.AddFrom(earlier, next, span.Start);
            if (span.Node.ActiveInHierarchy)
            {
                painter.Clip = span.Clip;
                VisitLive(span.Node, span.Alpha, span.Nudge);
            }

            next = span.End;
        }

        list.AddFrom(earlier, next, earlier.Commands.Length);
        painter.Clip = new Clip(screen);
        return true;
    }

    public void RecordInOwnSpace(Node root, DisplayList list)
    {
        (_localRoot, _screenHeight) = (root, 0);
        painter.BeginFrame(list, Everywhere);
        Visit(root, 1, Vector2.Zero);
    }

    /// <param name="node">The node to draw, with all under it.</param>
    /// <param name="alpha">What the groups above it leave.</param>
    /// <param name="nudge">How far the nearest <see cref="PixelSnap"/> above it has moved it.</param>
    private void Visit(Node node, float alpha, Vector2 nudge)
    {
        if (node.IsDrawnLive && _localRoot is not null && node != _localRoot)
        {
            return;
        }

        if (node.IsDrawnLive && _localRoot is null && !_inLive)
        {
            VisitLive(node, alpha, nudge);
            return;
        }

        if (node.OwnGroup is { Enabled: true } group)
        {
            alpha = group.IgnoresParents ? group.Alpha : alpha * group.Alpha;
        }

        if (node.PixelSnap is { Enabled: true } snap)
        {
            var position = Locate(node).Translation + nudge;
            nudge += new Vector2(Skia.Snap(position.X), Skia.Snap(position.Y)) - position;
            if (snap is Flatten && alpha is 0 or 1 && DrawFlattened(node, alpha, nudge))
            {
                return;
            }
        }

        var clip = painter.Clip;
        if (alpha > 0 && node.Graphic is { Enabled: true } graphic)
        {
            Draw(graphic, ToPixels(node, nudge), alpha);
            painter.Clip = clip;
        }

        if (node.Mask is { Enabled: true })
        {
            painter.Begin(node, ToPixels(node, nudge), alpha);
            painter.ClipTo(node.Rect, (node.Graphic as Image)?.Radii ?? 0);
        }

        // Even a clear subtree is walked, since a group in it may ignore its parents.
        var children = node.Children;
        for (var i = 0; i < children.Count && painter.Clip.Bounds.HasArea(); i++)
        {
            if (children[i] is { ActiveSelf: true, Canvas: not { Enabled: true } } child)
            {
                Visit(child, alpha, nudge);
            }
        }

        painter.Clip = clip;
    }

    /// <summary>Visits a node drawn live, and notes where its commands are and what they were drawn under.</summary>
    private void VisitLive(Node node, float alpha, Vector2 nudge)
    {
        var (start, shapes, clip) = (_list.Commands.Length, _list.Shapes.Count, painter.Clip);
        _inLive = true;
        try
        {
            Visit(node, alpha, nudge);
        }
        finally
        {
            _inLive = false;
        }

        _list.LiveSpans.Add(new LiveSpan(node, alpha, nudge, clip, start, _list.Commands.Length, _list.Shapes.Count != shapes));
    }

    // A clear one is kept baked too, or all the cards hidden in a pile would need baking in the frame in which they fly.
    private bool DrawFlattened(Node node, float alpha, Vector2 nudge)
    {
        if (pictureOf is null)
        {
            return false;
        }

        var toPixels = ToPixels(node, nudge);
        if (pictureOf(node, Shown(toPixels)) is not { } picture)
        {
            return false;
        }

        painter.Begin(node, toPixels, alpha);
        if (!painter.Flattened(picture, node.Rect))
        {
            return false;
        }

        if (picture.HoldsLive && alpha > 0)
        {
            VisitLiveUnder(node, alpha, nudge);
        }

        return true;
    }

    /// <summary>What of a node's own space, which <paramref name="toPixels"/> puts on the screen, lies within the clip.</summary>
    private SKRect Shown(in Matrix3x2 toPixels)
    {
        var clip = painter.Clip.Bounds;
        if (!Matrix3x2.Invert(toPixels, out var fromPixels) || !clip.HasArea())
        {
            return SKRect.Empty;
        }

        var (a, b) = (Vector2.Transform(new(clip.Left, clip.Top), fromPixels), Vector2.Transform(new(clip.Right, clip.Top), fromPixels));
        var (c, d) = (Vector2.Transform(new(clip.Left, clip.Bottom), fromPixels), Vector2.Transform(new(clip.Right, clip.Bottom), fromPixels));
        var (least, most) = (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        return new SKRect(least.X, least.Y, most.X, most.Y);
    }

    /// <summary>Draws what a flattened picture left out, as <see cref="Visit"/> would have met it.</summary>
    private void VisitLiveUnder(Node node, float alpha, Vector2 nudge)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not { ActiveSelf: true, Canvas: not { Enabled: true } } child)
            {
                continue;
            }

            if (child.IsDrawnLive)
            {
                Visit(child, alpha, nudge);
                continue;
            }

            var (childAlpha, childNudge) = (alpha, nudge);
            if (child.OwnGroup is { Enabled: true } group)
            {
                childAlpha = group.IgnoresParents ? group.Alpha : alpha * group.Alpha;
            }

            if (child.PixelSnap is { Enabled: true })
            {
                var position = Locate(child).Translation + nudge;
                childNudge += new Vector2(Skia.Snap(position.X), Skia.Snap(position.Y)) - position;
            }

            VisitLiveUnder(child, childAlpha, childNudge);
        }
    }

    private void Draw(Graphic graphic, in Matrix3x2 toPixels, float alpha)
    {
        try
        {
            painter.Begin(graphic.Node, toPixels, alpha);
            graphic.Draw(painter);
        }
        catch (Exception exception)
        {
            Stage.Report(exception);
        }
    }

    /// <summary>The node's matrix with y turned downwards on both sides.</summary>
    private Matrix3x2 ToPixels(Node node, Vector2 nudge)
    {
        var m = Locate(node);
        return new Matrix3x2(m.M11, -m.M12, -m.M21, m.M22, m.M31 + nudge.X, _screenHeight - m.M32 - nudge.Y);
    }

    private Matrix3x2 Locate(Node node)
    {
        if (_localRoot is null)
        {
            return node.LocalToScreen;
        }

        var m = Matrix4x4.Identity;
        for (var step = node; step is not null && step != _localRoot; step = step.Parent)
        {
            m *= step.LocalToParent;
        }

        return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
    }
}
