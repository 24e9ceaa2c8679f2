namespace Backgammon.Server.Hosting;

/// <summary>Something else listens on the port already: most likely the server of another game window.</summary>
public sealed class PortTakenException(int port, Exception cause) : IOException($"Port {port} is taken.", cause);
