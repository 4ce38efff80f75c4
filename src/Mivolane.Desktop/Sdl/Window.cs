using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Mivolane.Desktop.Sdl;

/// <summary>The window, hidden at first, whose own pixels Skia draws into.</summary>
internal sealed unsafe class Window : IDisposable
{
    // The rest of the display's height is left for the title bar.
    private const float ShareOfDisplay = 0.92f;

    private readonly SDL_Window* _window;
    private readonly X11ButtonFilter? _buttonFilter;
    private SKSurface? _surface;
    private (nint Pixels, int Width, int Height) _wrapped;

    /// <param name="scale">In pixels; null fits the display.</param>
    /// <exception cref="DisplayException" />
    public Window(float? scale)
    {
        StartVideo();
        var (fitting, preferred) = Room();
        var (points, isReduced) = WindowScale.Choose(scale, 1, fitting, preferred);
        var (width, height) = SizeAt(points);
        _window = SDL_CreateWindow(
            "Mivolane",
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        if (_window is null)
            throw Failure();
        _buttonFilter = X11ButtonFilter.Start(_window);

        // A scale that is asked for counts pixels, of which a dense display has several to a point.
        var density = SDL_GetWindowPixelDensity(_window);
        if (scale is not null && density > 1)
        {
            (points, isReduced) = WindowScale.Choose(scale, density, fitting, preferred);
            (width, height) = SizeAt(points);
            SDL_SetWindowSize(_window, width, height);
        }
        if (isReduced)
            FittedScale = points * Math.Max(density, 1);

        const float shape = (float)WindowLayout.Width / WindowLayout.Height;
        SDL_SetWindowAspectRatio(_window, shape, shape);
        (width, height) = SizeAt(WindowScale.Smallest);
        SDL_SetWindowMinimumSize(_window, width, height);
    }

    /// <summary>In pixels, when the scale that was asked for did not fit the display; else null.</summary>
    public float? FittedScale { get; }

    public bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Pixels to one of the points that the mouse is measured in.</summary>
    public float Density => SDL_GetWindowPixelDensity(_window);

    public Vector2 PixelSize => new(_wrapped.Width, _wrapped.Height);

    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
            field = value;
        }
    }

    public void Show() => SDL_ShowWindow(_window);

    public void SetIcon(SKBitmap picture)
    {
        var icon = SDL_CreateSurfaceFrom(
            picture.Width,
            picture.Height,
            SDL_PIXELFORMAT_RGBA32,
            picture.GetPixels(),
            picture.RowBytes
        );
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }

    /// <returns>With IsBlank when nothing of the last frame can be counted on.</returns>
    public (SKSurface Surface, SKSizeI Size, bool IsBlank) BeginFrame()
    {
        var target = SDL_GetWindowSurface(_window);
        if (target is null)
            throw Failure();

        var isBlank = _surface is null || _wrapped != (target->pixels, target->w, target->h);
        if (isBlank)
        {
            _surface?.Dispose();
            _wrapped = (target->pixels, target->w, target->h);
            _surface = SKSurface.Create(FormatOf(target), target->pixels, target->pitch);
        }
        return (_surface!, new SKSizeI(target->w, target->h), isBlank);
    }

    /// <summary>Makes the next frame a whole one.</summary>
    public void Invalidate() => _wrapped.Pixels = 0;

    public void Present() => SDL_UpdateWindowSurface(_window);

    /// <param name="parts">In the window's pixels; at least one.</param>
    public void Present(IReadOnlyList<SKRectI> parts)
    {
        Span<SDL_Rect> changed = stackalloc SDL_Rect[parts.Count];
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            changed[i] = new SDL_Rect
            {
                x = part.Left,
                y = part.Top,
                w = part.Width,
                h = part.Height,
            };
        }
        fixed (SDL_Rect* first = changed)
            SDL_UpdateWindowSurfaceRects(_window, first, changed.Length);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _buttonFilter?.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata("Mivolane", null as string, "mivolane");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Without a display SDL would fall back on a driver that shows nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(
                SDL_HINT_VIDEO_DRIVER,
                Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "" ? "x11" : "wayland,x11"
            );
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure();

        // X11 takes the pixels as they are; SDL would load a graphics driver only to copy them.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    /// <returns>The largest scale that the display has room for, when it says, and its own scale.</returns>
    private static (float? Fitting, float Preferred) Room()
    {
        var display = SDL_GetPrimaryDisplay();
        var preferred = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return (null, preferred);
        return (
            MathF.Min((float)room.w / WindowLayout.Width, room.h * ShareOfDisplay / WindowLayout.Height),
            preferred
        );
    }

    private static (int Width, int Height) SizeAt(float scale) =>
        ((int)MathF.Round(WindowLayout.Width * scale), (int)MathF.Round(WindowLayout.Height * scale));

    private static SKImageInfo FormatOf(SDL_Surface* target)
    {
        var (colors, alpha) = target->format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => (
                SKColorType.Bgra8888,
                SKAlphaType.Premul
            ),
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => (
                SKColorType.Rgba8888,
                SKAlphaType.Premul
            ),
            SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => (SKColorType.Rgb565, SKAlphaType.Opaque),
            var other => throw new DisplayException($"it cannot draw in {other}"),
        };
        return new SKImageInfo(target->w, target->h, colors, alpha);
    }

    private static DisplayException Failure() => new(SDL_GetError() ?? "no reason was given");
}
