namespace Mivolane.Game.Composition;

/// <summary>The empty places of the main scene, back to front, that each feature builds into.</summary>
public sealed class MainSceneFrame
{
    public MainSceneFrame(Scene scene)
    {
        Scene = scene;
        Map = scene.Layer(Layer.Map);

        var pages = scene.Layer(Layer.Pages);
        var hud = pages.SafeArea();
        MapObjects = hud.Child("MapObjects").Fill(new Edges(0, 0, 0, Metrics.MenuBarHeight)).Inactive();
        FootPrintPage = pages.Child(MainSceneTabName.FootPrint).Fill().Inactive();
        MissionPage = pages.Child(MainSceneTabName.Mission).Fill().Inactive();
        MyNotePage = pages.Child(MainSceneTabName.MyNote).Fill().Inactive();
        Hud = pages.SafeArea("Hud");

        Panels = scene.Layer(Layer.Panels);
        PopUps = PopUpLayout.Build(scene);
    }

    public Scene Scene { get; }
    public Node Map { get; }

    /// <summary>The buttons over the map, shown only while the map is.</summary>
    public Node MapObjects { get; }
    public Node FootPrintPage { get; }
    public Node MissionPage { get; }
    public Node MyNotePage { get; }

    /// <summary>What stays over every page, such as the menu bar.</summary>
    public Node Hud { get; }

    /// <summary>The sheets that slide up, with their backdrops.</summary>
    public Node Panels { get; }
    public PopUpCanvas PopUps { get; }
    public Node Dialogs => PopUps.Dialogs;
}
