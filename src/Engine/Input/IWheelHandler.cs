namespace Derevezir.Engine;

/// <summary>Takes the wheel while the pointer is over its node.</summary>
public interface IWheelHandler
{
    /// <summary>Notches are positive to the right and upwards. Answering no passes them to the next handler above.</summary>
    bool OnWheel(Vector2 notches);
}
