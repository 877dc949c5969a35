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
        _currentRect = PlaceOf(_selectorTransform);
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
            var rect = QSRect.Lerp(_currentRect, FrameAround(item), _animPercent);
            _selectorTransform.PlaceFromTopLeft(rect.X, rect.Y, rect.Width, rect.Height);
        }
    }

    // From this row's top left, and unscaled: a button shrinks while it is pressed.
    private Rect PlaceOf(Node child) => new(
        new Vector2(child.LocalPosition.X + child.Rect.X - Node.Rect.X, Node.Rect.YMax - child.LocalPosition.Y - child.Rect.YMax),
        child.Size);

    private Rect FrameAround(Node item)
    {
        var place = PlaceOf(item);
        var grown = place.Size + QSVector.UniformRem(SELECTOR_PADDING);
        return new(place.Min - ((grown - place.Size) / 2), grown);
    }

    private void SetProgress(float progress)
    {
        _animPercent = progress;
        Node.MarkOwnLayoutDirty();
    }
}
