namespace Mivolane.Desktop;

/// <param name="ProfileFolder">Where the player's things are kept.</param>
/// <param name="IsGuest">Signs in as a guest.</param>
/// <param name="Server">Null runs the embedded server.</param>
/// <param name="Scale">1 shows the phone's screen 432×936 pixels large; null fits the display.</param>
internal sealed record DesktopOptions(string ProfileFolder, bool IsGuest, Uri? Server, float? Scale);
