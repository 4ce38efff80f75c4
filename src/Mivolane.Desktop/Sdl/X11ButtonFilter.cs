using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Mivolane.Desktop.Sdl;

/// <summary>Keeps from SDL the second report of a mouse button that X gives it, so that a click is one tap.</summary>
internal sealed unsafe partial class X11ButtonFilter : IDisposable
{
    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    private readonly ButtonCopies _copies = new();
    private readonly int _inputExtension;
    private GCHandle _self;

    private X11ButtonFilter(int inputExtension)
    {
        _inputExtension = inputExtension;
        _self = GCHandle.Alloc(this);
        SDL_SetX11EventHook(&Filter, GCHandle.ToIntPtr(_self));
    }

    /// <returns>Null when the window is not on X11, or X has no XInput 2, through which alone SDL reads both.</returns>
    public static X11ButtonFilter? Start(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return null;
        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display == 0 || XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) == 0)
            return null;
        return new X11ButtonFilter(opcode);
    }

    public void Dispose()
    {
        SDL_SetX11EventHook(null, 0);
        _self.Free();
    }

    // Called for every event that SDL takes from X, with the data of an extension's event already read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static byte Filter(nint self, EventCookie* cookie)
    {
        var filter = (X11ButtonFilter)GCHandle.FromIntPtr(self).Target!;
        var button = cookie->Data;
        var isCopy =
            cookie->Type == GenericEvent
            && cookie->Extension == filter._inputExtension
            && cookie->Kind is ButtonPress or ButtonRelease
            && button is not null
            && filter._copies.IsCopy(
                cookie->Kind == ButtonPress,
                button->Device,
                button->Source,
                button->Button,
                (uint)button->Time
            );
        return isCopy ? (byte)0 : (byte)1;
    }

    [LibraryImport("SDL3")]
    private static partial void SDL_SetX11EventHook(
        delegate* unmanaged[Cdecl]<nint, EventCookie*, byte> hook,
        nint userData
    );

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(
        nint display,
        string name,
        out int opcode,
        out int firstEvent,
        out int firstError
    );

    // Xlib's XGenericEventCookie and the head of XIDeviceEvent, whose longs and pointers are a word each.
    [StructLayout(LayoutKind.Sequential)]
    private struct EventCookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int Kind;
        public uint Cookie;
        public DeviceEvent* Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct DeviceEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int Kind;
        public nuint Time;
        public int Device;
        public int Source;
        public int Button;
    }
}
