namespace Mivolane.Engine.Nodes;

/// <summary>Building and switching nodes, from a node or from any of its components.</summary>
public static class SceneObjectExtensions
{
    public static Node Child(this ISceneObject parent, string name) => parent.Node.CreateChild(name);

    public static T Add<T>(this ISceneObject owner, T component)
        where T : Component => owner.Node.Add(component);

    /// <summary>Builds a template into a new child, whose components wake only once all of it stands.</summary>
    public static T Instantiate<T>(this ISceneObject parent, string name, Func<Node, T> build)
    {
        var node = parent.Child(name).Inactive();
        var result = build(node);
        node.SetActive(true);
        return result;
    }

    public static void SetActive(this ISceneObject owner, bool active) => owner.Node.SetActive(active);

    public static void SetScale(this ISceneObject owner, float scale) =>
        owner.Node.LocalScale = new Vector3(scale, scale, 1);

    public static void SetLocalX(this ISceneObject owner, float x) =>
        owner.Node.LocalPosition = owner.Node.LocalPosition with { X = x };

    public static void SetLocalY(this ISceneObject owner, float y) =>
        owner.Node.LocalPosition = owner.Node.LocalPosition with { Y = y };

    public static T Inactive<T>(this T owner)
        where T : ISceneObject => owner.With(node => node.SetActive(false));

    public static T Named<T>(this T owner, string name)
        where T : ISceneObject => owner.With(node => node.Name = name);

    public static T Tagged<T>(this T owner, string tag)
        where T : ISceneObject => owner.With(node => node.Tag = tag);

    public static T BlockingInput<T>(this T owner)
        where T : ISceneObject => owner.With(node => node.BlocksInput = true);

    public static T Clipping<T>(this T owner)
        where T : ISceneObject => owner.With(node => node.ClipsChildren = true);

    /// <summary>Sets something on the node in the middle of a chain of calls.</summary>
    public static T With<T>(this T owner, Action<Node> change)
        where T : ISceneObject
    {
        change(owner.Node);
        return owner;
    }
}
