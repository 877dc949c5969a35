/*
 * Visits the canvases from last to first, and in each tree the later siblings first and children
 * before their parent, so hits are listed topmost first. Groups settle on the way down whether
 * nodes take input, and a mask cuts off its whole subtree.
 */
namespace Derevezir.Engine;

/// <summary>Finds the nodes under a point by walking the canvases against their drawing order.</summary>
internal static class HitTester
{
    public static void Collect(Vector2 point, List<Node> hits, bool firstOnly)
    {
        var canvases = Stage.Current.Canvases;
        for (var i = canvases.Count - 1; i >= 0 && !(firstOnly && hits.Count > 0); i--)
        {
            Visit(canvases[i].Node, blocks: true);
        }

        void Visit(Node node, bool blocks)
        {
            if (node.OwnGroup is { Enabled: true } group)
            {
                // A group that does not block silences all below it, until a deeper group both
                // blocks and ignores its parents.
                blocks = group.BlocksInput && (blocks || group.IgnoresParents);
            }

            if (node.Mask is { Enabled: true } && !node.ContainsScreenPoint(point))
            {
                return;
            }

            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                // A child with an enabled canvas of its own is left to the loop over the canvases,
                // which keeps its place in the order.
                if (node.Children[i] is { ActiveSelf: true, Canvas: not { Enabled: true } } child)
                {
                    Visit(child, blocks);
                    if (firstOnly && hits.Count > 0)
                    {
                        return;
                    }
                }
            }

            if (blocks && Catches(node) && node.ContainsScreenPoint(point))
            {
                hits.Add(node);
            }
        }
    }

    private static bool Catches(Node node) =>
        node.Graphic is { Enabled: true, CatchesInput: true } || node.Get<IHitArea>() is Component { Enabled: true };
}
