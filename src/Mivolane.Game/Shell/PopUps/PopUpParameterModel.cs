namespace Mivolane.Game.Shell.PopUps;

public enum PopUpPriority
{
    Low,
    Middle,
    High,
}

/// <summary>A request to the common pop-up.</summary>
public sealed record PopUpParameterModel
{
    public Color LabelColor { get; init; }

    /// <summary>Null hides the label.</summary>
    public string? LabelText { get; init; }
    public string? Title { get; init; }

    /// <summary>"%PLAYFAB_ID%" in it becomes the player's id.</summary>
    public string? Body { get; init; }
    public IReadOnlyList<PopUpButtonModel> ButtonList { get; init; } = [];
    public PopUpPriority Priority { get; init; }

    /// <summary>Sorts the highest priority first.</summary>
    public int CompareTo(PopUpParameterModel target) => Math.Sign(target.Priority - Priority);

    public bool IsHigherPriority(PopUpParameterModel target) => CompareTo(target) < 0;
}
