/*
 * Checks when layouts run: parents before children, once for a change, and without endless
 * repeats. Add hangs a Layout component under a parent; its DoLayout notes the name in Calls and
 * then runs the test's own code. Host.Step runs the pending layouts, and AssertCalls compares the
 * names in order.
 */
namespace Derevezir.Engine.Tests;

public sealed class LayoutPassTests : EngineTest
{
    [Fact]
    public void Each_dirty_node_is_laid_out_once_parents_first_and_then_rests()
    {
        var outer = Add("outer", Root, node => node.Children[0].Size = node.Size / 2);
        var inner = Add("inner", outer, node => node.Children[0].Size = node.Size / 2);
        var leaf = Add("leaf", inner, _ => { });
        Host.Step();
        Calls.Clear();

        // The leaf is dirtied first yet runs last: outer halves 200 to 100, inner halves that to
        // 50, and the two further frames add no call.
        leaf.MarkLayoutDirty();
        outer.Size = new Vector2(200);
        Host.Step(3);

        AssertCalls("outer inner leaf");
        Assert.Equal(new Vector2(50), leaf.Size);
    }

    [Fact]
    public void Hiding_a_child_lays_its_parent_out_again()
    {
        var row = Add("row", Root, _ => { });
        var child = Box("child", 10, row);
        Host.Step();

        child.SetActive(false);
        Host.Step();

        AssertCalls("row row");
    }

    [Fact]
    public void A_layout_that_resizes_or_reparents_from_inside_does_not_loop()
    {
        Add("growing", Root, node =>
        {
            node.Size += Vector2.One;
            node.AddChild(new Node());
        });
        Host.Step(3);

        AssertCalls("growing");
    }

    [Fact]
    public void Layouts_that_keep_dirtying_each_other_still_let_the_frame_end()
    {
        var outer = Add("outer", Root, _ => { });
        Add("inner", outer, _ => outer.Size += Vector2.One);
        Host.Step();

        // The step has to return after two to eight calls in all, though inner resizes its parent
        // whenever it runs.
        Assert.InRange(Calls.Count, 2, 8);
    }

    [Fact]
    public void A_subtree_rebuilt_at_once_is_not_laid_out_again()
    {
        var outer = Add("outer", Root, _ => { });
        Add("inner", Box("plain", 10, outer), _ => { });

        outer.RebuildLayout();
        Host.Step();

        AssertCalls("outer inner");
    }

    private Node Add(string name, Node parent, Action<Node> layOut) => parent.AddChild(new Layout(node =>
    {
        Calls.Add(name);
        layOut(node);
    }));

    private sealed class Layout(Action<Node> layOut) : Component, ILayout
    {
        public void DoLayout() => layOut(Node);
    }
}
