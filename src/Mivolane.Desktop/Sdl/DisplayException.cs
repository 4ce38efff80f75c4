namespace Mivolane.Desktop.Sdl;

/// <summary>There can be no window, for a reason that its message tells a person in one line.</summary>
internal sealed class DisplayException(string reason)
    : Exception($"Mivolane needs a display and cannot use one: {reason}.");
