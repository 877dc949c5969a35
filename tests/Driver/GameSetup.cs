namespace Derevezir.Driver;

/// <summary>The circumstances of a launch. By default a phone, a new install, no remote values, the policy accepted.</summary>
public sealed record GameSetup
{
    /// <summary>The deal text of the classic game that the first launch finds saved; see <see cref="Deals"/>.</summary>
    public string? Deal { get; init; }

    public Vector2 Size { get; init; } = Sizes.Phone;

    public DateTime Now { get; init; } = HeadlessHost.DefaultStart;

    public int Seed { get; init; } = 1;

    /// <summary>The JSON that the remote-config service serves.</summary>
    public string Remote { get; init; } = "{}";

    /// <summary>The JSON of the service settings. Unless it says otherwise, ads are "unattended": they play out unseen.</summary>
    public string Services { get; init; } = "{}";

    public bool DarkMode { get; init; }

    /// <summary>Without one the driver makes a directory, and deletes it at the end.</summary>
    public string? DataDirectory { get; init; }

    public bool DebugMenu { get; init; }

    /// <summary>The deep link that this launch, and no later one, is opened with.</summary>
    public string? Link { get; init; }

    public bool AcceptPrivacyPolicy { get; init; } = true;

    /// <summary>Runs once, when the saves are loaded and nothing is shown yet: the place to give the player a past.</summary>
    public Action<App>? Prepare { get; init; }
}
