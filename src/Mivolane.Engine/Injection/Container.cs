/*
 * Wraps an Autofac scope that an install callback fills through a Binder, and sets marked fields
 * from it by reflection. A container without a parent builds a root scope; one with a parent opens
 * a child scope, which finds the parent's bindings too. Inject looks up a receiver's marked fields
 * and resolves each by its type; plain objects that a Binder makes are passed to it as well.
 */
using System.Reflection;
using Autofac;

namespace Mivolane.Engine.Injection;

/// <summary>
/// The bindings of one scene, falling back on the project's. Every container also serves itself, its
/// <see cref="Scene"/>, the <see cref="FrameLoop"/> and the <see cref="Log"/>.
/// </summary>
public sealed class Container : IDisposable
{
    private readonly ILifetimeScope _scope;
    private readonly Scene _scene;
    private readonly Dictionary<Type, (FieldInfo Field, bool Optional)[]> _fields;

    internal Container(Scene scene, Container? parent, Action<Binder> install)
    {
        _scene = scene;
        // Containers in one chain share this cache, so a type is reflected over once for them.
        _fields = parent?._fields ?? [];
        if (parent is null)
        {
            var builder = new ContainerBuilder();
            Configure(builder);
            _scope = builder.Build();
        }
        else
            _scope = parent._scope.BeginLifetimeScope(Configure);

        void Configure(ContainerBuilder builder)
        {
            var binder = new Binder(builder, this, scene);
            binder.Instance(this);
            binder.Instance(scene);
            binder.Instance(scene.Loop);
            binder.Instance(scene.Loop.Log);
            install(binder);
        }
    }

    public T Resolve<T>()
        where T : notnull => _scope.Resolve<T>();

    public bool Serves<T>()
        where T : notnull => _scope.IsRegistered<T>();

    public T Inject<T>(T receiver)
        where T : notnull
    {
        foreach (var (field, optional) in FieldsOf(receiver.GetType()))
        {
            // An InChildren binding reads the receiver from this parameter to search from its
            // node, so it needs a receiver that is a Component.
            var value = _scope.ResolveOptional(field.FieldType, new NamedParameter(Binder.Receiver, receiver));
            if (value is null && !optional)
                throw new InvalidOperationException(
                    $"{_scene.Name} binds no {field.FieldType.Name} for {receiver.GetType().Name}."
                );
            field.SetValue(receiver, value);
        }
        return receiver;
    }

    /// <summary>
    /// What was bound as an instance is externally owned, this container included, so the scope
    /// does not dispose it in turn.
    /// </summary>
    public void Dispose() => _scope.Dispose();

    private (FieldInfo Field, bool Optional)[] FieldsOf(Type? type)
    {
        if (type is null)
            return [];
        if (_fields.TryGetValue(type, out var known))
            return known;

        // Reflection on a derived type leaves out the private fields of its bases, so each level
        // lists its own and the recursion gathers the rest, base first. Public fields are not
        // found, even when marked.
        const BindingFlags own = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var marked =
            from field in type.GetFields(own)
            let mark = field.GetCustomAttribute<InjectAttribute>()
            where mark is not null
            select (field, mark.Optional);
        return _fields[type] = [.. FieldsOf(type.BaseType), .. marked];
    }
}
