namespace Mivolane.Game.Board.Footprints;

public interface FootPrintManagerProvider
{
    /// <summary>The footprint step of a check-in. It hands the turn on to exactly one of the two actions.</summary>
    /// <param name="latLng">Where the player is.</param>
    /// <param name="moveAction">Goes on with the turn, once any footprint pop-up has been closed.</param>
    /// <param name="finishAction">Ends the turn after a failed call.</param>
    /// <param name="token">The main scene's lifetime.</param>
    Task GetFootPrint(
        LatLng latLng,
        Action<MissionResultModel?> moveAction,
        Action finishAction,
        CancellationToken token
    );
}
