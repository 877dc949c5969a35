namespace Derevezir.Platform.Local;

/// <summary>An icon on a disc, centred in its place: the emblem of a dialog or, when it has an action, a round button.</summary>
public sealed class PanelIcon : PanelBlock
{
    public const float ButtonDiameter = 40;

    private const float IconShare = 0.55f;

    private readonly Image _disc;
    private readonly Image _icon;

    public PanelIcon(string art)
    {
        _disc = AddGraphic(new Image());
        _icon = AddGraphic(new Image(art));
    }

    public PanelIcon(string name, string art, Action onClick)
        : this(art)
    {
        Node.Name = name;
        Node.Add(new Button(onClick) { Target = _disc });
        Diameter = ButtonDiameter;
    }

    public float Diameter { get; init; } = 60;

    public bool IsPrimary { get; init; }

    protected override float Arrange(PanelStyle style, float width)
    {
        var (disc, icon) = (style.Px(Diameter), style.Px(Diameter * IconShare));
        (_disc.Color, _disc.Radii) = (IsPrimary ? style.Colors.Primary : style.Colors.Soft, disc / 2);
        _icon.Color = IsPrimary ? style.Colors.OnPrimary : style.Colors.Accent;
        (_disc.Node.Size, _icon.Node.Size) = (new Vector2(disc), new Vector2(icon));
        return disc;
    }
}
