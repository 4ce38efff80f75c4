namespace Mivolane.Game.Board.Turn;

public interface LocationServiceManagerProvider
{
    /// <summary>Whether a sample far from the reference has arrived, which then becomes the reference.</summary>
    bool CheckLocationUpdated();

    /// <summary>The sample that a check-in sends.</summary>
    LocationResult GetUserLocation();
}
