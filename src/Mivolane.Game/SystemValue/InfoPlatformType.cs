namespace Mivolane.Game.SystemValue;

/// <summary>The platforms that a news or fan item is meant for.</summary>
public enum InfoPlatformType
{
    ALL,
    IOS,
    ANDROID,
}
