namespace QS;

/// <summary>Short ways to place and name a view while building it. Each answers what it was given, so that they chain.</summary>
public static class LayoutExtensions
{
    extension(Node node)
    {
        /// <summary>Fills the parent, less a margin in rem.</summary>
        public Node Fill(Padding inset = default) => inset == default ? node.Stretch() : node.With(new InsetLayout(inset));

        /// <summary>A fixed size in rem at one of the parent's nine points, moved right by x and up by y.</summary>
        public Node Anchored(AnchorLayout.Anchor at, float width, float height, float x = 0, float y = 0) =>
            node.With(new AnchorLayout
            {
                ParentAnchor = at,
                ChildAnchor = at,
                RemWidth = width,
                RemHeight = height,
                RemOffsetWidth = x,
                RemOffsetHeight = y,
            });

        /// <summary>Hangs the node at one of the parent's nine points, and leaves its size to a <see cref="SizeLayout"/>.</summary>
        public Node Pinned(AnchorLayout.Anchor at)
        {
            node.Pivot = AnchorLayout.FractionOf(at);
            return node.AnchorAt(node.Pivot);
        }

        /// <summary>A fixed width in rem, and the height that the node's own content asks for.</summary>
        public Node FitHeight(float width, float maxHeight) =>
            node.With(new SizeLayout(SizeLayoutData.FitHeight(node, width, maxHeight)));

        /// <summary>A fixed height in rem, and the width that the node's own content asks for.</summary>
        public Node FitWidth(float height, float maxWidth) =>
            node.With(new SizeLayout(SizeLayoutData.FitWidth(node, height, maxWidth)));
    }

    extension<T>(T view)
        where T : Component
    {
        public T Named(string name)
        {
            view.Node.Name = name;
            return view;
        }

        /// <summary>Fills the parent, less a margin in rem.</summary>
        public T Fill(Padding inset = default)
        {
            view.Node.Fill(inset);
            return view;
        }

        /// <summary>A fixed size in rem at one of the parent's nine points, moved right by x and up by y.</summary>
        public T Anchored(AnchorLayout.Anchor at, float width, float height, float x = 0, float y = 0)
        {
            view.Node.Anchored(at, width, height, x, y);
            return view;
        }

        /// <summary>Puts a backdrop behind everything else under the view, as large as the view.</summary>
        public T Over(Node background)
        {
            view.Node.AddChild(background).Stretch().SetAsFirstSibling();
            return view;
        }
    }
}
