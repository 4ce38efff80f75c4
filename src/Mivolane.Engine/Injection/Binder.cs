using Autofac;
using Autofac.Builder;

namespace Mivolane.Engine.Injection;

public enum Lifetime
{
    /// <summary>One for the container, made when it is first needed.</summary>
    Single,
    PerReceiver,
}

/// <summary>What an installer fills a container through.</summary>
public sealed class Binder
{
    internal const string Receiver = "[receiver]";

    private readonly ContainerBuilder _builder;
    private readonly Container _container;
    private readonly Scene _scene;

    internal Binder(ContainerBuilder builder, Container container, Scene scene) =>
        (_builder, _container, _scene) = (builder, container, scene);

    /// <summary>Something that exists already, and that the container neither injects nor disposes.</summary>
    public void Instance<TService>(TService instance)
        where TService : class => _builder.RegisterInstance(instance).ExternallyOwned();

    /// <summary>A plain object. Its constructor may take services too, as long as they do not lead back to it.</summary>
    public void NewPlain<TService, TClass>(Lifetime lifetime = Lifetime.Single)
        where TService : notnull
        where TClass : class, TService =>
        Bind<TService, TClass, ConcreteReflectionActivatorData>(
            _builder.RegisterType<TClass>().OnActivated(made => _container.Inject(made.Instance)),
            lifetime
        );

    /// <summary>A component on a node of its own.</summary>
    public void NewObject<TService, TClass>(Lifetime lifetime = Lifetime.Single)
        where TService : notnull
        where TClass : Component, TService, new() =>
        Bind<TService, TClass, SimpleActivatorData>(
            _builder
                .Register(_ => new TClass())
                .OnActivated(made => _scene.Child(typeof(TClass).Name).Add(made.Instance)),
            lifetime
        );

    /// <summary>The first such component in the scene, inactive nodes included.</summary>
    public void InScene<TService, TClass>(Lifetime lifetime = Lifetime.Single)
        where TService : notnull
        where TClass : Component, TService =>
        Bind<TService, TClass, SimpleActivatorData>(
            _builder.Register(_ => Found(_scene.FirstInScene<TClass>(), _scene)),
            lifetime
        );

    /// <summary>The first such component on or below the receiver's node.</summary>
    public void InChildren<TService, TClass>()
        where TService : notnull
        where TClass : Component, TService =>
        _builder.Register((_, given) => Below<TClass>(((Component)given.Named<object>(Receiver)).Node)).As<TService>();

    private static void Bind<TService, TClass, TActivator>(
        IRegistrationBuilder<TClass, TActivator, SingleRegistrationStyle> registration,
        Lifetime lifetime
    )
        where TService : notnull
    {
        registration.As<TService>();
        if (lifetime == Lifetime.Single)
            registration.SingleInstance();
    }

    private static T Below<T>(Node node)
        where T : Component => Found(node.GetInChildren<T>(), node);

    private static T Found<T>(T? component, Node searched)
        where T : Component =>
        component ?? throw new InvalidOperationException($"{searched.Name} holds no {typeof(T).Name}.");
}
