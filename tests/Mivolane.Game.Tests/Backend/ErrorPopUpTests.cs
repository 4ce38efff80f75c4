using Mivolane.Engine.Loop;
using Mivolane.Engine.Nodes;
using Mivolane.Engine.Widgets;
using Mivolane.Game.Shell.Overlays;
using Mivolane.Game.Shell.PopUps;
using Mivolane.Game.Tests.Backend.Rig;

namespace Mivolane.Game.Tests.Backend;

public sealed class ErrorPopUpTests : IDisposable
{
    private readonly ClientRig _rig = new(realPopUps: true);
    private readonly Tips _tips = new();

    public ErrorPopUpTests() =>
        _rig.Loop.Scenes.Register(
            SceneName.LOADING_SCENE,
            scene =>
            {
                OverlayLayout.BuildSound(scene);
                PopUpLayout.Build(scene);
                scene.Child("Tips").Tagged(ILoadingTips.Tag).Add(_tips);
            },
            PopUpLayout.InstallBindings
        );

    private ErrorMessageManagerProvider Errors => _rig.Get<ErrorMessageManagerProvider>();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(ErrorCode.CANT_CHANGE_CHARA, "Close")]
    [InlineData(ErrorCode.ALREADY_ANSWERED_QUIZ, "Close")]
    [InlineData(ErrorCode.API_SUCCESS, "Close")]
    [InlineData(ErrorCode.ERROR_RETRY_NETWORK, "Retry")]
    public Task The_flow_and_the_tips_wait_for_the_player(ErrorCode code, string button) =>
        _rig.Run(async () =>
        {
            await LoadScene();
            // The task is kept, not awaited: it ends only after the tap below, so awaiting it here
            // would never return.
            var waiting = Errors.ShowAndWait(code);
            Assert.True(_tips.IsPaused);
            Assert.False(waiting.IsCompleted);

            await Tap(button);

            Assert.True(waiting.IsCompleted);
            Assert.False(_tips.IsPaused);
        });

    [Fact]
    public Task Retries_asked_for_before_any_scene_each_resume_their_own_caller() =>
        _rig.Run(async () =>
        {
            // There is no scene to show these yet, so both must be held until one loads. They then
            // appear one after the other, in the order asked.
            var first = Errors.ShowAndWait(ErrorCode.ERROR_RETRY_NETWORK);
            var second = Errors.ShowAndWait(ErrorCode.ERROR_RETRY_NETWORK);
            await LoadScene();

            await Tap("Retry");
            Assert.Equal((true, false), (first.IsCompleted, second.IsCompleted));
            await Tap("Retry");
            Assert.True(second.IsCompleted);
        });

    [Fact]
    public Task A_retry_with_the_network_back_forgets_the_network_error() =>
        _rig.Run(async () =>
        {
            await LoadScene();
            // Without a server only scripted requests are answered, so this one fails and sets the
            // network error. It runs on the root, whose flows outlast the scene change.
            _rig.Loop.Root.Run(_rig.Backend.SetCharaIdRequest("unanswered"));
            await _rig.Loop.Root.WaitUntil(_rig.Backend.GetCheckNetworkError);
            await LoadScene();

            await Errors.OnErrorPopup(ErrorCode.ERROR_RETRY_NETWORK);
            await Tap("Retry");

            Assert.False(_rig.Backend.GetCheckNetworkError());
        });

    private Task LoadScene()
    {
        _rig.Loop.Scenes.Load(SceneName.LOADING_SCENE, LoadSceneMode.Single);
        // The load takes effect in the loop's next frame, so callers must await this before using
        // the scene.
        return _rig.Loop.Root.NextFrame();
    }

    private async Task Tap(string role)
    {
        const int AnimationMs = 700;
        // The waits around the click let a pop-up finish opening before it is tapped and closing
        // before the result is read. Single throws unless exactly one button has the role.
        await _rig.Loop.Root.Delay(AnimationMs);
        _rig.Loop.Scenes.Active!.GetAllInChildren<Button>().Single(button => button.Role == role).Click();
        await _rig.Loop.Root.Delay(AnimationMs);
    }

    private sealed class Tips : Component, ILoadingTips
    {
        public bool IsPaused { get; private set; }

        public void SetPauseTips(bool pause) => IsPaused = pause;
    }
}
