namespace Derevezir.Driver;

// Controls are named as a player or a developer would: by the text that they show, or by their node's name.
// "Settings/Close" is a Close somewhere inside a Settings.
public sealed partial class GameDriver
{
    private static readonly Vector2[] AimingPoints =
        [new(0.5f, 0.5f), new(0.5f, 0.9f), new(0.5f, 0.1f), new(0.1f, 0.5f), new(0.9f, 0.5f), new(0.5f, 0.97f)];

    // The middle of a control and of each of its edges, a little inside.
    private static readonly Vector2[] WholeControl =
        [new(0.5f, 0.5f), new(0.5f, 0.9f), new(0.5f, 0.1f), new(0.1f, 0.5f), new(0.9f, 0.5f)];

    /// <summary>The text of every visible label, covered or not.</summary>
    public List<string> Texts => [.. VisibleNodes().Select(TextOf).OfType<string>().Where(text => text.Length > 0)];

    /// <summary>Scrolls to the target if need be, clicks it with the real pointer, and waits for what follows.</summary>
    /// <exception cref="DriverException">The target is absent, or something else would get the click.</exception>
    public void Click(string nameOrText, bool settle = true) => ClickAt(Aim(nameOrText, FindAll(nameOrText)), settle);

    public void Click(Node target, bool settle = true) => ClickAt(Aim(target.Path, [target]), settle);

    public void ClickAt(Vector2 point, bool settle = true)
    {
        Host.Click(point);
        SettleIf(settle);
    }

    /// <summary>The back key.</summary>
    public void Escape(bool settle = true)
    {
        Host.PressKey(Key.Back);
        SettleIf(settle);
    }

    /// <summary>Whether it is visible, be it under something else.</summary>
    public bool Shows(string nameOrText) => FindAll(nameOrText).Count > 0;

    /// <summary>Whether a click would reach it, and it is not a disabled button.</summary>
    public bool CanClick(string nameOrText) =>
        FindAll(nameOrText).Exists(node => PointOn(node) is not null && node.GetInParents<Button>()?.IsInteractable != false);

    /// <summary>Every enabled button that a click would reach now, with a point at which it does.</summary>
    public List<(Node Node, Vector2 Point)> ReachableButtons() =>
    [
        .. from node in VisibleNodes()
           where node.Get<Button>() is { IsLive: true, IsInteractable: true }
           let point = PointOn(node)
           where point is not null
           select (node, point.Value),
    ];

    /// <summary>
    /// Every enabled button in sight inside the node that a click would miss at its centre or just inside one of its edges,
    /// each with what the first such click reaches instead. A point scrolled out of its view is not in sight.
    /// </summary>
    public List<string> ButtonsPartlyCovered(Node root) =>
    [
        .. from node in root.SelfAndDescendants().Where(IsVisible)
           where node.Get<Button>() is { IsLive: true, IsInteractable: true }
           let missed = WholeControl.Select(at => node.WorldRect.Min + at * node.WorldRect.Size)
               .Where(point => IsInSight(node, point) && !Reaches(point, node))
               .Select(point => (Vector2?)point)
               .FirstOrDefault()
           where missed is not null
           select $"{node.Path}, where a click at {missed} goes to {ReceiverAt(missed.Value)}",
    ];

    /// <summary>The topmost visible match.</summary>
    public Node Find(string nameOrText) => FindAll(nameOrText) is [var node, ..] ? node : throw Absent(nameOrText);

    /// <summary>The topmost visible component of the type.</summary>
    public T Find<T>()
        where T : class =>
        VisibleNodes().Select(node => node.Get<T>()).LastOrDefault(found => found is not null) ?? throw Absent(typeof(T).Name);

    /// <summary>The texts shown inside the topmost match, joined by spaces.</summary>
    public string TextIn(string name) =>
        string.Join(' ', Find(name).SelfAndDescendants().Where(IsVisible).Select(TextOf).Where(text => !string.IsNullOrEmpty(text)));

    private static string? TextOf(Node node) => node.Graphic is Label { Enabled: true } label ? label.Text : null;

