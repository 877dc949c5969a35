namespace Derevezir.Game;

/// <summary>Lies unseen over the toolbar, and keeps clicks off it while the game has locked it.</summary>
public sealed class ToolbarTouchBarrier : Component, IHitArea, IPressHandler
{
    public ToolbarTouchBarrier() => DisableTouchBarrier();

    public void SetRect(Rect rect) => Node.SetRect(rect);

    public void EnableTouchBarrier() => Node.Group.BlocksInput = true;

    public void DisableTouchBarrier() => Node.Group.BlocksInput = false;

    // A lock can be dropped without the barrier being told; the first click after that must not be lost.
    void IPressHandler.OnPointerClick(Pointer pointer)
    {
        if (!App.Get.Game.ToolbarTouchesEnabled())
        {
            return;
        }

        DisableTouchBarrier();
        Input.HitTest(pointer.Position)
            .Select(node => node.Get<IPressHandler>())
            .FirstOrDefault(handler => handler is not null)
            ?.OnPointerClick(pointer);
    }
}
