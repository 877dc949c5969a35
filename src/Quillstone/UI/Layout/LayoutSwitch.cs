namespace QS;

/// <summary>
/// Shows one of its alternative layouts, for the orientation and, when it has tablet ones, for the device. It follows every
/// change of the game rectangle, so that a window that is resized into another shape switches at once.
/// </summary>
public sealed class LayoutSwitch : Component
{
    private readonly Node _portraitPhoneLayout;
    private readonly Node _landscapePhoneLayout;
    private readonly Node? _portraitTabletLayout;
    private readonly Node? _landscapeTabletLayout;

    /// <summary>Without the tablet layouts, a tablet shows the phone's. Each alternative is a node of its own.</summary>
    public LayoutSwitch(Node portrait, Node landscape, Node? tabletPortrait = null, Node? tabletLandscape = null)
    {
        (_portraitPhoneLayout, _landscapePhoneLayout) = (portrait, landscape);
        (_portraitTabletLayout, _landscapeTabletLayout) = (tabletPortrait, tabletLandscape);
        DeviceDependent = tabletPortrait is not null && tabletLandscape is not null;
    }

    public bool DeviceDependent { get; set; }

    /// <summary>The alternative for the present device and orientation.</summary>
    public Node Current => (DeviceDependent && DeviceUtil.IsTablet(), DeviceUtil.IsLandscape()) switch
    {
        (true, false) when _portraitTabletLayout is { } tablet => tablet,
        (true, true) when _landscapeTabletLayout is { } tablet => tablet,
        (_, false) => _portraitPhoneLayout,
        (_, true) => _landscapePhoneLayout,
    };

    // One pair goes off before the other comes on, and within a pair the portrait one is set first. Without tablet layouts,
    // whatever stands in their place is left alone.
    public void DoLayout()
    {
        if (!DeviceDependent || DeviceUtil.IsPhone())
        {
            SetPair(_portraitPhoneLayout, _landscapePhoneLayout);
            if (DeviceDependent)
            {
                _portraitTabletLayout?.SetActive(false);
                _landscapeTabletLayout?.SetActive(false);
            }

            return;
        }

        _portraitPhoneLayout.SetActive(false);
        _landscapePhoneLayout.SetActive(false);
        SetPair(_portraitTabletLayout, _landscapeTabletLayout);
    }

    protected override void OnAttached()
    {
        Node?[] variants = [_portraitPhoneLayout, _landscapePhoneLayout, _portraitTabletLayout, _landscapeTabletLayout];
        foreach (var variant in variants.OfType<Node>().Where(variant => variant.Parent is null))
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

    private static void SetPair(Node? portrait, Node? landscape)
    {
        portrait?.SetActive(DeviceUtil.IsPortrait());
        landscape?.SetActive(DeviceUtil.IsLandscape());
    }
}
