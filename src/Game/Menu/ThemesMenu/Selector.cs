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

    public Selector(float cornerRadius)
        : base(Space.Hair)
    {
        _selectorTransform = Node.AddChild(
            Kit.Shape(Palette.Clear, cornerRadius).Outlined(Palette.Accent, FrameRem).Named("Highlight").Floating());
        _selectorTransform.Group.BlocksInput = false;
    }

    public void AddItem(KitButton item, int index)
    {
        _items.Insert(index, item);
        Node.AddChild(item).Node.SiblingIndex = index;
        item.Clicked += () => AnimateSelectorTo(item);
    }

    public void InitSelectorIndex(int index)
    {
        if (index >= 0 && index < _items.Count)
        {
            _animSequence?.Kill();
            _selectorIndex = index;
            SetProgress(1);
        }
    }

    public void AnimateSelectorTo(KitButton item)
    {
        var index = _items.IndexOf(item);
        var slides = Math.Abs(index - _selectorIndex) < MAX_OBJ_AWAY_TO_TELEPORT;
        _currentRect = _selectorTransform.GetRect();
        InitSelectorIndex(index);
        if (slides)
        {
            SetProgress(0);
            _animSequence = Tween.Value(0, 1, SELECTOR_MOVESPD, SetProgress).For(Node);
        }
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
