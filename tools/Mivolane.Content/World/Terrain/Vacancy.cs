/*
 * Files each taken box under all the unit squares it touches, so IsFree compares a box only with
 * those in its own squares.
 */
namespace Mivolane.Content.World.Terrain;

/// <summary>Remembers what is taken, filed by square so that a look-up meets only what is near.</summary>
internal sealed class Vacancy
{
    private const double Step = 0.1;

    private readonly Dictionary<(int, int), List<Box>> _taken = [];

    public bool IsFree(Box box) =>
        !SquaresOf(box).Any(square => _taken.TryGetValue(square, out var near) && near.Exists(box.Overlaps));

    public void Take(Box box)
    {
        foreach (var square in SquaresOf(box))
        {
            if (!_taken.TryAdd(square, [box]))
                _taken[square].Add(box);
        }
    }

    /// <summary>
    /// Lays small boxes along each leg, at most 0.1 apart: a leg of 0.25 gets three, at 0, 1/3 and
    /// 2/3. Its end is left to the next leg, and a leg without length takes nothing.
    /// </summary>
    public void Take(IEnumerable<Leg> legs, double width)
    {
        foreach (var leg in legs)
        {
            var steps = Math.Ceiling(leg.From.DistanceTo(leg.To) / Step);
            for (var step = 0; step < steps; step++)
                Take(Box.Around(leg.From + (leg.To - leg.From) * (step / steps), width, width));
        }
    }

    private static IEnumerable<(int, int)> SquaresOf(Box box)
    {
        // Floor and not a plain cast, which would round -0.5 up to 0 and miss the square -1.
        for (var x = (int)Math.Floor(box.Left); x <= box.Right; x++)
        {
            for (var y = (int)Math.Floor(box.Bottom); y <= box.Top; y++)
                yield return (x, y);
        }
    }
}
