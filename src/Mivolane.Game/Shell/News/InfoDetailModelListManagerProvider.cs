namespace Mivolane.Game.Shell.News;

/// <summary>Builds the body of a news item, a fan item or a mission.</summary>
public interface InfoDetailModelListManagerProvider
{
    /// <param name="body">The blocks, from the top.</param>
    /// <param name="rootTransform">A column. Its children tagged <see cref="Tags.Content"/> are replaced.</param>
    /// <param name="ticketAction">Builds what stands for a ticket block.</param>
    /// <param name="infoDetailKind">Where the pictures come from.</param>
    void SetBody(
        IReadOnlyList<InfoDetailModel> body,
        Node rootTransform,
        Action<InfoDetailModel>? ticketAction,
        InfoDetailKind infoDetailKind
    );
}
