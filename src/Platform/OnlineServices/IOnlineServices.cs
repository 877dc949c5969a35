namespace Derevezir.Platform;

/// <summary>The core of the online services, which has to be up before the store can be reached.</summary>
public interface IOnlineServices
{
    /// <exception cref="ServiceException">The services cannot be started.</exception>
    Task Initialize(string environment);
}
