namespace Mivolane.Game.Theme;

/// <summary>What draws over what, across all loaded scenes; within a layer, the later scene is in front.</summary>
public enum Layer
{
    Map,
    Pages,
    Panels,
    Cover,
    Dialogs,
    Effects,

    /// <summary>The title hides the scene that loads behind it.</summary>
    Title,
    LoadingScene,
    TitleDialogs,
    LoadingOverlay,
    CommonPopUp,
    Console,
}

public static class Layers
{
    /// <summary>A child that covers its parent, and lifts all below it onto a layer.</summary>
    public static Node Layer(this ISceneObject parent, Layer layer, string? name = null) =>
        parent.Child(name ?? layer.ToString()).Fill().With(node => node.Layer = (int)layer);
}
