namespace QS;

/// <summary>Chained settings for the things that the kit makes. Lengths are in rem.</summary>
public static class KitStyling
{
    extension<T>(T view)
        where T : Component
    {
        public T Wide(float width) => view.Ask(sizing => sizing.Width = width);

        public T Tall(float height) => view.Ask(sizing => sizing.Height = height);

        public T Sized(float width, float height) => view.Wide(width).Tall(height);

        public T AtLeast(float width = 0, float height = 0) => view.Ask(sizing => sizing.Min = new Vector2(width, height));

        /// <summary>Keeps this ratio of width to height at whatever width it is given.</summary>
        public T Proportioned(float aspect) => view.Ask(sizing => sizing.Aspect = aspect);

        public T Grow(float weight = 1) => view.Ask(sizing => sizing.Grow = weight);

        /// <summary>Takes only the size it asks for, at that place in its room. Null leaves an axis as it is.</summary>
        public T Aligned(Align? horizontal = null, Align? vertical = null) =>
            view.Ask(sizing => (sizing.Horizontal, sizing.Vertical) = (horizontal ?? sizing.Horizontal, vertical ?? sizing.Vertical));

        /// <summary>Hovers over its container, padding included, and takes no room in it: a badge, a glow, a cover.</summary>
        public T Floating(Align horizontal = Align.Fill, Align vertical = Align.Fill, float right = 0, float down = 0) =>
            view.Aligned(horizontal, vertical).Ask(sizing => sizing.Floating = new Vector2(right, down));

        public T Shown(bool shown)
        {
            view.Node.SetActive(shown);
            return view;
        }

        /// <summary>Draws a rounded shape behind the view's children. Calling it again restyles that shape.</summary>
        public T Filled(VeltraneColor color, float radius = 0)
        {
            var shape = view.Shape();
            shape.SetColor(color);
            var corners = float.IsInfinity(radius) ? CornerType.Circle : CornerType.Round;
            shape.InitFromScript(corners, radius);
            shape.SetCornerType(corners);
            return view;
        }

        public T Filled(Tone tone, float radius) => view.Filled(tone.Fill, radius).Outlined(tone.Edge).Shadowed(tone.Shadow);

        public T Outlined(VeltraneColor? color, float width = 1)
        {
            view.Shape().SetOutline(color, width);
            return view;
        }

        public T Shadowed(ShadowColor? shadow)
        {
            view.Shape().SetShadow(shadow);
            return view;
        }

        /// <summary>Cuts the children to the view's shape.</summary>
        public T Clipped()
        {
            view.Node.GetOrAdd<Mask>();
            return view;
        }

        private VeltraneImage Shape() => view.Node.Get<VeltraneImage>() ?? view.Node.Add(new VeltraneImage(color: Palette.Clear));

        private T Ask(Action<Sizing> change)
        {
            change(view.Node.GetOrAdd<Sizing>());
            view.Node.MarkLayoutDirty();
            return view;
        }
    }

    extension<T>(T container)
        where T : Container
    {
        public T Padded(float all) => container.Padded(all, all);

        public T Padded(float horizontal, float vertical) => container.Padded(horizontal, vertical, horizontal, vertical);

        public T Padded(float left, float top, float right, float bottom)
        {
            container.Padding = new Padding(left, right, top, bottom);
            return container;
        }
    }

    extension<T>(T stack)
        where T : Stack
    {
        public T Spaced(float gap)
        {
            stack.Gap = gap;
            return stack;
        }

        public T Justified(Align justify)
        {
            stack.Justify = justify;
            return stack;
        }
    }

    extension(VeltraneText text)
    {
        public VeltraneText Centered() => text.TextAligned(HorizontalAlignment.Center);

        public VeltraneText TextAligned(HorizontalAlignment alignment)
        {
            text.SetHorizontalAlignment(alignment);
            return text;
        }

        public VeltraneText Colored(VeltraneColor color)
        {
            text.SetColor(color);
            return text;
        }

        public VeltraneText Wrapped(bool wrap = true)
        {
            text.SetWordWrapping(wrap);
            return text;
        }
    }
}
