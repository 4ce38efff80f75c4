using SkiaSharp;

namespace Mivolane.Desktop;

/// <summary>Where the phone's screen and the device panel stand in a window, on whole pixels.</summary>
internal readonly record struct WindowLayout(SKRectI Phone, SKRectI Panel)
{
    /// <summary>The window's size at scale 1.</summary>
    public const int Width = 792;
    public const int Height = 936;

    private const int PhoneWidth = 432;

    /// <summary>As large as fits, in the middle: not every window manager lets a window keep its shape.</summary>
    public static WindowLayout Fit(int width, int height)
    {
        var scale = MathF.Min((float)width / Width, (float)height / Height);
        var (wide, high, split) = (Pixels(Width), Pixels(Height), Pixels(PhoneWidth));
        var (left, top) = ((width - wide) / 2, (height - high) / 2);
        return new(SKRectI.Create(left, top, split, high), SKRectI.Create(left + split, top, wide - split, high));

        int Pixels(int length) => Math.Max(1, (int)MathF.Round(length * scale));
    }
}
