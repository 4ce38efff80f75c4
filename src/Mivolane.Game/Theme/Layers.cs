namespace Mivolane.Game.Theme;

/// <summary>
/// What draws over what, across all loaded scenes; within a layer, the later scene is in front, and within a scene, what
/// was brought to front last (a dialog as it opens, an effect as it starts).
/// </summary>
public enum Layer
{
    Map,
    Pages,
    Panels,
    Cover,

    Dialogs,

    /// <summary>
    /// What celebrates a dialog's news falls over its card, even when it starts before the card opens. A question that
    /// the player asks for over a celebration stands higher, on <see cref="Questions"/> or with the common pop-ups.
    /// </summary>
    Effects,

    /// <summary>
    /// The notices of cleared missions, which come during a turn's speeches and pop-ups. While a sliding panel is up
    /// they go down to the pages, since they would hide the panel's title bar.
    /// </summary>
    Notices,

    /// <summary>What the player may call up over whatever plays: the tutorial's way out, and the quit question.</summary>
    Questions,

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
