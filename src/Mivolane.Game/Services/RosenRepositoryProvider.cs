namespace Mivolane.Game.Services;

public interface RosenRepositoryProvider
{
    /// <summary>The icon of a full line id; an unknown id gives the empty asset.</summary>
    RosenDataAsset GetRosen(string? rosenId);
}
