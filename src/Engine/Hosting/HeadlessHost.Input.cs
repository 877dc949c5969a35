namespace Derevezir.Engine;

public sealed partial class HeadlessHost
{
    private const int DefaultDragFrames = 36;

    public void PointerDown(Vector2 point)
    {
        Stage.Input.PointerDown(point);
        Step();
    }

    public void PointerUp(Vector2 point)
    {
        Stage.Input.PointerUp(point);
        Step();
    }

    /// <summary>Moves the pointer in a straight line from where it is, a stretch each frame.</summary>
    public void PointerMove(Vector2 to, int frames = 1)
    {
        var from = Stage.Input.Pointer.Position;
        for (var frame = 1; frame <= frames; frame++)
        {
            Stage.Input.PointerMove(frame == frames ? to : Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
    }

    public void Click(Vector2 point)
    {
        PointerDown(point);
        PointerUp(point);
    }

    public void Click(Node node) => Click(node.WorldRect.Center);

    /// <summary>By default too slow to count as a swipe; a few frames make it one.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = DefaultDragFrames)
    {
        PointerDown(from);
        PointerMove(to, frames);
        PointerUp(to);
    }

    public void Wheel(Vector2 point, float notchesUp)
    {
        Stage.Input.PointerMove(point);
        Stage.Input.Wheel(new Vector2(0, notchesUp));
        Step();
    }

    public void PressKey(Key key)
    {
        Stage.Input.KeyDown(key);
        Step();
    }

    public void Type(string text)
    {
        Stage.Input.Text(text);
        Step();
    }
}
