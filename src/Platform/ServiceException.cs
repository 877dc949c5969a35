namespace Derevezir.Platform;

/// <summary>A call to a platform service failed.</summary>
public sealed class ServiceException(string message) : Exception(message);
