/*
 * Pins down when the engine calls components, ends waits and swaps scenes, on a Stage whose clock
 * moves only in Step, 50 ms a frame. The tests build nodes or register scenes, step, and compare
 * what was recorded: Recorder's calls, names reached, scenes loaded. A scene load is only
 * requested by Load, so a step follows before its result is read. Exceptions from flows and scene
 * bindings do not reach the test directly; they collect in Stage.Exceptions.
 */
namespace Mivolane.Engine.Tests.Nodes;

public class LifecycleTests
{
    [Fact]
    public void A_component_starts_once_before_its_first_update_while_active()
    {
        var stage = new Stage();
        var parent = stage.Root.Child("Parent").Inactive();
        // The list is held apart from its component, so it can still be read after the node is
        // destroyed.
        var calls = parent.Child("Child").Add(new Recorder()).Calls;
        // An inactive parent holds back even awake, although the child itself was never switched
        // off.
        stage.Step();
        Assert.Empty(calls);

        parent.SetActive(true);
        stage.Step();
        parent.SetActive(false);
        stage.Step();
        parent.SetActive(true);
        stage.Step();
        parent.Destroy();
        stage.Step();

        // The step taken while inactive adds nothing, and the second activation brings enable
        // without another awake or start. Destroying the active parent disables the child first.
        Assert.Equal("awake enable start update disable enable update disable destroy", string.Join(' ', calls));
    }

    /// <summary>
    /// The timeout can only end a test that yields its thread. Task.Run moves the blocking body to
    /// the pool, so an endless loop in Destroy fails the test instead of stalling the run.
    /// </summary>
    [Fact(Timeout = 30_000)]
    public async Task A_component_may_clear_its_children_while_it_is_being_destroyed() =>
        await Task.Run(() =>
        {
            var stage = new Stage();
            var parent = stage.Root.Child("Parent");
            // Sweeper destroys the children from OnDisable, while Destroy on the parent is already
            // under way, so the child can be reached from two sides.
            parent.Add(new Sweeper());
            var calls = parent.Child("Child").Add(new Recorder()).Calls;
            stage.Step();

            parent.Destroy();

            // Other calls may be in the list, but destroy must be there exactly once, and without
            // a further step.
            Assert.Single(calls, "destroy");
        });

    [Fact]
    public void Waits_end_with_their_node_and_failures_are_logged()
    {
        var stage = new Stage();
        var (doomed, kept) = (stage.Root.Child("Doomed"), stage.Root.Child("Kept").Inactive());
        var reached = new List<string>();
        stage.Loop.Invoke(() =>
        {
            doomed.Run(Flow(doomed));
            kept.Run(Flow(kept));
        });

        // Nine frames make 450 ms, short of the 500 ms delay. The single step after Destroy
        // reaches 500 ms, when only Kept, though inactive, still has a wait to finish.
        stage.Step(0.45f);
        Assert.Empty(reached);
        doomed.Destroy();
        stage.Step();

        Assert.Equal(["Kept"], reached);
        Assert.Equal("Kept", Assert.Single(stage.Exceptions).Message);

        async Task Flow(Node owner)
        {
            await owner.Delay(500);
            reached.Add(owner.Name);
            throw new InvalidOperationException(owner.Name);
        }
    }

    [Fact]
    public void Services_may_need_each_other_and_outlive_the_scenes()
    {
        var stage = new Stage(bind =>
        {
            // Chicken and Egg inject each other, one as a plain object and one as a component.
            // They are bound for the whole stage, not in the scene, which is why both Farmers get
            // the same Chicken.
            bind.NewPlain<Chicken, Chicken>();
            bind.NewObject<Egg, Egg>();
        });
        stage.Loop.Scenes.Register(
            "Farm",
            scene => scene.Child("Shed").Inactive().Add(new Farmer()),
            bind => bind.InScene<Farmer, Farmer>()
        );

        // The loads run from left to right, so the second one replaces the scene that holds the
        // first Farmer.
        var (first, second) = (Load(), Load());

        Assert.NotSame(first, second);
        Assert.True(first.Node.IsDestroyed);
        Assert.Same(first.Chicken, second.Chicken);
        Assert.Same(first.Chicken, first.Chicken.Egg.Chicken);

        Farmer Load()
        {
            stage.Loop.Scenes.Load("Farm", LoadSceneMode.Single);
            stage.Step();
            return stage.Loop.Scenes.Active!.Container.Resolve<Farmer>();
        }
    }

