namespace Derevezir.Game;

/// <summary>A row of buttons with a frame that slides to whichever was pressed last.</summary>
public sealed class Selector : Row
{
    private const float SELECTOR_MOVESPD = 0.27f;
    private const int MAX_OBJ_AWAY_TO_TELEPORT = 4;
    private const float FrameRem = 2.5f;

    // The frame stands this much wider and taller than the item, half of it on either side.
    private const float SELECTOR_PADDING = 4;

    private readonly List<KitButton> _items = [];
    private readonly Node _selectorTransform;
    private int _selectorIndex;
    private Rect _currentRect;
    private float _animPercent = 1;
    private Tween? _animSequence;
    private bool _placedOnce;

    public Selector(float cornerRadius)
        : base(Space.Hair)
    {
        _selectorTransform = Node.AddChild(
            Kit.Shape(Palette.Clear, cornerRadius).Outlined(Palette.Accent, FrameRem).Named("Highlight").Floating());
        _selectorTransform.Group.BlocksInput = false;
    }

    /// <summary>Puts the item at the index when one is given, else at the end.</summary>
    public void AddItem(KitButton item, Option<int> index)
    {
        var at = index.UnwrapOr(_items.Count);
        _items.Insert(at, item);
        Node.AddChild(item).Node.SiblingIndex = at;
        item.Clicked += () => AnimateSelectorTo(item);
        _selectorTransform.SetAsLastSibling();
    }

    /// <summary>Chooses the item; the frame goes to it at the next layout.</summary>
    public void InitSelectorIndex(int index)
    {
        if (index < 0 || index >= _items.Count)
        {
            return;
        }

        _selectorIndex = index;
        _selectorTransform.SetAsLastSibling();
        Node.MarkOwnLayoutDirty();
    }

    /// <summary>Puts the frame on the chosen item at once.</summary>
    public void InitSelectorRectNextFrame()
    {
        _selectorTransform.SetAsLastSibling();
        if (_items.ElementAtOrDefault(_selectorIndex) is not { } item)
        {
            return;
        }

        _animPercent = 1;
        _currentRect = FrameAround(item.Node);
        Place(_currentRect);
    }

    public void AnimateSelectorTo(KitButton item)
    {
        if (_items.Count == 0)
        {
            return;
        }

        var index = _items.IndexOf(item);
        var jumps = Math.Abs(index - _selectorIndex) >= MAX_OBJ_AWAY_TO_TELEPORT;
        _selectorIndex = index;
        _animSequence?.Kill();
        _animSequence = null;
        if (jumps)
        {
            SetProgress(1);
            return;
        }

        _currentRect = _selectorTransform.GetRect();
        SetProgress(0);
        _animSequence = Tween.Sequence()
            .Append(Tween.Value(0, 1, SELECTOR_MOVESPD, SetProgress))
            .Ease(Ease.OutQuad)
            .For(Node)
            .OnComplete(() => _animSequence = null);
    }

    // Once the items have had a frame to be laid out, the frame is put on the chosen one.
    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (_placedOnce || App.Current is null)
        {
            return;
        }

        _placedOnce = true;
        _ = PlaceNextFrame();
    }

    private async Task PlaceNextFrame()
    {
        await MainLoop.NextFrame();
        InitSelectorRectNextFrame();
    }

    public override void DoLayout()
    {
        base.DoLayout();
        if (_items.ElementAtOrDefault(_selectorIndex) is { } item)
        {
            Place(QSRect.Lerp(_currentRect, FrameAround(item), _animPercent));
        }
    }

    // The item's own scale counts, so the frame follows a button that shrinks while it is held.
    private static Rect FrameAround(Node item)
    {
        var rect = item.GetRect();
        return QSRect.FromCenter(rect.GetCenter(), rect.GetSize() + QSVector.UniformRem(SELECTOR_PADDING));
    }

    // The row lays the frame out from its own top left, so the world rect is carried into the row's space.
    private void Place(Rect world)
    {
        var bottomLeft = Node.WorldToLocal(new Vector3(world.GetBottomLeft(), 0));
        var top = Node.Rect.YMax - bottomLeft.Y - world.Height;
        _selectorTransform.PlaceFromTopLeft(bottomLeft.X - Node.Rect.X, top, world.Width, world.Height);
    }

    private void SetProgress(float progress)
    {
        _animPercent = progress;
        Node.MarkOwnLayoutDirty();
    }
}
