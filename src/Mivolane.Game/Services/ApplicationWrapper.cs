/*
 * Passes quit, unload and link requests straight on to the device.
 */
namespace Mivolane.Game.Services;

public sealed class ApplicationWrapper(IDevice device) : ApplicationWrapperProvider
{
    public void Quit() => device.Quit();

    public void Unload() => device.Unload();

    public void OpenURL(string url) => device.OpenUrl(url);
}
