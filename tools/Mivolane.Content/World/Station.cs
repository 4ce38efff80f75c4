namespace Mivolane.Content.World;

/// <param name="File">Where the station is written down, for error messages.</param>
/// <param name="Area">The region that the station lies in.</param>
/// <param name="Remark">What the character says on arriving; may hold the sentence endings %1 to %5.</param>
/// <param name="FormerLine">For a discontinued station, the id of the line that used to stop there.</param>
public sealed record Station(
    string File,
    int Id,
    string Name,
    string Kana,
    string Area,
    Point At,
    string Remark,
    int? FormerLine = null
)
{
    public const int CentralId = 1039;
    public const double BoardHeight = 0.42;

    private const double CentralLat = 35.681236;
    private const double CentralLng = 139.76712;
    private const double DegreesPerUnit = 3 / 111.195;

    public static Point CentralPlace => new(40, -71);

    public bool Discontinued => FormerLine is not null;

    public double Lat => Math.Round(CentralLat + (At.Y - CentralPlace.Y) * DegreesPerUnit, 6);

    public double Lng =>
        Math.Round(
            CentralLng + (At.X - CentralPlace.X) * DegreesPerUnit / Math.Cos(double.DegreesToRadians(CentralLat)),
            6
        );

    public double BoardWidth => Math.Round(0.26 * Name.Length + 0.3, 2);

    public Box Board => Box.Around(At, BoardWidth, BoardHeight);
}
