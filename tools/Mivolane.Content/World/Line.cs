namespace Mivolane.Content.World;

/// <param name="SubId">1 for a main line, 2 and up for its branches.</param>
/// <param name="About">A few words on the line's character, for whoever draws or writes for it.</param>
/// <param name="Code">The one or two letters on the line's icon.</param>
public sealed record Line(
    int Id,
    int SubId,
    string Name,
    string About,
    string Area,
    int Stage,
    int Priority,
    string Colour,
    string Code,
    bool IsLoop,
    IReadOnlyList<Waypoint> Chain
)
{
    public const int HighSpeedStage = 5;
    public const int ExtraStage = 6;

    public bool IsBranch => SubId >= 2;

    public string FullId => FullIdOf(Id, SubId);

    public string CharaId => $"chara{Id:00}{(IsBranch ? SubId : 0):000}";

    public IEnumerable<Station> Stops => Chain.Where(point => point.IsStop).Select(point => point.Station!);

    /// <summary>The track as it is drawn: a loop closes, although its chain ends one short.</summary>
    public IEnumerable<Leg> Legs =>
        Chain.Zip(Chain.Skip(1).Concat(Chain.Take(IsLoop ? 1 : 0)), (from, to) =>
            new Leg(from.At, to.At, from.DashedAfter)
        );

    public static string FullIdOf(int id, int subId) => subId >= 2 ? $"{id}-{subId}" : $"{id}";
}
