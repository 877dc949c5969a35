namespace Derevezir.LocalServer;

/// <summary>A player's account, as it is stored.</summary>
internal sealed class Account
{
    public required int Id { get; init; }

    public required string SupportCode { get; init; }

    /// <summary>The hashes of the device tokens that open the account, oldest first.</summary>
    public List<string> Devices { get; init; } = [];

    /// <summary>The device that asked for a session last. Only it may play.</summary>
    public string? ActiveDevice { get; set; }

    /// <summary>The provider and the person that the account belongs to, or null while it is anonymous.</summary>
    public string? Identity { get; set; }

    public int Merges { get; set; }

    public required Membership Membership { get; set; }
}
