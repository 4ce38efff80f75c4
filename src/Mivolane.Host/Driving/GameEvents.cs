namespace Mivolane.Host.Driving;

/// <summary>What the game did that does not show on its screen, each list in order.</summary>
public sealed class GameEvents
{
    public List<string> Analytics { get; } = [];
    public List<string> Sounds { get; } = [];

    /// <summary>The names of the server functions called.</summary>
    public List<string> Calls { get; } = [];

    /// <summary>The links opened.</summary>
    public List<string> Opened { get; } = [];
    public List<Exception> Exceptions { get; } = [];
    public int Vibrations { get; internal set; }
    public bool Left { get; internal set; }
}
