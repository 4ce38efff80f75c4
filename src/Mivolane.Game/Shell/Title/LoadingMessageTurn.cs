namespace Mivolane.Game.Shell.Title;

/// <summary>Which of the two loading messages comes next. It carries on from one loading scene to the next.</summary>
public sealed class LoadingMessageTurn
{
    private bool _indexZero;

    public string Next()
    {
        var message = LoadingMessage.LOAD_MESSAGES[_indexZero ? 0 : 1];
        _indexZero = !_indexZero;
        return message;
    }
}
