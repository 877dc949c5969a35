using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>Keeps the pictures of <see cref="Flatten"/> nodes. A subtree is baked once it has stayed the same for a frame.</summary>
internal sealed class Flattener : IDisposable
{
    // Spreads the baking of a whole new deal over several frames.
    private const int BakesPerFrame = 2;
    private const int ForgetAfterFrames = 600;

    private readonly RasterCache _rasters;
    private readonly Playback _playback;
    private readonly GRRecordingContext? _gpu;
    private readonly Dictionary<Node, FlatPicture> _pictures = [];
    private readonly TreeWalker _walker;
    private readonly DisplayList _list = new();
    private readonly FlatAtlas _atlas = new();
    private int _frame;
    private int _bakes;
    private int _unready;
    private bool _screenResized;
    private Node? _baking;

    /// <param name="gpu">The graphics card that the frames are painted with, if any.</param>
    public Flattener(RasterCache rasters, Painter painter, Playback playback, GRRecordingContext? gpu)
    {
        (_rasters, _playback, _gpu) = (rasters, playback, gpu);
        _walker = new TreeWalker(painter, ReadyPictureOf);
    }

    /// <summary>Whether a subtree of this frame is still waiting to be baked.</summary>
    public bool IsBusy { get; private set; }

    /// <param name="screenResized">The screen has had a new size since the frame before.</param>
    public void BeginFrame(bool screenResized)
    {
        (_bakes, IsBusy, _screenResized) = (0, false, screenResized);
        _atlas.DropEmptyPages();
        if (++_frame % ForgetAfterFrames != 0)
        {
            return;
        }

        foreach (var (node, picture) in _pictures)
        {
            if (picture.LastUsed < _frame - ForgetAfterFrames)
            {
                picture.Dispose();
                _pictures.Remove(node);
            }
        }
    }

    /// <summary>Null while the subtree has to be drawn piece by piece.</summary>
    /// <param name="shown">What of the node's own space shows on the screen.</param>
    public FlatPicture? PictureOf(Node node, SKRect shown)
    {
        // Switched off, it keeps no picture: it is worth one only while it moves, and it will be used in between.
        if (node.PixelSnap is Flatten { IsFlat: false })
        {
            if (_pictures.Remove(node, out var unwanted))
            {
                unwanted.Dispose();
            }

            return null;
        }

        if (!_pictures.TryGetValue(node, out var picture))
        {
            _pictures[node] = picture = new FlatPicture();
        }

        picture.LastUsed = _frame;
        if (picture.Version != node.ContentVersion)
        {
            picture.Outdate(keepAsStandIn: picture.Substance == node.SubstanceVersion);
            picture.Version = node.ContentVersion;
        }
        else if (!picture.IsBaked && _bakes < BakesPerFrame)
        {
            TryBake(node, picture, shown);
        }

        picture.Substance = node.SubstanceVersion;
        IsBusy |= !picture.IsBaked;

        // At each size of a window being resized every card would be drawn piece by piece again. For as long as nothing but
        // the size has changed, the picture of an earlier size stands in, stretched; once the size holds, the pieces are drawn.
        return picture.IsBaked || (_screenResized && picture.Content is not null) ? picture : null;
    }

    public void Dispose()
    {
        foreach (var picture in _pictures.Values)
        {
            picture.Dispose();
        }

        _atlas.Dispose();
    }

    private void TryBake(Node node, FlatPicture picture, SKRect shown)
    {
        var (standIns, unready) = (_rasters.StandInsGiven, _unready);
        _baking = node;
        _rasters.WaitsForMissed = false;
        _walker.RecordInOwnSpace(node, _list);
        _rasters.WaitsForMissed = true;
        if (_rasters.StandInsGiven == standIns && _unready == unready)
        {
            picture.Bake(_list, _playback, _gpu, _atlas, shown);
            _bakes++;
            if (picture.IsBaked)
            {
                picture.Rect = node.Rect;
                picture.HoldsLive = node.SelfAndDescendants(includeInactive: true).Skip(1).Any(inner => inner.IsDrawnLive);
            }
        }
    }

    // A flattened subtree inside the one being baked is drawn from its own picture, as on screen. Until that is ready, the
    // outer one waits, drawn piece by piece, which is also when the inner one gets its turn.
    private FlatPicture? ReadyPictureOf(Node node, SKRect shown)
    {
        if (node == _baking || node.PixelSnap is Flatten { IsFlat: false })
        {
            return null;
        }

        if (_pictures.TryGetValue(node, out var picture) && picture.IsBaked && picture.Version == node.ContentVersion)
        {
            picture.LastUsed = _frame;
            return picture;
        }

        _unready++;
        return null;
    }
}
