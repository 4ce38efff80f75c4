namespace Mivolane.Game.Services;

/// <summary>The device's local time.</summary>
public interface DateTimeRepositoryProvider
{
    DateTime GetNow();
    DateTime GetToday();
}
