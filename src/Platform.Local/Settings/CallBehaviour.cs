namespace Derevezir.Platform.Local;

/// <summary>The setting that makes one call of a local service slow, or makes it fail.</summary>
public sealed class CallBehaviour
{
    public double DelaySeconds { get; set; }

    public bool Fails { get; set; }

    /// <summary>What a failing call reports.</summary>
    public string Error { get; set; } = "The service settings make this call fail.";

    /// <summary>For a call that answers at once, and so cannot be slow.</summary>
    public void ThrowIfFailing()
    {
        if (Fails)
        {
            throw new ServiceException(Error);
        }
    }
}
