namespace Mivolane.Game.Tests.Backend.Rig;

/// <summary>Notes each error pop-up and closes it at once.</summary>
internal sealed class ClosingPopUps : ErrorMessageManagerProvider
{
    public List<int> Shown { get; } = [];

    /// <summary>What happens in the world while a pop-up is up.</summary>
    public Action? Meanwhile { get; set; }

    public Task OnErrorPopup(ErrorCode errorCode, Action? closeAction = null)
    {
        Shown.Add((int)errorCode);
        Assert.True(Shown.Count < 10, "The pop-ups do not end.");
        Meanwhile?.Invoke();
        closeAction?.Invoke();
        return Task.CompletedTask;
    }

    public Task OnErrorRetryFinished() => Task.CompletedTask;
}
