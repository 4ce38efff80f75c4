using Mivolane.Engine.Text;

namespace Mivolane.Engine.Widgets;

/// <summary>One choice out of a short list, stepped through in a circle.</summary>
public sealed class Selector : Component
{
    /// <summary>Raised when the player steps, not when <see cref="Index"/> is set.</summary>
    public event Action? Changed;

    public required Label Label { get; init; }
    public required IReadOnlyList<string> Options { get; init; }

    public int Index
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Options.Count - 1);
            Label.Text = Options[field];
        }
    }

    public void Step(int steps)
    {
        Index = (Index + steps + Options.Count) % Options.Count;
        Changed?.Invoke();
    }

    protected override void OnAttach() => Index = Index;
}
