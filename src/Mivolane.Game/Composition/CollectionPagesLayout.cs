using Mivolane.Game.Progress.Characters;
using Mivolane.Game.Progress.FootprintBook;
using Mivolane.Game.Progress.Notebook;
using Mivolane.Game.Progress.Prizes;

namespace Mivolane.Game.Composition;

/// <summary>The two pages of what the player has gathered, the footprint book and the notebook, with all that they open.</summary>
public static class CollectionPagesLayout
{
    public static void Build(MainSceneFrame frame)
    {
        FootPrintLayout.Build(frame);
        MyNoteLayout.Build(frame);
    }

    public static void InstallBindings(Binder bind)
    {
        bind.InScene<FootPrintDetailProvider, FootPrintDetailController>();
        bind.InScene<FootPrintStationProvider, FootPrintStationController>();
        bind.InScene<CharacterPanelControllerProvider, CharacterPanelController>();
        bind.InScene<CharaDetailControllerProvider, CharaDetailController>();
        bind.InScene<MyNotePanelControllerProvider, MyNotePanelController>();
        bind.InScene<MyNotePrizePanelControllerProvider, MyNotePrizePanelController>();
    }
}
