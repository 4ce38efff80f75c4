/*
 * Plays the finish of a line as one asynchronous sequence. StartEffect launches Play, which hides
 * the dashed segments, waits while Flash blinks the solid ones, shows the dashed ones again and
 * only then invokes the callback. A line with no solid segments skips the flashing and goes
 * straight to the callback.
 */
using Mivolane.Game.Board.Route;
using Mivolane.Game.Board.Viewing;

namespace Mivolane.Game.Board.Turn;

/// <summary>Widens a finished line and flashes it.</summary>
public sealed class RosenFinishEffect : Component
{
    /// <summary>
    /// Each flash takes two intervals, one lightened and one not, so five of them last 2.5 seconds.
    /// </summary>
    private const int Flashes = 5;
    private const int FlashIntervalMs = 250;
    private const float Lightening = 0.3f;

    [Inject]
    private readonly CameraManagerProvider _cameraManager = null!;

    public void StartEffect(IReadOnlyList<LineSegment> root, Action? callback) => this.Run(Play(root, callback));

    private async Task Play(IReadOnlyList<LineSegment> root, Action? callback)
    {
        var dashLines = root.Where(segment => segment.IsDashed).ToList();
        var lines = root.Except(dashLines).ToList();

        dashLines.ForEach(segment => segment.IsVisible = false);
        if (lines.Count > 0)
            await Flash(lines);
        dashLines.ForEach(segment => segment.IsVisible = true);
        callback?.Invoke();
    }

    private async Task Flash(List<LineSegment> lines)
    {
        // The farther the camera, the wider the line has to be to stand out.
        var widening = Math.Abs(_cameraManager.GetOutCameraRatio()) * 8 + 2;
        var width = lines[0].Width;
        var colors = lines.ConvertAll(line => line.Color);
        // At the overview the camera ratio is -1, so the widening is 10 and z is -0.1, which lifts
        // the line toward the camera on its negative side.
        Shape(width * widening, -0.01f * widening);

        for (var flash = 0; flash < Flashes; flash++)
        {
            Lighten(Lightening);
            await this.Delay(FlashIntervalMs);
            Lighten(0);
            await this.Delay(FlashIntervalMs);
        }
        Shape(width, 0);

        void Shape(float newWidth, float z) => lines.ForEach(line => (line.Width, line.Z) = (newWidth, z));

        void Lighten(float amount)
        {
            // Blending starts from the stored colors, not the current ones, so an amount of 0
            // restores them exactly.
            foreach (var (line, color) in lines.Zip(colors))
                line.Color = Color.Lerp(color, Color.White, amount);
        }
    }
}
