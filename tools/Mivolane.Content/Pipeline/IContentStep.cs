namespace Mivolane.Content.Pipeline;

/// <summary>Checks one kind of content and derives its files. The same input must give the same bytes.</summary>
public interface IContentStep
{
    /// <summary>The content folders that the step reads; it is skipped while none of them changes.</summary>
    IReadOnlyList<string> Inputs { get; }

    void Run(ContentSource source, ContentOutput output);
}
