namespace Derevezir.Engine;

/// <summary>What the player is doing, for code that is not a handler on the node concerned.</summary>
public static class Input
{
    /// <summary>How long after a click another may be the second half of a double click.</summary>
    public const float DoubleClickSeconds = 0.35f;

    /// <summary>Every press, before its handler hears of it.</summary>
    public static event Action<Pointer>? FingerDown
    {
        add => Router.FingerDown += value;
        remove => Router.FingerDown -= value;
    }

    /// <summary>Every quick, long stroke, when it ends.</summary>
    public static event Action<Pointer>? Swiped
    {
        add => Router.Swiped += value;
        remove => Router.Swiped -= value;
    }

    public static Pointer Pointer => Router.Pointer;

    public static int TouchCount => Pointer.IsDown ? 1 : 0;

    /// <summary>The back key went down in this frame, and no <see cref="IBackHandler"/> took it.</summary>
    public static bool BackPressed => Router.BackPressed;

    public static IKeyboardTarget? KeyboardTarget
    {
        get => Router.KeyboardTarget;
        set => Router.KeyboardTarget = value;
    }

    private static InputRouter Router => Stage.Current.Input;

    /// <summary>Every node that catches input at that point of the screen, topmost first.</summary>
    public static List<Node> HitTest(Vector2 point)
    {
        var hits = new List<Node>();
        HitTester.Collect(point, hits, firstOnly: false);
        return hits;
    }
}
