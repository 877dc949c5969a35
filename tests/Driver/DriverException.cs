namespace Derevezir.Driver;

/// <summary>The game could not be played as asked, or logged an error that nobody expected.</summary>
public sealed class DriverException(string message) : Exception(message);
