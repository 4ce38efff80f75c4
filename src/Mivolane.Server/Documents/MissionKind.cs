namespace Mivolane.Server.Documents;

/// <summary>The values of a mission's "MissionType". A mission of any other kind never clears.</summary>
internal enum MissionKind
{
    Footprint = 1,
    Place = 2,
    Distance = 3,
    Streak = 4,
    FinishedLine = 5,
}
