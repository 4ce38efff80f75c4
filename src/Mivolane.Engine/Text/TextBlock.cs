/*
 * Parses a text, breaks it into lines, measures them and draws the result. The constructor settles
 * runes, lines and Size for good, while the glyph runs are shaped at the first Draw and kept until
 * Dispose. All widths come from the font's advances at size 1, so fitting, measuring and shaping
 * agree.
 */
using System.Text;
using SkiaSharp;

namespace Mivolane.Engine.Text;

/// <summary>A rich text broken into lines for one width, ready to draw.</summary>
public sealed class TextBlock : IDisposable
{
    // From the middle of a line down to its baseline, in font sizes: what centres kana and figures.
    private const float BaselineDrop = 0.37f;

    private readonly Font _font;
    private readonly TextStyle _style;
    private readonly List<StyledRune> _runes;
    private readonly List<Line> _lines = [];
    /// <summary>
    /// Positioned relative to the block's corner; a null colour means the label's, so recolouring
    /// the label needs no new shaping.
    /// </summary>
    private List<(SKTextBlob Blob, Color? Color)>? _runs;

    public TextBlock(string text, Font font, TextStyle style, float maxWidth = float.PositiveInfinity)
    {
        (_font, _style, _runes) = (font, style, RichText.Parse(text));
        var advances = new float[_runes.Count];
        for (var i = 0; i < advances.Length; i++)
            advances[i] = AdvanceOf(_runes[i]);
        foreach (var (start, end) in LineFitter.Fit(_runes, advances, maxWidth, style.Align == Align.Center))
            _lines.Add(Measure(start, end, advances));
        // Max needs at least one line, and the fitter returns one even for an empty text.
        Size = new Vector2(_lines.Max(line => line.Width), _lines.Sum(line => line.FontSize) * style.LineSpacing);
    }

    public Vector2 Size { get; }

    public IEnumerable<string> Lines =>
        _lines.Select(line => string.Concat(_runes[line.Start..line.End].Select(styled => styled.Rune.ToString())));

    /// <summary>Draws with its top left corner at the given point.</summary>
    public void Draw(SKCanvas canvas, SKPoint corner, SKPaint paint, Color color, float opacity = 1)
    {
        _runs ??= Shape();
        if (_style.OutlineWidth > 0)
        {
            paint.IsStroke = true;
            paint.StrokeJoin = SKStrokeJoin.Round;
            // A stroke straddles the glyph's edge, so twice the width leaves OutlineWidth outside
            // it. Outlines go first for all runs, lest one cover its neighbour's fill.
            paint.StrokeWidth = 2 * _style.OutlineWidth;
            paint.Color = _style.OutlineColor.ToSkia(opacity * color.A);
            foreach (var run in _runs)
                canvas.DrawText(run.Blob, corner.X, corner.Y, paint);
            paint.IsStroke = false;
        }
        foreach (var run in _runs)
        {
            paint.Color = run.Color?.ToSkia(opacity * color.A) ?? color.ToSkia(opacity);
            canvas.DrawText(run.Blob, corner.X, corner.Y, paint);
        }
    }

    /// <summary>
    /// Frees only the shaped runs; a later Draw would shape them again.
    /// </summary>
    public void Dispose()
    {
        _runs?.ForEach(run => run.Blob.Dispose());
        _runs = null;
    }

    private Line Measure(int start, int end, float[] advances)
    {
        // An empty line has no rune to take its height from, so it uses the style's size; others
        // take their largest rune's.
        var (width, fontSize) = (0f, start == end ? _style.Size : 0);
        for (var i = start; i < end; i++)
            (width, fontSize) = (width + advances[i], MathF.Max(fontSize, SizeOf(_runes[i])));
        return new Line(start, end, width, fontSize);
    }

    private List<(SKTextBlob, Color?)> Shape()
    {
        var runs = new List<(SKTextBlob, Color?)>();
        using var builder = new SKTextBlobBuilder();
        var top = 0f;
        foreach (var line in _lines)
        {
            var x = _style.Align.Offset(Size.X - line.Width);
            // At size 20 and spacing 1.5 the first line's middle is at 15 and its baseline at 15 +
            // 7.4 = 22.4.
            var baseline = top + line.FontSize * (_style.LineSpacing / 2 + BaselineDrop);
            for (var i = line.Start; i < line.End; )
            {
                var first = _runes[i];
                var (glyphs, positions) = (new List<ushort>(), new List<float>());
                // A run ends where colour or size changes, as a blob is drawn with one paint and
                // built here with one font size.
                for (; i < line.End && _runes[i].Color == first.Color && _runes[i].Size == first.Size; i++)
                {
                    glyphs.Add(_font.Glyph(_runes[i].Rune).Id);
                    positions.Add(x);
                    x += AdvanceOf(_runes[i]);
                }
                // The size must be set after the loop above, because Glyph resizes the same shared
                // font when it meets a new character.
                builder.AddHorizontalRun([.. glyphs], _font.At(SizeOf(first)), [.. positions], baseline);
                runs.Add((builder.Build()!, first.Color));
            }
            top += line.FontSize * _style.LineSpacing;
        }
        return runs;
    }

    private float SizeOf(StyledRune styled) => styled.Size ?? _style.Size;

    private float AdvanceOf(StyledRune styled) => _font.Glyph(styled.Rune).Advance * SizeOf(styled);

    private readonly record struct Line(int Start, int End, float Width, float FontSize);
}
