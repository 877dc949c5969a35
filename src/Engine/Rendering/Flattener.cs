namespace Derevezir.Engine;

/// <summary>Keeps the pictures of <see cref="Flatten"/> nodes. A subtree is baked once it has stayed the same for a frame.</summary>
internal sealed class Flattener(RasterCache rasters, Painter painter, Playback playback) : IDisposable
{
    // Spreads the baking of a whole new deal over several frames.
    private const int BakesPerFrame = 2;
    private const int ForgetAfterFrames = 600;

    private readonly Dictionary<Node, FlatPicture> _pictures = [];
    private readonly TreeWalker _walker = new(painter, flattener: null);
    private readonly DisplayList _list = new();
    private int _frame;
    private int _bakes;

    /// <summary>Whether a subtree of this frame is still waiting to be baked.</summary>
    public bool IsBusy { get; private set; }

    public void BeginFrame()
    {
        (_bakes, IsBusy) = (0, false);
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
    public FlatPicture? PictureOf(Node node)
    {
        if (!_pictures.TryGetValue(node, out var picture))
        {
            _pictures[node] = picture = new FlatPicture();
        }

        picture.LastUsed = _frame;
        if (picture.Version != node.ContentVersion)
        {
            picture.Version = node.ContentVersion;
            picture.Dispose();
        }
        else if (!picture.IsBaked && _bakes < BakesPerFrame)
        {
            TryBake(node, picture);
        }

        IsBusy |= !picture.IsBaked;
        return picture.IsBaked ? picture : null;
    }

    public void Dispose()
    {
        foreach (var picture in _pictures.Values)
        {
            picture.Dispose();
        }
    }

    private void TryBake(Node node, FlatPicture picture)
    {
        var standIns = rasters.StandInsGiven;
        _walker.RecordInOwnSpace(node, _list);
        if (rasters.StandInsGiven == standIns)
        {
            picture.Bake(_list, playback);
            _bakes++;
        }
    }
}
