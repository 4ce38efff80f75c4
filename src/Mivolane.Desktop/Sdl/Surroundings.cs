using static SDL.SDL3;

namespace Mivolane.Desktop.Sdl;

/// <summary>The desktop's clipboard and browser.</summary>
internal static class Surroundings
{
    public static void Copy(string text) => SDL_SetClipboardText(text);

    public static string Paste() => SDL_GetClipboardText() ?? "";

    /// <summary>The address goes to the system's opener as one argument; no shell reads it.</summary>
    public static bool OpenInBrowser(Uri link) => SDL_OpenURL(link.AbsoluteUri);
}
