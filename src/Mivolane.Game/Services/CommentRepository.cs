namespace Mivolane.Game.Services;

public sealed class CommentRepository(FrameLoop loop, RandomWrapperPrivider random) : CommentRepositoryProvider
{
    // Read by a worker from the start, since the first reading of a kind of record takes several milliseconds.
    private readonly Ahead<(List<CommentModel> Comments, List<string> Remarks)> _reading = loop.Background.Ahead(() =>
        (
            loop.Resources.ReadData<CommentModelList>("comment_master").List,
            loop.Resources.ReadData<NothingCommentModel>("nothing_comment").Comment1
        )
    );

    private List<CommentModel> Comments => _reading.Value.Comments;

    public IReadOnlyList<CommentModel> GetCommentModelList() => Comments;

    public CommentModel? GetCommentModel(string id) => Comments.Find(comment => comment.ID == id);

    public string PickNothingComment()
    {
        var remarks = _reading.Value.Remarks;
        return remarks[random.RandomRange(0, remarks.Count)];
    }
}
