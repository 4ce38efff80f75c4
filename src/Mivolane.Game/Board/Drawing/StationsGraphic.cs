using System.Runtime.InteropServices;
using Mivolane.Game.Board.Route;
using SkiaSharp;

namespace Mivolane.Game.Board.Drawing;

/// <summary>Every station on screen: a board with its name, or a dot where that could not be read.</summary>
public sealed class StationsGraphic : MapGraphic
{
    // More than half the widest board.
    private const float Reach = 1.5f;

    // Lettering a screenful of boards anew takes longer than a frame, so it is spread over several.
    private const int BoardsPerFrame = 6;

    // Both in widths of a line.
    private const float DotSize = 1.9f;
    private const float JunctionSize = 2.7f;

    private readonly PointGrid<Sign> _signs = new();
    private readonly List<Sign> _visible = [];
    private readonly List<Sign> _lettered = [];
    private readonly Stamp _dot = StationStamps.Dot(isReached: false);
    private readonly Stamp _reachedDot = StationStamps.Dot(isReached: true);
    private readonly List<(SKPoint, float)> _dots = [];
    private readonly List<(SKPoint, float)> _reachedDots = [];
    private long _lastFrame = -2;

    // Whether every board on screen was drawn as sharp as it is going to be.
    private bool _isSettled;

    public StationsGraphic(IEnumerable<StationStatus> stations, IReadOnlySet<int> junctions)
    {
        foreach (var station in stations)
            _signs.Add(station.backgroud.Bounds.Center, new Sign(station, junctions.Contains(station.stationId)));
    }

    protected override bool IsSettled
    {
        get
        {
            if (!_isSettled)
                return false;
            foreach (var sign in _visible)
            {
                if (sign.Color != sign.Station.backgroud.Color)
                    return false;
            }
            return true;
        }
    }

    protected override void Draw(in DrawContext context, in MapView view)
    {
        _isSettled = view.IsSteady && !context.IsBehindBlur;
        _signs.Collect(view.Area.Inflate(Reach), _visible);
        context.Paint.IsAntialias = false;
        var boards = MapDetail.BoardOpacity(view.Zoom);
        if (boards < 1)
            DrawDots(context, view);
        if (boards > 0)
            DrawBoards(context, view, boards);
        DropBoardsOutOfSight();
        _lastFrame = Loop.Frame;
    }

    protected override void OnDestroy()
    {
        _lettered.ForEach(sign => sign.Stamp?.Dispose());
        _dot.Dispose();
        _reachedDot.Dispose();
    }

    private void DrawDots(in DrawContext context, in MapView view)
    {
        var lineWidth = MapDetail.ThinnestLine(view.Zoom) * view.Scale.X;
        if (!context.IsBehindBlur || _dot.Scale == 0)
        {
            _dot.Rasterise(lineWidth * JunctionSize * 1.2f);
            _reachedDot.Rasterise(_dot.Scale);
        }
        _dots.Clear();
        _reachedDots.Clear();
        foreach (var sign in _visible)
        {
            var board = sign.Station.backgroud;
            var size = lineWidth * (sign.IsJunction ? JunctionSize : DotSize);
            (board.Color == Palette.PrimaryAccent ? _dots : _reachedDots).Add(
                (view.ToPixel(board.Bounds.Center), size)
            );
        }

        var paint = context.PaintWith(Color.White);
        _dot.StretchAll(context.Canvas, CollectionsMarshal.AsSpan(_dots), paint);
        _reachedDot.StretchAll(context.Canvas, CollectionsMarshal.AsSpan(_reachedDots), paint);
    }

    private void DrawBoards(in DrawContext context, in MapView view, float opacity)
    {
        var scale = view.Scale.X / StationStamps.BoardUnits;
        var budget = Loop.Frame == _lastFrame + 1 ? BoardsPerFrame : _visible.Count;
        var paint = context.PaintWith(Color.White.WithAlpha(opacity));
        foreach (var sign in _visible)
        {
            var stamp = StampOf(sign);
            var sharpness = stamp.Scale / scale;

            // Behind a blur any pixels will do: lettered at its scale, the boards would be lettered again as it lifts.
            var isGoodEnough =
                context.IsBehindBlur ? stamp.Scale > 0
                : view.IsSteady ? sharpness == 1
                : sharpness is > 0.9f and < 1.7f;
            if (!isGoodEnough && (budget-- > 0 || sharpness < 0.5f))
                stamp.Rasterise(view.IsSteady ? scale : scale * 1.3f);
            _isSettled &= isGoodEnough;

            var centre = view.ToPixel(sign.Station.backgroud.Bounds.Center);
            if (view.IsSteady && stamp.Scale == scale)
                stamp.Copy(context.Canvas, centre, paint);
            else
                stamp.Stretch(context.Canvas, centre, scale, paint);
        }
    }

    private Stamp StampOf(Sign sign)
    {
        if (sign.Stamp is null)
        {
            sign.Stamp = StationStamps.Board(sign.Station, Loop.Resources.Font(FontWeight.Bold));
            _lettered.Add(sign);
        }
        if (sign.Color != sign.Station.backgroud.Color)
            sign.Stamp.Dispose();
        (sign.Color, sign.LastDrawn) = (sign.Station.backgroud.Color, Loop.Frame);
        return sign.Stamp;
    }

    private void DropBoardsOutOfSight()
    {
        const int keptFrames = 180;
        for (var i = _lettered.Count - 1; i >= 0; i--)
        {
            var sign = _lettered[i];
            if (Loop.Frame - sign.LastDrawn < keptFrames)
                continue;
            sign.Stamp?.Dispose();
            sign.Stamp = null;
            _lettered.RemoveAt(i);
        }
    }

    private sealed class Sign(StationStatus station, bool isJunction)
    {
        public StationStatus Station => station;
        public bool IsJunction => isJunction;
        public Stamp? Stamp { get; set; }

        /// <summary>The colour that the stamp shows.</summary>
        public Color Color { get; set; }
        public long LastDrawn { get; set; }
    }
}
