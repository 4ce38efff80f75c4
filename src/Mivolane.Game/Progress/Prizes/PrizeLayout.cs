/*
 * Builds what the celebration of a cleared stage or lap needs: the prize card, and the panel that
 * announces a new line. Build hands both to a PrizePanelController on its own node in the scene,
 * which decides when each is shown.
 */
namespace Mivolane.Game.Progress.Prizes;

public static class PrizeLayout
{
    public static PrizePanelController Build(Scene scene, Node dialogs)
    {
        var card = new PrizeCard(dialogs, "PrizePopUp", "つぎへ");
        card.Button.WithRole("PrizeNext");
        return scene
            .Child("Prizes")
            .Add(new PrizePanelController { popupPanel = card, newRosenPanel = BuildOpening(dialogs) });
    }

    // A lock, until the celebration ball bursts open over it.
    private static Node BuildOpening(Node dialogs)
    {
        var root = dialogs.DialogRoot("NewRosenPanel");
        root.Backdrop();
        root.EmblemDisc(Palette.ModelBackground).Sized(360).Icon("lock", 190, Palette.Card);

        // The opened side is added after the lock and gathered under one node, so that
        // OpenRosenAnimation can handle it as a whole through openRosenRect.
        var opened = root.Child("Opened");
        opened.TurningRays(Showcases.EmblemRaysReach, Palette.Card.WithAlpha(0.6f));
        var disc = opened.EmblemDisc(Palette.RewardBackground);
        disc.Picture("celebration/opening", 420, 420).At(Anchor.Center, 0, 20);
        disc.EmblemPlate("新路線 開通！");
        root.Add(
            new OpenRosenAnimation
            {
                openRosenRect = opened,
                animationRect = disc.Child("Glint").At(Anchor.Center, 190, 190),
            }
        );
        return root;
    }
}
