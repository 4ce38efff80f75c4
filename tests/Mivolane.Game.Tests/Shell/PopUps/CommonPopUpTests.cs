/*
 * Drives the shared pop-up window through a small scene of its own and checks its queue, its text,
 * its tap sounds and what closing the other pop-ups does to it. The constructor only registers the
 * scene, so each test begins by awaiting LoadScene, after which PopUp finds the controller in the
 * active scene. Requests go in through SetCommonPopUp, and a Settle must pass before the window is
 * read, because opening and closing take time. The rig is the state that the helpers share, and
 * xUnit makes a new one for each test.
 */
using Mivolane.Engine.Loop;
using Mivolane.Engine.Nodes;
using Mivolane.Engine.Widgets;
using Mivolane.Game.Shell.Overlays;
using Mivolane.Game.Shell.PopUps;
using Mivolane.Game.Tests.Backend.Rig;
using Mivolane.Game.Theme;

namespace Mivolane.Game.Tests.Shell.PopUps;

public sealed class CommonPopUpTests : IDisposable
{
    private const string Scene = "PopUpScene";
    /// <summary>
    /// One such wait has to cover the closing of a window and the opening of the next request,
    /// since Close settles once and the new title is read right after it.
    /// </summary>
    private const int AnimationMs = 700;

    private readonly ClientRig _rig = new(realPopUps: true);

    public CommonPopUpTests() =>
        _rig.Loop.Scenes.Register(
            Scene,
            scene =>
            {
                OverlayLayout.BuildSound(scene);
                // A second window beside the common one, which the closing test finds by this node
                // name.
                PopUpLayout.Build(scene).Dialogs.Dialog("Other");
            },
            PopUpLayout.InstallBindings
        );

    /// <summary>
    /// Looked up anew on each use, so it works only once LoadScene has made the scene active.
    /// </summary>
    private CommonPopUpController PopUp => _rig.Loop.Scenes.Active!.GetInChildren<CommonPopUpController>()!;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public Task Requests_take_turns_by_priority_and_a_higher_one_takes_the_window_at_once() =>
        _rig.Run(async () =>
        {
            await LoadScene();
            var closed = new List<string>();
            // The four requests go in with no wait between them, so the title seen after settling
            // shows the ranking and not who came first.
            Ask("low", PopUpPriority.Low, closed);
            Ask("high", PopUpPriority.High, closed);
            Ask("middle", PopUpPriority.Middle, closed);
            Ask("second middle", PopUpPriority.Middle, closed);
            await Settle();

            Assert.Equal("high", PopUp.titleText.Text);
            await Close();
            Assert.Equal("middle", PopUp.titleText.Text);

            // An urgent request does not wait for the player, and what it pushed aside comes back after it.
            Ask("urgent", PopUpPriority.High, closed);
            await Settle();
            Assert.Equal("urgent", PopUp.titleText.Text);
            await Close();
            Assert.Equal("middle", PopUp.titleText.Text);

            // One of the same rank waits its turn.
            Ask("third middle", PopUpPriority.Middle, closed);
            await Settle();
            Assert.Equal("middle", PopUp.titleText.Text);

            // Despite its name, GetPopUpInactive is true while a window is up, so this closes
            // windows until the queue is empty.
            while (PopUp.GetPopUpInactive())
                await Close();
            // Within the middle rank the order is that of asking. "middle" was shown twice but is
            // listed once, so being pushed aside by "urgent" does not run its close action.
            Assert.Equal(["high", "urgent", "middle", "second middle", "third middle", "low"], closed);
        });

