using System.Reflection;
using System.Runtime.CompilerServices;
using Mivolane.Server;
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

    // What the builders of all kinds of task share.
    private static readonly Type? StartsEveryMachine = typeof(AsyncTaskMethodBuilder).Assembly.GetType(
        typeof(AsyncTaskMethodBuilder).Namespace + ".AsyncMethodBuilderCore"
    );

    public static Task ForFirstFrame() => OnSpareCore(DrawSampleScreen);

    public static Task ForPlay() =>
        OnSpareCore(() =>
        {
            Compile(typeof(FrameLoop).Assembly);
            Compile(typeof(Palette).Assembly);
            Compile(typeof(GameSession).Assembly);
            Compile(typeof(MivolaneServer).Assembly);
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
        renderer.Draw(surface.Canvas, surface.Canvas.DeviceClipBounds);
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
        foreach (var type in assembly.GetTypes().Where(type => !type.IsSubclassOf(typeof(Delegate))))
        {
            foreach (var method in type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own)))
            {
                if (method is { IsAbstract: false, ContainsGenericParameters: false })
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            if (
                type is { IsValueType: true, ContainsGenericParameters: false }
                && type.IsAssignableTo(typeof(IAsyncStateMachine))
            )
                CompileAsyncPlumbing(type);
        }
    }

    /// <summary>
    /// Each async method runs on generic code of the runtime made for its own state machine, which none of the
    /// methods above covers: its builder's steps, the box that holds it while it waits, and every kind of wait.
    /// </summary>
    private static void CompileAsyncPlumbing(Type machine)
    {
        var fields = machine.GetFields(Own);
        Type[] awaiters =
        [
            .. fields
                .Where(field => field.Name.StartsWith("<>u__", StringComparison.Ordinal))
                .Select(field => field.FieldType),
        ];
        if (fields.FirstOrDefault(field => field.Name == "<>t__builder") is not { } builder)
            return;
        CompileBuilder(builder.FieldType, machine, awaiters);
        if (StartsEveryMachine is not null)
            CompileBuilder(StartsEveryMachine, machine, awaiters);
    }

    private static void CompileBuilder(Type builder, Type machine, Type[] awaiters)
    {
        var builderArguments = builder.IsGenericType ? builder.GetGenericArguments() : [];
        foreach (var method in builder.GetMethods(Own).Where(method => method.IsGenericMethodDefinition))
        {
            var arity = method.GetGenericArguments().Length;
            var instances = arity == 1 ? [new[] { machine }] : awaiters.Select(awaiter => new[] { awaiter, machine });
            foreach (var arguments in instances.Where(arguments => arguments.Length == arity))
                TryPrepare(() => method.MakeGenericMethod(arguments));
        }
        foreach (var box in builder.GetNestedTypes(BindingFlags.NonPublic).Where(IsBoxOf(builderArguments.Length)))
        {
            var boxed = TryMake(() => box.MakeGenericType([.. builderArguments, machine]));
            foreach (var method in boxed?.GetMethods(Own).Concat<MethodBase>(boxed.GetConstructors(Own)) ?? [])
                TryPrepare(() => method);
        }
        // The other builders hand the work to one that they hold, or to the builder of the task that they keep.
        foreach (var inner in builder.GetFields(Own).Select(field => InnerBuilder(field.FieldType)))
        {
            if (inner is not null && inner != builder)
                CompileBuilder(inner, machine, awaiters);
        }
    }

    private static Type? InnerBuilder(Type field) =>
        field.Namespace == typeof(AsyncTaskMethodBuilder).Namespace && field.Name.Contains("MethodBuilder") ? field
        : field.IsGenericType && field.GetGenericTypeDefinition() == typeof(Task<>)
            ? typeof(AsyncTaskMethodBuilder<>).MakeGenericType(field.GenericTypeArguments)
        : null;

    private static Func<Type, bool> IsBoxOf(int builderArity) =>
        nested => nested.IsGenericTypeDefinition && nested.GetGenericArguments().Length == builderArity + 1;

    private static Type? TryMake(Func<Type> make)
    {
        try
        {
            return make();
        }
        catch (ArgumentException)
        {
            // Its constraints rule this state machine out.
            return null;
        }
    }

    private static void TryPrepare(Func<MethodBase> find)
    {
        try
        {
            var method = find();
            if (method.IsAbstract || method.ContainsGenericParameters)
                return;
            Type[] instantiation =
            [
                .. method.DeclaringType!.GenericTypeArguments,
                .. method.IsGenericMethod ? method.GetGenericArguments() : [],
            ];
            RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. instantiation.Select(type => type.TypeHandle)]);
        }
        catch (ArgumentException)
        {
            // An awaiter that does not fit this kind of wait.
        }
    }
}
