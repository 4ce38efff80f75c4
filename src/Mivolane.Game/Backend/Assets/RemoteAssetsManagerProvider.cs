namespace Mivolane.Game.Backend.Assets;

/// <summary>Holds the footprint master.</summary>
public interface RemoteAssetsManagerProvider
{
    /// <summary>Stays false when the load fails, so no flow that the game needs may wait for it.</summary>
    bool IsLoadFinish { get; }

    /// <summary>Starts the load and returns at once.</summary>
    void LoadFootPrintListApiAsync();

    /// <summary>The empty master until a load has succeeded.</summary>
    AreaFootPrintListApiModel GetFootPrintListApiModel();
}