    [Fact]
    public Task The_body_names_the_player_and_a_close_action_outranks_the_buttons_own() =>
        _rig.Run(async () =>
        {
            await LoadScene();
            var ran = new List<string>();
            var close = new PopUpButtonModel(PopUpButtonAction.Close, "とじる", hidePopUpAction: () =>
                ran.Add("button")
            );
            var request = new PopUpParameterModel { Body = "ID: %PLAYFAB_ID%", ButtonList = [close] };

            // No close action is passed here, so the button's own one runs. The same request
            // object is shown again below with one.
            PopUp.SetCommonPopUp(request);
            await Settle();
            Assert.Equal("ID: not login", PopUp.bodyText.Text);
            await Close();

            // The placeholder is filled at each showing: the reused body now gives the stored id
            // instead of "not login".
            _rig.Prefs.SetString(DevicePrefsKey.PLAYFAB_ID, "A1B2C3");
            PopUp.SetCommonPopUp(request, () => ran.Add("request"));
            await Settle();
            Assert.Equal("ID: A1B2C3", PopUp.bodyText.Text);
            await Close();

            // The second close added "request" alone; had both actions run, the list would hold
            // "button" twice.
            Assert.Equal(["button", "request"], ran);
        });

    [Theory]
    [InlineData(PopUpButtonAction.Custom)]
    [InlineData(PopUpButtonAction.Close)]
    [InlineData(PopUpButtonAction.Quit)]
    [InlineData(PopUpButtonAction.Store)]
    [InlineData(PopUpButtonAction.Guest)]
    [InlineData(PopUpButtonAction.Retry)]
    [InlineData(PopUpButtonAction.Guest, "OnClickPexaIdLoginButton")]
    public Task Every_button_sounds_its_tap(PopUpButtonAction action, string? role = null) =>
        _rig.Run(async () =>
        {
            await LoadScene();
            var sounds = new List<string>();
            _rig.Loop.SoundPlayed += clip => sounds.Add(clip.Name);
            PopUp.SetCommonPopUp(new PopUpParameterModel { ButtonList = [new PopUpButtonModel(action, "")] });
            await Settle();
            // Opening the window may sound too, so only what is heard from the tap onwards counts.
            sounds.Clear();

            // A row without a role looks for the action's name, such as "Retry". Guest has two
            // rows because it is tapped through two different buttons.
            role ??= $"{action}";
            _rig.Loop.Scenes.Active!.GetAllInChildren<Button>().Single(button => button.Role == role).Click();
            await Settle();

            Assert.Equal([SEValue.TAP_01], sounds);
        });

    [Fact]
    public Task Closing_all_leaves_the_common_pop_up_up() =>
        _rig.Run(async () =>
        {
            await LoadScene();
            var other = _rig
                .Loop.Scenes.Active!.GetAllInChildren<PopUpAnimationController>()
                .Single(controller => controller.Node.Name == "Other");
            other.ShowPopUp(null, isChangeBlur: true);
            PopUp.SetCommonPopUp(new PopUpParameterModel { Title = "kept" });
            await Settle();

            _rig.Get<PopUpManagerProvider>().CloseAllPopUp();
            await Settle();

            Assert.False(other.IsActive());
            Assert.True(PopUp.Node.ActiveInHierarchy && PopUp.GetPopUpInactive());

            // A window switched off this way opens again.
            other.ShowPopUp(null, isChangeBlur: true);
            await Settle();
            Assert.True(other.IsActive());
        });

    /// <summary>
    /// The title doubles as the entry added to the list when the window closes, so the list records
    /// the order of closing.
    /// </summary>
    private void Ask(string title, PopUpPriority priority, List<string> closed) =>
        PopUp.SetCommonPopUp(
            new PopUpParameterModel
            {
                Title = title,
                Priority = priority,
                ButtonList = [new PopUpButtonModel(PopUpButtonAction.Close, "とじる")],
            },
            () => closed.Add(title)
        );

    private Task LoadScene()
    {
        // The scene is used only after a further frame, which the returned task waits for.
        _rig.Loop.Scenes.Load(Scene, LoadSceneMode.Single);
        return _rig.Loop.Root.NextFrame();
    }

    private Task Settle() => _rig.Loop.Root.Delay(AnimationMs);

    private async Task Close()
    {
        // Single throws unless exactly one button has this role, so a Close with no window to
        // close fails the test.
        _rig.Loop.Scenes.Active!.GetAllInChildren<Button>().Single(button => button.Role == "Close").Click();
        await Settle();
    }
}
