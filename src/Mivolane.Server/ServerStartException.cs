namespace Mivolane.Server;

/// <summary>The server cannot start, for a reason that its message tells a person in one line.</summary>
public class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);
