/*
 * Answers the platform questions straight from GameSettings at each call, so it keeps no state of
 * its own.
 */
namespace Mivolane.Game.Services;

public sealed class PlatformImpl(GameSettings settings) : PlatformProvider
{
    public PlatformType GetPlatformType() => settings.Platform;

    public InfoPlatformType GetInfoPlatformType() => settings.InfoPlatform;

    public bool IsEditor() => settings.IsEditor;

    public bool IsDebug() => settings.IsDebug;
}
