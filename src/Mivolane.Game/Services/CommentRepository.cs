namespace Mivolane.Game.Services;

public sealed class CommentRepository(FrameLoop loop, RandomWrapperPrivider random) : CommentRepositoryProvider
{
    private readonly List<CommentModel> _commentModelList = loop
        .Resources.ReadData<CommentModelList>("comment_master")
        .List;
    private readonly List<string> _remarks = loop.Resources.ReadData<NothingCommentModel>("nothing_comment").Comment1;

    public IReadOnlyList<CommentModel> GetCommentModelList() => _commentModelList;

    public CommentModel? GetCommentModel(string id) => _commentModelList.Find(comment => comment.ID == id);

    public string PickNothingComment() => _remarks[random.RandomRange(0, _remarks.Count)];
}
