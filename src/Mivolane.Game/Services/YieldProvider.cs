namespace Mivolane.Game.Services;

public interface YieldProvider
{
    /// <summary>A wait that belongs to no node. A flow that should end with its node awaits the node's delay.</summary>
    Task NewWaitForSeconds(float sec);
}
