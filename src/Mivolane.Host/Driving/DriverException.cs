namespace Mivolane.Host.Driving;

/// <summary>The game did not do, or does not show, what the driver was told to expect.</summary>
public sealed class DriverException(string message, Exception? cause = null) : Exception(message, cause);
