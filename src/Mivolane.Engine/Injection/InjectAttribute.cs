namespace Mivolane.Engine.Injection;

/// <summary>Marks a field for the container to fill. Fields, not constructors, because the services form cycles.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>Leaves the field null when nothing is bound to its type.</summary>
    public bool Optional { get; init; }
}
