namespace Mivolane.Game.Board.Viewing;

public interface RayManagerProvider
{
    /// <summary>Handles a tap on the map at the pointer's position.</summary>
    void RayHandle();
}
