using System.Reflection;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Mivolane.Desktop;

/// <summary>
/// Code is compiled when it first runs, which would delay the first frame and make every screen stumble as it first
/// opens. A spare core gets that done beforehand; nothing depends on it.
/// </summary>
internal static class Warmup
{
    private const BindingFlags Own =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    public static Task ForFirstFrame() => OnSpareCore(DrawSampleScreen);

    public static Task ForPlay() =>
        OnSpareCore(() =>
        {
            Compile(typeof(FrameLoop).Assembly);
            Compile(typeof(Palette).Assembly);
        });

    /// <returns>Done when the work is, or at once without a spare core.</returns>
    private static Task OnSpareCore(Action work) =>
        Environment.ProcessorCount > 2
            ? Task.Factory.StartNew(work, TaskCreationOptions.LongRunning)
            : Task.CompletedTask;

    /// <summary>Takes injection, layout, text and drawing through their libraries once.</summary>
    private static void DrawSampleScreen()
    {
        var settings = new FrameLoopSettings { Clock = TimeProvider.System, ResourceFolder = ContentFolders.Game };
        using var loop = new FrameLoop(settings, bind => bind.NewPlain<object, object>());
        loop.Root.Container.Resolve<object>();
        loop.Scenes.Register(nameof(Warmup), BuildSample, _ => { });
        loop.Scenes.Load(nameof(Warmup), LoadSceneMode.Single);
        loop.Tick();

        using var renderer = new Renderer(loop);
        using var surface = SKSurface.Create(new SKImageInfo(75, 162));
        renderer.Draw(surface, surface.Canvas.DeviceClipBounds);
    }

    private static void BuildSample(Scene scene)
    {
        var card = scene.DialogCard();
        card.DialogMessage("Mivolane");
        card.Icon("check", 64, Palette.Primary);
        card.PrimaryButton("OK");
    }

    private static void Compile(Assembly assembly)
    {
        var methods = assembly
            .GetTypes()
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own)))
            .Where(method => method is { IsAbstract: false, ContainsGenericParameters: false });
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
