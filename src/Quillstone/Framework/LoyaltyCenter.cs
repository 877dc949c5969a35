namespace QS;

/// <summary>The events of the rewards store and of earning, reached as <c>QSM.On.LoyaltyCenter</c>.</summary>
public sealed class LoyaltyCenter
{
    /// <summary>Raised just before the store shows.</summary>
    public event Action<ILoyaltyCenter.OpenParams>? Opened;

    public event Action<ILoyaltyCenter.CloseReason, string>? Closed;

    public event Action<ILoyaltyCenter.StoreState>? StateChanged;

    /// <summary>The points that a bundle earned and the names of its events. The status does not include them yet.</summary>
    public event Action<double, string>? OnLpAdded;

    internal void RaiseOpened(ILoyaltyCenter.OpenParams openParams) => Opened?.Invoke(openParams);

    internal void RaiseClosed(ILoyaltyCenter.CloseReason reason, string msg) => Closed?.Invoke(reason, msg);

    internal void RaiseStateChanged(ILoyaltyCenter.StoreState state) => StateChanged?.Invoke(state);

    internal void RaiseLpAdded(double amountAdded, string events) => OnLpAdded?.Invoke(amountAdded, events);
}
