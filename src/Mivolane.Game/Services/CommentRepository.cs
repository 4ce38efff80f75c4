namespace Mivolane.Game.Services;

public sealed class CommentRepository(FrameLoop loop, RandomWrapperPrivider random) : CommentRepositoryProvider
{
    // Read by a worker from the start, since the first reading of a kind of record takes several milliseconds.
    private readonly Task<(List<CommentModel> Comments, List<string> Remarks)> _reading = loop.Background.Ahead(() =>
        (
            loop.Resources.ReadData<CommentModelList>("comment_master").List,
            loop.Resources.ReadData<NothingCommentModel>("nothing_comment").Comment1
        )
    );

    public IReadOnlyList<CommentModel> GetCommentModelList() => Read().Comments;

    public CommentModel? GetCommentModel(string id) => Read().Comments.Find(comment => comment.ID == id);

    public string PickNothingComment() => Read().Remarks[random.RandomRange(0, Read().Remarks.Count)];

    private (List<CommentModel> Comments, List<string> Remarks) Read() => _reading.GetAwaiter().GetResult();
}
