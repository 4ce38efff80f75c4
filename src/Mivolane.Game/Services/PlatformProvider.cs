namespace Mivolane.Game.Services;

/// <summary>Fixed answers of the build.</summary>
public interface PlatformProvider
{
    PlatformType GetPlatformType();
    InfoPlatformType GetInfoPlatformType();
    bool IsEditor();
    bool IsDebug();
}
