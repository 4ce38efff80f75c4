using System.Text;

namespace Mivolane.Engine.Text;

/// <summary>Chooses where the lines of a rich text end for one width.</summary>
internal sealed class LineFitter
{
    /// <summary>A wrapped paragraph whose last line holds fewer letters than this looks as if it had lost them.</summary>
    private const int FewestLastLetters = 3;

    private const float ShortestPhraseLine = 0.4f;
    private const float Tolerance = 0.01f;

    private readonly Rune[] _runes;
    private readonly float[] _advances;
    private readonly float _maxWidth;
    private readonly bool _centered;

    /// <summary>Whether a line may begin at each index: the rules of the script, less what is kept together.</summary>
    private readonly bool[] _breaks;

    private LineFitter(IReadOnlyList<StyledRune> runes, float[] advances, float maxWidth, bool centered)
    {
        (_runes, _advances, _maxWidth, _centered) = (new Rune[runes.Count], advances, maxWidth, centered);
        for (var i = 0; i < runes.Count; i++)
            _runes[i] = runes[i].Rune;
        _breaks = new bool[runes.Count + 1];
        for (var i = 1; i < runes.Count; i++)
            _breaks[i] = LineBreaking.AllowsBreak(_runes[i - 1], _runes[i]);
        KeepColouredRunsWhole(runes);
        KeepNumbersWithTheirUnits();
    }

    /// <summary>The lines, as index ranges of the runes; a "\n" ends a paragraph and belongs to no line.</summary>
    public static List<(int Start, int End)> Fit(
        IReadOnlyList<StyledRune> runes,
        float[] advances,
        float maxWidth,
        bool centered
    )
    {
        // Most labels never wrap, and each measures its text unwrapped.
        var fitter = float.IsPositiveInfinity(maxWidth) ? null : new LineFitter(runes, advances, maxWidth, centered);
        var lines = new List<(int, int)>();
        for (var start = 0; start <= runes.Count; )
        {
            var stop = start;
            while (stop < runes.Count && runes[stop].Rune.Value != '\n')
                stop++;
            if (fitter is null)
                lines.Add((start, stop));
            else
                fitter.FitParagraph(start, stop, lines);
            start = stop + 1;
        }
        return lines;
    }

    private void FitParagraph(int start, int stop, List<(int Start, int End)> lines)
    {
        var first = lines.Count;
        lines.AddRange(FitGreedily(start, stop, byPhrase: _centered));
        if (EndsOnAScrap(lines, first))
            Balance(lines, first, stop, byPhrase: _centered);
        if (!_centered || !EndsOnAScrap(lines, first))
            return;

        // A break at a phrase may have cost the room that the last letters needed.
        var plain = FitGreedily(start, stop, byPhrase: false);
        if (EndsOnAScrap(plain, 0))
            Balance(plain, 0, stop, byPhrase: false);
        if (plain.Count <= lines.Count - first && !EndsOnAScrap(plain, 0))
        {
            lines.RemoveRange(first, lines.Count - first);
            lines.AddRange(plain);
        }
    }

    private bool EndsOnAScrap(List<(int Start, int End)> lines, int first) =>
        lines.Count - first >= 2 && LettersOf(lines[^1]) < FewestLastLetters;

    /// <summary>Each line as full as it can be, or in centred text ended where a phrase ends.</summary>
    private List<(int Start, int End)> FitGreedily(int start, int stop, bool byPhrase)
    {
        var lines = new List<(int, int)>();
        while (true)
        {
            var next = NextLineStart(start, stop, byPhrase);
            if (next >= stop)
            {
                lines.Add((start, stop));
                return lines;
            }
            lines.Add((start, TrimEnd(start, next)));
            start = next;
        }
    }

