namespace Mivolane.Game.Services;

/// <summary>The character's speech texts.</summary>
public interface CommentRepositoryProvider
{
    IReadOnlyList<CommentModel> GetCommentModelList();
    CommentModel? GetCommentModel(string id);

    /// <summary>A random remark for a station that has none of its own.</summary>
    string PickNothingComment();
}
