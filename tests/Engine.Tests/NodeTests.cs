/*
 * Covers a node's life in a scene: component callbacks, placement against the screen, transforms
 * through parents, and scene loading. Probe notes its callbacks in the list it is given, and
 * Failing throws at its update. Tests change the tree under Root, let Host.Step carry out what
 * waits for a frame, and then read the result.
 */
namespace Derevezir.Engine.Tests;

public sealed class NodeTests : EngineTest
{
    [Fact]
    public void A_component_lives_from_joining_a_scene_until_the_end_of_the_frame_that_destroys_it()
    {
        var probe = new Probe(Calls);
        var holder = new Node("Holder", probe);
        AssertCalls("");

        Root.AddChild(holder);
        Host.Step();
        AssertCalls("created enabled start update late");

        holder.SetActive(false);
        Host.Step();
        holder.SetActive(true);
        // Destroying waits for the end of the frame, so the node, just enabled again, still gets
        // one update before it is disabled and destroyed. Its start callback does not come a
        // second time.
        holder.Destroy();
        Assert.False(probe.IsDestroyed);
        Host.Step(2);

        AssertCalls("disabled enabled update late disabled destroyed");
        Assert.True(probe.Node.IsDestroyed);
        Assert.Empty(Root.Children);
    }

    [Fact]
    public void A_failing_callback_is_reported_and_the_frame_goes_on()
    {
        Root.AddChild(new Failing());
        // Added after the failing component, so its late call shows that the frame went on past
        // the exception.
        Root.AddChild(new Probe(Calls));
        Host.Step();

        Assert.Contains("late", Calls);
        Assert.Single(Errors);
        Errors.Clear();
    }

    [Fact]
    public void Anchored_nodes_follow_the_screen()
    {
        var panel = Root.AddChild(new Node().Stretch(10));
        var badge = panel.AddChild(new Node { Pivot = Vector2.One, Size = new Vector2(20) }.AnchorAt(Vector2.One));
        var row = panel.AddChild(new Node());
        row.PlaceFromTopLeft(5, 30, 100, 40);

        Host.Resize(new Vector2(600, 300));

        // The panel spans 10 to 590 by 10 to 290, with y pointing up. The badge hangs from its top
        // right corner, at 590 - 20 and 290 - 20; the row's lower edge is 290 - 30 - 40 = 220.
        Assert.Equal(new Rect(570, 270, 20, 20), badge.WorldRect);
        Assert.Equal(new Rect(15, 220, 100, 40), row.WorldRect);
    }

    [Fact]
    public void Reparenting_can_keep_a_node_as_it_looks()
    {
        var turned = Root.AddChild(new Node
        {
            AnchoredPosition = new Vector2(50, 20),
            LocalScale = new Vector3(2),
            LocalEulerAngles = new Vector3(0, 0, 30),
        });
        var box = Box("Box", 40);
        box.Position = new Vector3(100, 120, -7);

        // To look the same under this parent, the box has to undo a scale of 2 and a turn of 30
        // degrees. Its 40 by 40 rect around (100, 120) then still starts at (80, 100).
        box.SetParent(turned, keepWorld: true);

        AssertNear(new Vector2(80, 100), box.WorldRect.Min);
        AssertNear(new Vector2(40, 40), box.WorldRect.Size);
        Assert.Equal(-7, box.Position.Z, 3);
    }

    [Fact]
    public void A_turned_child_of_a_squeezed_parent_is_sheared()
    {
        var outer = Root.AddChild(new Node { LocalScale = new Vector3(-0.5f, 1, 1) });
        var inner = outer.AddChild(new Node { LocalEulerAngles = new Vector3(0, 0, 45) });

        // The x axis turns to (0.7071, 0.7071) and is then squeezed to (-0.3536, 0.7071). The two
        // axes no longer meet at a right angle, which a scale followed by a turn cannot express.
        AssertNear(new Vector2(-0.3536f, 0.7071f), Vector2.TransformNormal(Vector2.UnitX, inner.LocalToScreen));
        AssertNear(new Vector2(0.3536f, 0.7071f), Vector2.TransformNormal(Vector2.UnitY, inner.LocalToScreen));
    }

    [Fact]
    public void A_single_load_replaces_the_scenes_and_an_additive_one_joins_them()
    {
        foreach (var name in (string[])["A", "B", "C"])
        {
            Scenes.Register(name, _ => { });
        }

        // Three loads are asked for before a frame passes: B drops A, while C joins without
        // becoming the active scene.
        Scenes.Load("A").Forget();
        Scenes.Load("B").Forget();
        Scenes.Load("C", additive: true).Forget();
        Host.Step();

        Assert.Equal(["Persistent", "B", "C"], Scenes.Roots.Select(root => root.Name));
        Assert.Equal("B", Scenes.Active?.Name);
    }

    private sealed class Failing : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException();
    }

    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreated() => calls.Add("created");

        protected override void OnEnabled() => calls.Add("enabled");

        protected override void OnStart() => calls.Add("start");

        protected override void OnUpdate() => calls.Add("update");

        protected override void OnLateUpdate() => calls.Add("late");

        protected override void OnDisabled() => calls.Add("disabled");

        protected override void OnDestroyed() => calls.Add("destroyed");
    }
}
