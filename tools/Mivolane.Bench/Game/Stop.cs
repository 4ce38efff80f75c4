using Mivolane.Host.Driving;

namespace Mivolane.Bench.Game;

/// <summary>A screen or dialog of the tour, with the frames that opened it and showed it.</summary>
internal sealed record Stop(string Name, FrameCosts Costs);