    [Fact]
    public void A_scene_built_in_pieces_shows_once_whole_and_what_it_replaces_stays_until_then_without_taps()
    {
        var stage = new Stage();
        var taps = 0;
        RegisterSign(stage, "Old", () => taps++);
        stage.Loop.Scenes.Register("New", BuildInPieces, bind => bind.InScene<Recorder, Recorder>());
        stage.Loop.Scenes.Load("Old", LoadSceneMode.Single);
        stage.Step();
        // A swipe with one point is a tap. The point is the middle of the 750 by 1624 sign, so
        // this proves that Old answers taps before it is replaced.
        stage.Swipe(new Vector2(375, 812));

        stage.Loop.Scenes.Load("New", LoadSceneMode.Single);
        stage.Loop.Scenes.Unload("Old");
        var shown = new List<string>();
        // Each frame tries another tap on the sign. Joining the names would show a frame with both
        // scenes as "Old+New".
        for (var frame = 0; frame < 5; frame++)
        {
            stage.Loop.Input.Down(0, new Vector2(375, 812));
            stage.Step();
            stage.Loop.Input.Up(0);
            shown.Add(string.Join("+", stage.Loop.Scenes.Loaded.Select(scene => scene.Name)));
        }

        // BuildInPieces yields twice, and Old stays for two frames until New is whole. The tap
        // count is still the 1 from before the load.
        Assert.Equal(["Old", "Old", "New", "New", "New"], shown);
        Assert.Equal(1, taps);
        var recorder = stage.Loop.Scenes.Active!.Container.Resolve<Recorder>();
        Assert.Equal(("Barn", "awake"), (recorder.Node.Parent!.Name, recorder.Calls[0]));
        Assert.Empty(stage.Exceptions);

        static IEnumerable<string> BuildInPieces(Scene scene)
        {
            scene.Child("Field");
            yield return "field";
            scene.Child("Barn").Child("Stall").Add(new Recorder());
            yield return "barn";
        }
    }

    [Fact]
    public void A_scene_whose_bindings_fail_is_left_out_and_the_one_it_was_to_replace_takes_taps_again()
    {
        var stage = new Stage();
        var taps = 0;
        RegisterSign(stage, "Old", () => taps++);
        stage.Loop.Scenes.Register("Broken", BuildInPieces, _ =>
            throw new InvalidOperationException("No such service.")
        );
        stage.Loop.Scenes.Load("Old", LoadSceneMode.Single);
        stage.Step();

        stage.Loop.Scenes.Load("Broken", LoadSceneMode.Single);
        // Twenty frames leave ample time for the build to end and the bindings to throw, so the
        // tap that follows tests the state after the failure.
        stage.Step(1);
        stage.Swipe(new Vector2(375, 812));

        Assert.Equal(["Old"], stage.Loop.Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal(1, taps);
        Assert.Equal("No such service.", Assert.Single(stage.Exceptions).Message);

        static IEnumerable<string> BuildInPieces(Scene scene)
        {
            scene.Child("Field");
            yield return "field";
        }
    }

    /// <summary>A scene whose whole screen is one button.</summary>
    private static void RegisterSign(Stage stage, string name, Action onTap) =>
        stage.Loop.Scenes.Register(
            name,
            scene => scene.Child("Sign").Sized(750, 1624).Add(new Button()).OnClick(onTap),
            _ => { }
        );

    private sealed class Recorder : Component
    {
        public List<string> Calls { get; } = [];

        protected override void Awake() => Calls.Add("awake");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void Start() => Calls.Add("start");

        protected override void Update() => Calls.Add("update");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }

    private sealed class Sweeper : Component
    {
        protected override void OnDisable() => Node.DestroyChildren();
    }

    private sealed class Chicken
    {
        /// <summary>
        /// The attribute goes on the backing field, since the property has no setter. The value is
        /// null until the container fills it.
        /// </summary>
        [field: Inject]
        public Egg Egg { get; } = null!;
    }

    private sealed class Egg : Component
    {
        [field: Inject]
        public Chicken Chicken { get; } = null!;
    }

    private sealed class Farmer : Component
    {
        [field: Inject]
        public Chicken Chicken { get; } = null!;
    }
}
