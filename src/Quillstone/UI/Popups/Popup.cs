namespace QS;

/// <summary>
/// A modal view that fades in over a dark background and destroys itself once it has faded out. Derive from it, set
/// <see cref="Content"/>, and hand it to the <see cref="PopupController"/>.
/// </summary>
public class Popup : Component
{
    private readonly Box _frame;
    private VacuumButton? _vacuumButton;
    private Tween? _fade;

    public Popup()
    {
        Node.Stretch();
        _frame = Node.AddChild(new Box().Named("Frame"));
        _frame.Node.Stretch();
    }

    public event Action? OnDismissComplete;

    internal event Action? DismissStarted;

    /// <summary>Fills the popup, which covers the game rectangle, unless it has a size of its own as a kit dialog does.</summary>
    public Node? Content
    {
        get;
        set => field = _frame.Show(value);
    }

    /// <summary>A tap on the background closes the popup.</summary>
    public bool DismissOnVacuum { get; set; }

    public bool ShowDarkBackground { get; set; } = true;

    public float BackgroundAlpha { get; set; } = 0.4f;

    public float AnimationDuration { get; set; } = 0.15f;

    /// <summary>Only the popup itself can end it: <see cref="PopupController.CloseCurrentPopup"/> leaves it alone.</summary>
    public bool IsMandatory { get; protected set; }

    public bool IsDismissing { get; private set; }

    protected Ease ShowEase { get; set; } = Ease.OutQuad;

    protected Ease DismissEase { get; set; } = Ease.InQuad;

    public Node GetRectTransform() => Node;

    public void OverrideDismissOnVacuum(bool dismiss) => DismissOnVacuum = dismiss;

    /// <summary>Puts the popup on a rectangle of the screen in place of the game rectangle. Call it after queueing it.</summary>
    public void PlaceAt(Rect rect) => Node.AnchorAt(Vector2.Zero).SetRect(rect);

    public virtual void Show()
    {
        _vacuumButton = Node.AddChild(new VacuumButton(OnVacuumTapped));
        _vacuumButton.Node.SetAsFirstSibling();
        if (QSM.Current is { Platform.IsDebugMenu: true } && Node.Graphic is not null)
        {
            Log.Warning($"The background will overlay the image on {Node.Name}. Move images off a popup's root to a child.");
        }

        Node.Group.Alpha = 0;
        Node.SetActive(true);
        _fade = Fade(1, ShowDarkBackground ? BackgroundAlpha : 0).Ease(ShowEase);

        // The click that opened the popup may be the first of two, and a button may have come up under the pointer.
        Tween.Delay(Input.DoubleClickSeconds, AddClickShield().Destroy).For(Node);
    }

    /// <summary>Leaves the controller's stack at once and fades out. Further calls, and further clicks, do nothing.</summary>
    public virtual void Dismiss()
    {
        if (IsDismissing)
        {
            return;
        }

        IsDismissing = true;

        // The second half of a double click must reach neither the popup's buttons nor what lies under it.
        AddClickShield();
        DismissStarted?.Invoke();

        _fade?.Kill();
        _fade = Fade(0, 0).Ease(DismissEase).OnComplete(FinishDismissal);
    }

    /// <summary>Takes every click on the popup from now on without acting on it.</summary>
    protected Node AddClickShield() => Node.AddChild(new VacuumButton { Interactable = false }.Named("ClickShield")).Node;

    private Sequence Fade(float own, float background)
    {
        var fade = Tween.Sequence().Append(Node.FadeTo(own, AnimationDuration)).For(Node);
        return _vacuumButton is null ? fade : fade.Join(_vacuumButton.Node.FadeTo(background, AnimationDuration));
    }

    private void OnVacuumTapped()
    {
        if (DismissOnVacuum && !IsDismissing)
        {
            Dismiss();
        }
    }

    private void FinishDismissal()
    {
        OnDismissComplete?.Invoke();
        Node.Destroy();
    }
}
