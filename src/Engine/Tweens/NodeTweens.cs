/*
 * Builds ready-made tweens for nodes, groups, graphics and components, each from a getter, a
 * setter, an end value and a duration. Creating a tween also enrols it with the current stage, so
 * it plays without a further call. The For call ties it to its target. Most methods take their
 * interpolation from Tween.To, while path and rotation tweens pass their own function to the
 * constructor.
 */
namespace Derevezir.Engine;

/// <summary>Which way a rotation goes.</summary>
public enum RotateMode
{
    /// <summary>Each angle takes the shorter way round.</summary>
    Shortest,

    /// <summary>Each angle travels by value, so 720 is two whole turns.</summary>
    Full,
}

/// <summary>The everyday tweens. Each ends quietly when its node is destroyed.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>Fades the node and everything under it.</summary>
        public ValueTween<float> FadeTo(float alpha, float seconds) => node.Group.FadeTo(alpha, seconds);

        // Writes all three axes at each step, so it competes with any single-axis move running on
        // the same node.
        public ValueTween<Vector3> MoveTo(Vector3 position, float seconds) =>
            Tween.To(() => node.Position, value => node.Position = value, position, seconds).For(node);

        /// <summary>Moves on screen and leaves z alone.</summary>
        public ValueTween<Vector2> MoveTo(Vector2 position, float seconds) =>
            Tween.To(() => node.Position.AsVector2(), value => node.Position = new(value, node.Position.Z), position, seconds)
                .For(node);

        // The setter reads the position afresh at each step and replaces only X, so this can run
        // beside MoveYTo, each with its own duration and ease.
        public ValueTween<float> MoveXTo(float x, float seconds) =>
            Tween.To(() => node.Position.X, value => node.Position = node.Position with { X = value }, x, seconds).For(node);

        public ValueTween<float> MoveYTo(float y, float seconds) =>
            Tween.To(() => node.Position.Y, value => node.Position = node.Position with { Y = value }, y, seconds).For(node);

        public ValueTween<Vector3> LocalMoveTo(Vector3 position, float seconds) =>
            Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, position, seconds).For(node);

        // Y and Z are read again at each write, so changes made to them meanwhile are kept.
        public ValueTween<float> LocalMoveXTo(float x, float seconds) =>
            Tween.To(() => node.LocalPosition.X, value => node.LocalPosition = node.LocalPosition with { X = value }, x, seconds)
                .For(node);

        public ValueTween<float> LocalMoveYTo(float y, float seconds) =>
            Tween.To(() => node.LocalPosition.Y, value => node.LocalPosition = node.LocalPosition with { Y = value }, y, seconds)
                .For(node);

        public ValueTween<Vector2> AnchoredMoveTo(Vector2 position, float seconds) =>
            Tween.To(() => node.AnchoredPosition, value => node.AnchoredPosition = value, position, seconds).For(node);

        /// <summary>Moves from wherever the node then is, along a smooth curve through the waypoints.</summary>
        public ValueTween<Vector3> MoveAlong(IReadOnlyList<Vector3> waypoints, float seconds)
        {
            // Shared by all calls of Follow. The path can't be built here, because the start is
            // known only once the tween runs; the first call builds it and later ones reuse it.
            CatmullRomPath? path = null;
            // The list needs at least one waypoint, since its last is read at once as the end
            // value.
            return new ValueTween<Vector3>(() => node.Position, value => node.Position = value, waypoints[^1], seconds, Follow)
                .For(node);

            // The end goes unused because the path already finishes at the last waypoint. PointAt
            // holds both ends, so an ease that overshoots stops at the start or the last waypoint
            // instead of passing it.
            Vector3 Follow(Vector3 start, Vector3 end, float t) => (path ??= new CatmullRomPath(start, waypoints)).PointAt(t);
        }

        public ValueTween<Vector2> SizeTo(Vector2 size, float seconds) =>
            Tween.To(() => node.Size, value => node.Size = value, size, seconds).For(node);

        // Applies the one number to all three axes, z included.
        public ValueTween<Vector3> ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

        public ValueTween<Vector3> ScaleTo(Vector3 scale, float seconds) =>
            Tween.To(() => node.LocalScale, value => node.LocalScale = value, scale, seconds).For(node);

        // Replaces only X in the current scale, so it can overlap ScaleYTo but not a whole-vector
        // ScaleTo.
        public ValueTween<float> ScaleXTo(float x, float seconds) =>
            Tween.To(() => node.LocalScale.X, value => node.LocalScale = node.LocalScale with { X = value }, x, seconds).For(node);

        public ValueTween<float> ScaleYTo(float y, float seconds) =>
            Tween.To(() => node.LocalScale.Y, value => node.LocalScale = node.LocalScale with { Y = value }, y, seconds).For(node);

        /// <summary>Turns to a local angle about z.</summary>
        public ValueTween<Vector3> RotateTo(float degrees, float seconds, RotateMode mode = RotateMode.Shortest) =>
            node.RotateTo(new Vector3(0, 0, degrees), seconds, mode);

        /// <summary>Turns to local angles.</summary>
        public ValueTween<Vector3> RotateTo(Vector3 degrees, float seconds, RotateMode mode = RotateMode.Shortest) =>
            Rotation(() => node.LocalEulerAngles, value => node.LocalEulerAngles = value, degrees, seconds, mode).For(node);

        /// <summary>Turns to angles on screen, whatever the rotation of the nodes above.</summary>
        public ValueTween<Vector3> WorldRotateTo(Vector3 degrees, float seconds, RotateMode mode = RotateMode.Shortest) =>
            Rotation(() => node.EulerAngles, value => node.EulerAngles = value, degrees, seconds, mode).For(node);
    }

    /// <summary>
    /// The node and component fades end up here as well, through the node's group.
    /// </summary>
    public static ValueTween<float> FadeTo(this Group group, float alpha, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, alpha, seconds).For(group);

    /// <summary>Fades the graphic's own colour, and not the nodes under it.</summary>
    public static ValueTween<float> FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.To(() => graphic.Color.A, value => graphic.Color = graphic.Color.WithAlpha(value), alpha, seconds).For(graphic);

    /// <summary>
    /// Writes alpha along with the other channels, so a FadeTo running on the same graphic would
    /// contend with it.
    /// </summary>
    public static ValueTween<Color> ColorTo(this Graphic graphic, Color color, float seconds) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, color, seconds).For(graphic);

    /// <summary>
    /// Goes through the node's group, so unlike the fade of a graphic it takes the nodes below
    /// along.
    /// </summary>
    public static ValueTween<float> FadeTo(this Component view, float alpha, float seconds) => view.Node.FadeTo(alpha, seconds);

    public static ValueTween<Vector3> ScaleTo(this Component view, float scale, float seconds) => view.Node.ScaleTo(scale, seconds);

    /// <summary>
    /// From 350 to 10, Full runs back through 340 degrees by plain interpolation, while Shortest
    /// goes 20 forward.
    /// </summary>
    private static ValueTween<Vector3> Rotation(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds, RotateMode mode) =>
        new(get, set, to, seconds, mode == RotateMode.Full ? Vector3.Lerp : TurnTheShorterWay);

    /// <summary>
    /// Works on each axis separately, and relies on Normalize wrapping an angle into 0 to 360. From
    /// 350 to 10, the difference plus 180 is -160, which wraps to 200; less 180 that is a turn of
    /// 20. Halfway the angle is 360 and at the end 370, the same direction as 10, because the sum
    /// is not wrapped again.
    /// </summary>
    private static Vector3 TurnTheShorterWay(Vector3 from, Vector3 to, float t)
    {
        var halfTurn = new Vector3(180);
        return from + (Angles.Normalize(to - from + halfTurn) - halfTurn) * t;
    }
}
