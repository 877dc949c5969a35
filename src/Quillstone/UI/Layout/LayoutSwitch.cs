namespace QS;

/// <summary>Shows one of its alternative children, by orientation and, if it has tablet variants, by device.</summary>
public sealed class LayoutSwitch : Component
{
    private readonly Node _portraitPhoneLayout;
    private readonly Node _landscapePhoneLayout;
    private readonly Node _portraitTabletLayout;
    private readonly Node _landscapeTabletLayout;

    /// <summary>A tablet variant that is left out is the phone's. One node may serve as several variants.</summary>
    public LayoutSwitch(Node portrait, Node landscape, Node? tabletPortrait = null, Node? tabletLandscape = null)
    {
        (_portraitPhoneLayout, _landscapePhoneLayout) = (portrait, landscape);
        (_portraitTabletLayout, _landscapeTabletLayout) = (tabletPortrait ?? portrait, tabletLandscape ?? landscape);
        DeviceDependent = (tabletPortrait ?? tabletLandscape) is not null;
    }

    public bool DeviceDependent { get; set; }

    public Node Current => (DeviceDependent && DeviceUtil.IsTablet(), DeviceUtil.IsLandscape()) switch
    {
        (false, false) => _portraitPhoneLayout,
        (false, true) => _landscapePhoneLayout,
        (true, false) => _portraitTabletLayout,
        (true, true) => _landscapeTabletLayout,
    };

    private Node[] Variants => DeviceDependent
        ? [_portraitPhoneLayout, _landscapePhoneLayout, _portraitTabletLayout, _landscapeTabletLayout]
        : [_portraitPhoneLayout, _landscapePhoneLayout];

    public void DoLayout()
    {
        var current = Current;
        foreach (var variant in Variants)
        {
            variant.SetActive(variant == current);
        }
    }

    protected override void OnAttached()
    {
        foreach (var variant in Variants.Where(variant => variant.Parent is null))
        {
            Node.AddChild(variant).Stretch();
        }
    }

    protected override void OnStart()
    {
        var events = QSM.On;
        events.GameRectChanged += DoLayout;
        WhenDestroyed(() => events.GameRectChanged -= DoLayout);
        DoLayout();
    }
}
