namespace Mivolane.Game.Services;

public interface RandomWrapperPrivider
{
    /// <summary>From <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    int RandomRange(int min, int max);
}
