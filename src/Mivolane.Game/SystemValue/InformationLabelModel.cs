namespace Mivolane.Game.SystemValue;

/// <summary>The look of a news category's label.</summary>
public sealed record InformationLabelModel(string labelText, Color labelColor);
