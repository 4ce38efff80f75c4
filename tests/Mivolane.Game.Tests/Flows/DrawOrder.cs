using Mivolane.Engine.Nodes;
using Mivolane.Host.Driving;

namespace Mivolane.Game.Tests.Flows;

/// <summary>What draws over what.</summary>
internal static class DrawOrder
{
    /// <summary>The nodes of what is on the screen, back to front, once for each of their graphics.</summary>
    public static List<Node> Drawn(this GameDriver game) =>
        [.. game.Loop.Display.Items.ToArray().Where(item => item.Graphic is not null).Select(item => item.Node)];

    public static bool IsWithin(this Node node, Node ancestor) =>
        node == ancestor || (node.Parent is { } parent && parent.IsWithin(ancestor));
}
