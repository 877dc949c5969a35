namespace Derevezir.Game;

/// <summary>A hidden gesture: three quick drags off its node flip the saved override that switches the loyalty program on.</summary>
public sealed class LorvexUnlockOverride : Component, IDragHandler
{
    private const int Threshold = 3;
    private const double WindowSeconds = 3;

    private readonly Queue<double> _hits = [];

    public void OnDrag(Pointer pointer)
    {
    }

    public void OnEndDrag(Pointer pointer)
    {
        if (Node.ContainsScreenPoint(pointer.Position))
        {
            return;
        }

        var now = Clock.RealTime;
        _hits.Enqueue(now);
        while (now - _hits.Peek() > WindowSeconds)
        {
            _hits.Dequeue();
        }

        if (_hits.Count >= Threshold)
        {
            QSM.Get.ToggleVipUnlockedOverride();
            App.Get.Game.UpdateUIOnVIPUnlockOverride();
            _hits.Clear();
        }
    }
}
