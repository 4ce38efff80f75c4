namespace Mivolane.Game.Progress.Missions;

/// <summary>The greeting above the mission groups.</summary>
public sealed class MissionHeaderRow : CellView;
