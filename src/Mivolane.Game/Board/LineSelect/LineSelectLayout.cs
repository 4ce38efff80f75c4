/*
 * Builds the node trees of the line selection and of the new-line announcement, and wires their
 * buttons to the components that run them. BuildSelection puts the list, the confirmation and the
 * character pop-up under one root and hands them all to a single panel controller. Both public
 * methods use BuildDetails for the block that describes a line, whose labels stay blank until a
 * component fills them.
 */
using Mivolane.Game.Progress.Characters;

namespace Mivolane.Game.Board.LineSelect;

public static class LineSelectLayout
{
    public static SelectRosenPanelController BuildSelection(Node dialogs)
    {
        var root = dialogs.DialogRoot("SelectRosenPanel");
        var list = root.Dialog("Lines");
        var heading = list.Card.Child("Heading").Column(8);
        var stage = heading.Text("", TextStyles.Title.In(Palette.Primary).Sized(46));
        heading.Text("つぎに挑戦する路線を えらぼう！", TextStyles.Strong.Centered);
        // Height 0 is provisional: the controller fits the well to its rows each time it fills the
        // list.
        var scroller = RosenListLayout.BuildList(list.Card, 0);

        var confirmation = root.DialogRoot("Confirmation");
        var card = confirmation.DialogCard();
        var details = BuildDetails(card, "この路線に挑戦する？", Palette.Primary.WithAlpha(0.25f));
        var answers = card.DialogButtons();
        var back = answers.OutlineButton("えらびなおす");
        var challenge = answers.PrimaryButton("挑戦する！");

        var chara = CharaRevealLayout.Build(root, "CharaGetPopup");
        // The controller sits on the root beside its three pop-ups, so switching its node off
        // closes the whole selection.
        var panel = root.Add(
            new SelectRosenPanelController
            {
                stage = stage,
                selectRosenPopup = list.Animator,
                rosenPopupConfirm = confirmation.Add(
                    new RosenPopupConfirmComponent { details = details, animeTime = 1.3f }
                ),
                charaGetPopup = chara.Root.Add(new CharaGetPopupComponent(chara)),
                selectRosenScroller = scroller,
                headerCellViewTemplate = RosenListLayout.Header,
                rowCellViewTemplate = RosenListLayout.SelectableRow,
            }
        );
        // Wiring comes last because the handlers are methods of the panel, which needs the
        // finished pop-ups for its required fields.
        back.OnClick(panel.OnClickReselect);
        challenge.OnClick(panel.OnClickChallenge);
        chara.setButton.OnClick(panel.OnClickSetChara);
        chara.notSetButton.OnClick(panel.OnClickNotSetChara);
        chara.nextButton.OnClick(panel.OnNextButton);
        return panel;
    }

    public static NewRosenConfirmComponent BuildNewLine(Node dialogs)
    {
        var (animator, card) = dialogs.Dialog("NewRosenConfirm");
        var details = BuildDetails(card, "あたらしい路線が ひらいたよ！", Showcases.GoldenRays);
        // The animator both carries the component and is the pop-up that the component opens and
        // closes.
        var popup = animator.Add(new NewRosenConfirmComponent { details = details, popUp = animator });
        card.DialogButtons().PrimaryButton("つぎへ").OnClick(popup.OnNextClicked);
        return popup;
    }

    private static RosenDetails BuildDetails(Box card, string title, Color rays)
    {
        card.DialogTitle(title);
        var icon = card.Showcase(230, rays).Picture;
        var name = card.Text("", TextStyles.Title.Sized(52));

        var facts = card.Tile().Column(10, new Edges(24, 28));
        var section = facts.Text("", TextStyles.Heading.Centered);
        var via = facts.Text("", TextStyles.Note.Centered);
        // Only the figure goes into the record; the icon beside it never changes.
        var count = facts.Child("Stations").Row(10, justify: Align.Center);
        count.Icon("route", 40, Palette.Primary);
        return new RosenDetails(name, icon, section, via, count.Text("", TextStyles.Figure.Sized(42)));
    }
}
