namespace Derevezir.Game;

/// <summary>
/// A rounded panel that is placed within its node, which covers the screen unless it is given less. For a popup's plain centred
/// panel, <see cref="Kit.Dialog"/> is enough.
/// </summary>
public class Dialog : CustomLayout
{
    private const float EdgeRem = 20;
    private const float DimAlpha = 0.65f;
    private const float EntranceSeconds = 0.27f;

    private readonly VacuumButton _vacuumButton = new();
    private readonly Box _backdrop = Kit.Box().Outlined(Palette.Line).Shadowed(Shadows.High);
    private readonly Node _panel;
    private float _risen;
    private Tween? _entrance;

    public Dialog()
    {
        externalElementsBehind = new ExternalDialogElements(_backdrop);
        externalElementsInFront = new ExternalDialogElements(_backdrop);
        _panel = new Node("Panel", externalElementsBehind, _backdrop.Node.Stretch(), externalElementsInFront);
        Node.Stretch().AddChildren(_vacuumButton, _panel);
    }

    public Node? content { get; set => field = _backdrop.Show(value); }

    public float widthREM { get; init; } = 380;

    public float heightREM { get; init; } = 240;

    /// <summary>The content decides the width, given <see cref="heightREM"/>.</summary>
    public bool autoWidth { get; init; }

    /// <summary>The content decides the height, given <see cref="widthREM"/>.</summary>
    public bool autoHeight { get; init; }

    public DialogAnchor anchor { get; init; } = DialogAnchor.Center;

    public float yOffsetREM { get; init; }

    public float cornerRadius { get; init; } = Radius.Large;

    public VeltraneColor backdropColor { get; init; } = Palette.Surface;

    public bool dimBackground { get; init; }

    public ExternalDialogElements externalElementsBehind { get; }

    public ExternalDialogElements externalElementsInFront { get; }

    public void Show()
    {
        _entrance?.Kill(complete: true);
        _entrance = anchor == DialogAnchor.SlideUp ? SlideUpAnimation() : FadeInAnimation();
    }

    public override void DoLayout()
    {
        var size = PanelSize();
        var bottom = anchor switch
        {
            DialogAnchor.SlideUp => float.Lerp(DeviceUtil.Rem(yOffsetREM) - size.Y, SlideUpRestingBottom(size), _risen),
            DialogAnchor.Bottom => DeviceUtil.Rem(yOffsetREM + EdgeRem),
            DialogAnchor.Top => Node.Size.Y - size.Y - DeviceUtil.Rem(EdgeRem - yOffsetREM),
            _ => DeviceUtil.Rem(yOffsetREM) + ((Node.Size.Y - size.Y) / 2),
        };
        _panel.PlaceFromTopLeft(MathF.Round((Node.Size.X - size.X) / 2), MathF.Round(Node.Size.Y - bottom - size.Y), size.X, size.Y);
        externalElementsBehind.DoLayout();
        externalElementsInFront.DoLayout();
    }

    protected override void OnCreated()
    {
        _backdrop.Filled(backdropColor, cornerRadius);
        _vacuumButton.Shown(dimBackground).Alpha = DimAlpha;
    }

    // It never outgrows its room, so content that may be tall has to scroll.
    private Vector2 PanelSize()
    {
        var room = Vector2.Max(Node.Size - QSVector.FromRem(2 * Space.Large, EdgeRem), Vector2.Zero);
        var given = Vector2.Min(QSVector.FromRem(widthREM, heightREM), room);
        var wanted = new Vector2(
            autoWidth ? _backdrop.GetDesiredWidth(given.Y, Option.None) : given.X,
            autoHeight ? _backdrop.GetDesiredHeight(given.X, Option.None) : given.Y);
        return Vector2.Round(Vector2.Min(wanted, room));
    }

    // The slide ends with the panel's centre half its authored height below the middle of the screen, from which the other
    // placements are measured too; the offset moves only where it starts.
    private float SlideUpRestingBottom(Vector2 size) => (Node.Size.Y - DeviceUtil.Rem(heightREM) - size.Y) / 2;

    private Tween SlideUpAnimation() => Tween.Value(0, 1, EntranceSeconds, risen => Change(ref _risen, risen)).For(Node);

    private Tween FadeInAnimation()
    {
        _panel.Group.Alpha = 0;
        return _panel.FadeTo(1, EntranceSeconds);
    }
}
