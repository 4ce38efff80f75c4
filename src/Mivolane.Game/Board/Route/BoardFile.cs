namespace Mivolane.Game.Board.Route;

/// <summary>Reads the route map's drawing once for the run. That takes several frames' time, so it is begun early.</summary>
public sealed class BoardFile(FrameLoop loop)
{
    private readonly Lazy<BoardData> _data = new(() => loop.Resources.ReadData<BoardData>("board"));

    /// <summary>Waits for the reading if that is still under way.</summary>
    public BoardData Data => _data.Value;

    public void ReadAhead() => loop.Post(() => loop.Root.Run(loop.Background.Run(() => Data)));
}
