namespace Mivolane.Game.Tests.Board.Drawing;

/// <summary>
/// For tests that count what every thread of the process allocates, which the games of other tests would add to: they
/// run after the others, one by one.
/// </summary>
[CollectionDefinition(nameof(AloneInTheProcess), DisableParallelization = true)]
public sealed class AloneInTheProcess;
