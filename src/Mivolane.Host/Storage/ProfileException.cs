namespace Mivolane.Host.Storage;

/// <summary>The profile cannot be used, for a reason that its message tells a person in one line.</summary>
public sealed class ProfileException(string message, Exception? cause = null) : Exception(message, cause);
