namespace Derevezir.Platform.Local;

/// <summary>The "purchases" section of the service settings.</summary>
internal sealed class StoreSettings
{
    public CallBehaviour Initialize { get; } = new();

    /// <summary>The payment that follows the player's yes.</summary>
    public CallBehaviour Purchase { get; } = new() { Error = "The payment did not go through. You have not been charged." };

    public CallBehaviour Restore { get; } = new();

    /// <summary>Ids of products bought on another device, which restoring brings to this one.</summary>
    public List<string> Owned { get; set; } = [];

    /// <summary>Whether a subscription goes on after its first period. Nobody pays here, so by default it lapses.</summary>
    public bool Renews { get; set; }

    /// <summary>Whether the player has cancelled their subscriptions, which then run to the end of their period.</summary>
    public bool Cancelled { get; set; }
}