    /// <summary>
    /// Moves the break before the last line, or else the one before that, earlier, without adding a line: as little
    /// as will do where the lines keep a straight edge; in centred text, to where a phrase ends if one does, and there
    /// where the lines come out most even.
    /// </summary>
    private void Balance(List<(int Start, int End)> lines, int first, int stop, bool byPhrase)
    {
        for (var moved = lines.Count - 1; moved >= Math.Max(first + 1, lines.Count - 2); moved--)
        {
            var start = lines[moved - 1].Start;
            var room = lines.Count - moved;
            (List<(int, int)> Lines, bool EndsPhrase, float Widest)? best = null;
            for (var at = lines[moved].Start - 1; at > start; at--)
            {
                if (!_breaks[at])
                    continue;
                var shortened = (start, TrimEnd(start, at));
                if (LettersOf(shortened) < FewestLastLetters)
                    break;
                var rest = FitGreedily(at, stop, byPhrase);
                if (rest.Count > room)
                    break;
                if (LettersOf(rest[^1]) < FewestLastLetters)
                    continue;
                var (endsPhrase, widest) = (
                    LineBreaking.EndsPhrase(_runes[at - 1]),
                    rest.Prepend(shortened).Max(WidthOf)
                );
                if (best is not { } kept || (endsPhrase, -widest).CompareTo((kept.EndsPhrase, -kept.Widest)) > 0)
                    best = ([shortened, .. rest], endsPhrase, widest);
                if (!_centered)
                    break;
            }
            if (best is { } chosen)
            {
                lines.RemoveRange(moved - 1, lines.Count - moved + 1);
                lines.AddRange(chosen.Lines);
                return;
            }
        }
    }

    private float WidthOf((int Start, int End) line)
    {
        var width = 0f;
        for (var i = line.Start; i < line.End; i++)
            width += _advances[i];
        return width;
    }

    /// <returns>Where the line that starts at <paramref name="start"/> gives way to the next, or the paragraph's end.</returns>
    private int NextLineStart(int start, int stop, bool byPhrase)
    {
        var (lastBreak, phraseBreak, width) = (start, start, 0f);
        for (var end = start; end < stop; end++)
        {
            if (end > start && _breaks[end])
                lastBreak = end;

            // Centred text has no straight edge to keep, so it reads better broken where a phrase ends.
            var mayEndEarly = lastBreak == end && byPhrase && width > _maxWidth * ShortestPhraseLine;
            if (mayEndEarly && LineBreaking.EndsPhrase(_runes[end - 1]))
                phraseBreak = end;
            width += _advances[end];
            if (width <= _maxWidth + Tolerance || end == start || Rune.IsWhiteSpace(_runes[end]))
                continue;

            // A word wider than the line has to be cut wherever the line is full.
            return phraseBreak > start ? phraseBreak
                : lastBreak > start ? lastBreak
                : end;
        }
        return stop;
    }

    private int TrimEnd(int start, int end)
    {
        while (end > start && Rune.IsWhiteSpace(_runes[end - 1]))
            end--;
        return end;
    }

    private int LettersOf((int Start, int End) line)
    {
        var letters = 0;
        for (var i = line.Start; i < line.End; i++)
            letters += Rune.IsLetterOrDigit(_runes[i]) ? 1 : 0;
        return letters;
    }

    /// <summary>A coloured name or figure is read as one word, unless it is too wide for any line.</summary>
    private void KeepColouredRunsWhole(IReadOnlyList<StyledRune> runes)
    {
        for (var start = 0; start < runes.Count; )
        {
            var (color, end, width) = (runes[start].Color, start, 0f);
            for (; end < runes.Count && runes[end].Color == color && _runes[end].Value != '\n'; end++)
                width += _advances[end];
            if (color is not null && end - start > 1 && width <= _maxWidth + Tolerance)
                Array.Fill(_breaks, false, start + 1, end - start - 1);
            start = Math.Max(end, start + 1);
        }
    }

    private void KeepNumbersWithTheirUnits()
    {
        for (var start = 0; start < _runes.Length; start++)
        {
            if (start > 0 && Rune.IsDigit(_runes[start - 1]))
                continue;
            var end = LineBreaking.EndOfNumberWithUnit(_runes, start);
            if (end > start + 1)
                Array.Fill(_breaks, false, start + 1, end - start - 1);
        }
    }
}
