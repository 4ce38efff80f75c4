namespace Mivolane.Engine.Nodes;

/// <summary>A node, or a component standing for its node, so that layouts and tweens take either.</summary>
public interface ISceneObject
{
    Node Node { get; }
}
