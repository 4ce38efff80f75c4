/*
 * Builds the notebook page with its cards, the backdrop, the character panel, the prize list and
 * the line results pop-up. Everything that MyNotePanelController requires is made first, then the
 * controller is added to the page, and its methods are attached to the buttons last.
 */
using Mivolane.Game.Board.LineSelect;
using Mivolane.Game.Progress.Characters;
using Mivolane.Game.Progress.Prizes;

namespace Mivolane.Game.Progress.Notebook;

public static class MyNoteLayout
{
    public static void Build(MainSceneFrame frame)
    {
        var cards = frame.MyNotePage.PageBody("まい手帖").CardScroll(top: 0).Content;
        // Goes into the panels before the character panel and the prize list are built there, so
        // this order decides its place among them.
        var backdrop = frame.Panels.ModalBackdrop();
        CharacterPanelLayout.Build(frame.Panels);
        var (prizeList, closePrizeList) = MyNotePrizeLayout.Build(frame.Panels, frame.Dialogs);

        var card = cards.Card().Row(24, new Edges(24, 24, Metrics.CardPadding, 24));
        var spotlight = card.Round(Palette.RewardBackground).Sized(200);
        spotlight.Round(Palette.Shadow).Sized(116, 18).At(Anchor.Bottom, 0, 4);
        var portrait = spotlight.Picture(null, 196, 196).At(Anchor.Bottom, 0, 10);
        var about = card.Child("About").Flex().Column(2);
        var name = about.Text("", TextStyles.Heading.Sized(40));
        about.Text("いっしょに たび中", TextStyles.Caption);
        var buttons = about.Child("Buttons").Row(14, new Edges(0, 16, 0, 0));
        var change = buttons.SmallButton("キャラ変更").Flex();
        var prizes = buttons.SmallButton("ごほうび").Flex();

        // Each NoteCardsLayout call appends a card to the page as it is evaluated, so the order of
        // these properties is the order of the cards from top to bottom.
        var notebook = frame.MyNotePage.Add(
            new MyNotePanelController
            {
                charaImage = portrait,
                charaName = name,
                rosenNote = NoteCardsLayout.Line(cards, ResultsPopUp(frame.Dialogs).ShowRosenListPopUp),
                todayNote = NoteCardsLayout.Today(cards),
                rankingNote = NoteCardsLayout.Ranking(cards),
                cumulativeNote = NoteCardsLayout.Totals(cards),
                oldMivolaneNote = NoteCardsLayout.PreviousSeason(cards),
                modalBackGround = backdrop,
                prizeListSlide = prizeList,
            }
        );
        // The button passes itself along, because the handler disables it until the backdrop's
        // fade has ended.
        change
            .OnClick<Button>(notebook.OnClickChangeCharaButton, change)
            .WithRole(nameof(notebook.OnClickChangeCharaButton));
        prizes.OnClick(notebook.ShowPrizeListPanel);
        // The tap sound is added here since HidePrizeListPanel plays none, while the two opening
        // handlers play their own.
        closePrizeList.OnClick(notebook.HidePrizeListPanel).WithTapSound();
    }

    /// <summary>
    /// Puts the controller on the dialog's animator and builds its list with the same height limit
    /// that the controller later fits the rows to.
    /// </summary>
    private static MyNotePopUpController ResultsPopUp(Node dialogs)
    {
        var (animator, card) = dialogs.Dialog("RosenResults");
        card.DialogTitle("路線の記録");
        var results = animator.Add(
            new MyNotePopUpController
            {
                popUp = animator,
                scroller = RosenListLayout.BuildList(card, MyNotePopUpController.TallestList),
            }
        );
        card.DialogButtons().OutlineButton("とじる").OnClick(results.CloseRosenListPopUp);
        return results;
    }
}
