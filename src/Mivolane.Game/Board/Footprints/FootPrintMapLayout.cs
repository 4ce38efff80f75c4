/*
 * Builds the footprint part of the map screen: the dialogs, the round toggle button, the display
 * controller with its two roots, and the marker of the last footprint. The controller receives the
 * finished nodes, and BuildBadge as a factory that it calls later for each station. Badges go into
 * the world, heat circles into the underlay.
 */
using Mivolane.Game.Board.Route;

namespace Mivolane.Game.Board.Footprints;

/// <summary>The footprints on the map, and the button that switches them.</summary>
public static class FootPrintMapLayout
{
    public static void Build(MainSceneFrame frame, RouteMap map)
    {
        FootPrintPopupLayout.Build(frame.Dialogs);

        var face = frame.MapObjects.Round(Palette.Card).Shadowed().Sized(92).At(Anchor.BottomLeft, Metrics.Margin, 270);
        // The starting states agree with a controller that begins switched off: the OFF face is
        // visible, the ON face and both roots are not.
        var display = map
            .World.Child("FootPrints")
            .Add(
                new FootPrintDisplayController
                {
                    footPrintOn = BuildFace(face, "ON", Palette.Alert).Inactive(),
                    footPrintOff = BuildFace(face, "OFF", Palette.PrimaryAccent),
                    emptyMessagePopUp = FootPrintPopupLayout.BuildNoFootPrints(frame.Dialogs),
                    badgeTemplate = BuildBadge,
                    mainCamera = map.Camera,
                    rootGO = map.World.Child("FootPrintRoot").Inactive(),
                    groundRootGO = map.Underlay.Child("HeatRoot").Inactive(),
                }
            );
        // Wired after the controller, because the click needs it, and it needs the two faces built
        // on this button.
        face.AsButton(Buttons.CardColors).OnClick(display.ToggleDisplay);
        display.Add(new ShakeObjectController { footPrintButton = face.Node });
        BuildMarker(map.Underlay.Child("LastFootPrint"));
    }

    private static Node BuildFace(Box button, string state, Color color)
    {
        var face = button.Child(state).Fill();
        face.Icon("footprint", 48, color).At(Anchor.Center, 0, 6);
        var tag = face.Round(color).Bordered(Palette.Card, 3).Sized(68, 32).At(Anchor.Bottom, 0, -10);
        tag.Text(state, TextStyles.Tag.Sized(18)).Fill();
        return face;
    }

    // Its lower left corner overlaps the board's upper right.
    private static StationFootprint BuildBadge(Node parent, StationBoard board) =>
        parent.Instantiate("Footprint", node =>
        {
            (node.AnchoredPosition, node.CullRadius) = (board.Bounds.Max - new Vector2(0.4f, 0.03f), 1.5f);
            // For a board whose upper right is (10, 5) the node sits at (9.6, 4.97). The pill's
            // lower left corner is pinned there, so a longer count widens it to the right.
            var pill = node.InScreenUnits().Round(Palette.Alert).Bordered(Palette.Card, 3).Height(38);
            pill.At(Anchor.Center, pivot: Anchor.BottomLeft).Row(3, new Edges(11, 0, 14, 0));
            pill.Icon("footprint", 22, Palette.Card);
            return node.Add(new StationFootprint { countText = pill.Text("", TextStyles.Tag) });
        });

    private static void BuildMarker(Node marker)
    {
        // The controller sits on the marker and only this child is hidden, so the controller can
        // go on running and show it later.
        var scaler = marker.InScreenUnits().Inactive();
        marker.Add(
            new ShowFootPrintViewController
            {
                scalerRectTransform = scaler,
                footPrintViewOuterCircle = scaler.Round(Palette.Primary.WithAlpha(0.3f)).Sized(56),
                footPrintViewInnerCircle = scaler.Round(Palette.Primary.WithAlpha(0.5f)).Sized(56),
            }
        );
    }
}
