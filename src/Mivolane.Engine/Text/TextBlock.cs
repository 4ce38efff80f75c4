using System.Text;
using SkiaSharp;

namespace Mivolane.Engine.Text;

/// <summary>A rich text broken into lines for one width, ready to draw.</summary>
public sealed class TextBlock : IDisposable
{
    // From the middle of a line down to its baseline, in font sizes: what centres kana and figures.
    private const float BaselineDrop = 0.37f;
    private const float ShortestPhraseLine = 0.4f;

    private readonly Font _font;
    private readonly TextStyle _style;
    private readonly List<StyledRune> _runes;
    private readonly List<Line> _lines = [];
    private List<(SKTextBlob Blob, Color? Color)>? _runs;

    public TextBlock(string text, Font font, TextStyle style, float maxWidth = float.PositiveInfinity)
    {
        (_font, _style, _runes) = (font, style, RichText.Parse(text));
        for (var start = 0; start <= _runes.Count; )
            start = AddLine(start, maxWidth);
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

    public void Dispose()
    {
        _runs?.ForEach(run => run.Blob.Dispose());
        _runs = null;
    }

    /// <returns>Where the next line starts.</returns>
    private int AddLine(int start, float maxWidth)
    {
        var (end, lastBreak, phraseBreak, width) = (start, start, start, 0f);
        for (; end < _runes.Count && _runes[end].Rune.Value != '\n'; end++)
        {
            if (end > start && LineBreaking.AllowsBreak(_runes[end - 1].Rune, _runes[end].Rune))
                lastBreak = end;

            // Centred text has no straight edge to keep, so it reads better broken where a phrase ends.
            var mayEndEarly = lastBreak == end && _style.Align == Align.Center && width > maxWidth * ShortestPhraseLine;
            if (mayEndEarly && LineBreaking.EndsPhrase(_runes[end - 1].Rune))
                phraseBreak = end;
            width += AdvanceOf(_runes[end]);
            if (width <= maxWidth + 0.01f || end == start || Rune.IsWhiteSpace(_runes[end].Rune))
                continue;

            // A word wider than the line has to be cut wherever the line is full.
            var next =
                phraseBreak > start ? phraseBreak
                : lastBreak > start ? lastBreak
                : end;
            for (end = next; end > start && Rune.IsWhiteSpace(_runes[end - 1].Rune); )
                end--;
            _lines.Add(Measure(start, end));
            return next;
        }
        _lines.Add(Measure(start, end));
        return end + 1;
    }

    private Line Measure(int start, int end)
    {
        var runes = _runes[start..end];
        return new Line(start, end, runes.Sum(AdvanceOf), runes.Select(SizeOf).DefaultIfEmpty(_style.Size).Max());
    }

    private List<(SKTextBlob, Color?)> Shape()
    {
        var runs = new List<(SKTextBlob, Color?)>();
        using var builder = new SKTextBlobBuilder();
        var top = 0f;
        foreach (var line in _lines)
        {
            var x = _style.Align.Offset(Size.X - line.Width);
            var baseline = top + line.FontSize * (_style.LineSpacing / 2 + BaselineDrop);
            for (var i = line.Start; i < line.End; )
            {
                var first = _runes[i];
                var (glyphs, positions) = (new List<ushort>(), new List<float>());
                for (; i < line.End && _runes[i].Color == first.Color && _runes[i].Size == first.Size; i++)
                {
                    glyphs.Add(_font.Glyph(_runes[i].Rune).Id);
                    positions.Add(x);
                    x += AdvanceOf(_runes[i]);
                }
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