    private static bool IsVisible(Node node) => node.WorldRect.Overlaps(Screen.Rect) ? !IsFadedOut(node) : IsScrolledAway(node);

    private static bool IsScrolledAway(Node node) => node.Parent?.GetInParents<ScrollView>() is { } scroll && IsVisible(scroll);

    private static bool IsFadedOut(Node node) => node.Get<Group>() switch
    {
        { Enabled: true, Alpha: <= 0 } => true,
        { Enabled: true, IgnoresParents: true } => false,
        _ => node.Get<Canvas>() is null && node.Parent is { } parent && IsFadedOut(parent),
    };

    private static bool Matches(Node node, string nameOrText) => node.Name == nameOrText || TextOf(node) == nameOrText;

    private static bool MatchesPath(Node node, ReadOnlySpan<string> path) => Matches(node, path[^1]) && HasAncestors(node, path[..^1]);

    private static bool HasAncestors(Node node, ReadOnlySpan<string> path) =>
        path.IsEmpty || (node.Parent is { } parent && (MatchesPath(parent, path) || HasAncestors(parent, path)));

    /// <summary>A point at which the pointer reaches the node, or the control that it is a part of.</summary>
    private static Vector2? PointOn(Node node, Vector2[]? aimingPoints = null)
    {
        var rect = node.WorldRect;
        foreach (var point in (aimingPoints ?? AimingPoints).Select(at => rect.Min + at * rect.Size).Where(Screen.Rect.Contains))
        {
            if (Reaches(point, node))
            {
                return point;
            }
        }

        return null;
    }

    private static bool Reaches(Vector2 point, Node node) =>
        Input.HitTest(point) is [var top, ..] && (top.IsInside(node) || IsSameControl(top, node));

    private static bool IsInSight(Node node, Vector2 point)
    {
        for (var scroll = node.Parent?.GetInParents<ScrollView>(); scroll is not null; scroll = scroll.Node.Parent?.GetInParents<ScrollView>())
        {
            if (!scroll.Node.WorldRect.Contains(point))
            {
                return false;
            }
        }

        return Screen.Rect.Contains(point);
    }

    private static string ReceiverAt(Vector2 point) => Input.HitTest(point) is [var top, ..] ? top.Path : "nothing";

    private static bool IsSameControl(Node a, Node b) =>
        a.GetInParents<IPressHandler>() is { } control && control == b.GetInParents<IPressHandler>();

    private IEnumerable<Node> VisibleNodes() =>
        Host.Stage.Canvases.SelectMany(canvas => canvas.Node.SelfAndDescendants()).Distinct().Where(IsVisible);

    private List<Node> FindAll(string nameOrText)
    {
        var path = nameOrText.Split('/');
        return [.. VisibleNodes().Where(node => Matches(node, nameOrText) || MatchesPath(node, path)).Reverse()];
    }

    private Vector2 Aim(string what, List<Node> candidates)
    {
        foreach (var node in candidates)
        {
            if ((PointOn(node) ?? ScrollTo(node)) is { } point)
            {
                return point;
            }
        }

        throw candidates is [var covered, ..] ? Covered(what, covered) : Absent(what);
    }

    private Vector2? ScrollTo(Node node)
    {
        for (var scroll = node.GetInParents<ScrollView>(); scroll is not null; scroll = scroll.Node.Parent?.GetInParents<ScrollView>())
        {
            scroll.Reveal(node);
            Step();
        }

        return PointOn(node);
    }

    private DriverException Covered(string what, Node node)
    {
        return Failure($"\"{what}\" is at {node.Path}, but a click there goes to {ReceiverAt(node.WorldRect.Center)}.");
    }

    private DriverException Absent(string what)
    {
        var buttons = VisibleNodes().Where(node => node.Get<Button>() is not null).Select(node => node.Name).Distinct();
        return Failure($"\"{what}\" is not on the screen.\nButtons: {string.Join(", ", buttons)}\nTexts: {string.Join(" | ", Texts)}");
    }

    private void SettleIf(bool settle)
    {
        if (settle)
        {
            Settle();
        }
    }
}
