/*
 * Draws each frame as a vector collage, lays the frames out on one sheet and has the easel paint
 * that sheet into an indexed PNG.
 */
using Mivolane.Content.Drawings;

namespace Mivolane.Content.Cast;

/// <summary>A character's animation: four frames across, and from the top the rows idle, down, up, left and right.</summary>
public static class WalkSheet
{
    public const int Cell = 192;

    public static byte[] Draw(Figure figure, Easel easel)
    {
        var left = Frames(View.Side, Pose.Walk);
        // The order here decides the row in the sheet, since the index becomes the y position.
        List<Collage>[] rows =
        [
            Frames(View.Front, Pose.Idle),
            Frames(View.Front, Pose.Walk),
            Frames(View.Back, Pose.Walk),
            left,
            left.ConvertAll(frame => new Collage().Add(frame, Place.MirroredAbout(Figure.Size / 2f))),
        ];

        var sheet = new Collage();
        foreach (var (row, frames) in rows.Index())
        {
            // Row 1, column 2 lands at (384, 192). The cast keeps the scale from being cut to a
            // whole number.
            foreach (var (column, frame) in frames.Index())
                sheet.Add(frame, Place.At(column * Cell, row * Cell, (float)Cell / Figure.Size));
        }
        return IndexedPng.Draw(left.Count * Cell, rows.Length * Cell, canvas => easel.Paint(canvas, sheet));

        List<Collage> Frames(View view, IEnumerable<Pose> poses) => [.. poses.Select(pose => figure.Draw(view, pose))];
    }
}
