/*
 * Builds the footprint dialogs: the announcement with its follow-up for a first footprint, and two
 * notices for a player who has none to show. Build makes all but the notice for the overlay
 * button, which BuildNoFootPrints returns so that its caller can open it. BuildNotice gives both
 * notices the same title, picture and OK button.
 */
namespace Mivolane.Game.Board.Footprints;

public static class FootPrintPopupLayout
{
    public static void Build(Node dialogs)
    {
        BuildFootPrintPopup(dialogs);
        // This notice is opened through its component, so the returned animator serves only to
        // attach it.
        BuildNotice(
                dialogs.Dialog("FootPrintViewEmptyMessagePopUp"),
                "駅の近くでチェックインすると、\n最後にあしあとをつけた駅へ\nこのボタンでひとっとびできるよ！"
            )
            .Add(new FootPrintViewEmptyMessagePopUpComponent());
    }

    public static PopUpAnimationController BuildNoFootPrints(Node dialogs) =>
        BuildNotice(
            dialogs.Dialog("FootPrintEmptyMessagePopUp"),
            "駅の近くでチェックインすると、\n路線図にあしあとがつくよ。\nおでかけして集めてみよう！"
        );

    private static void BuildFootPrintPopup(Node dialogs)
    {
        var (popup, card) = dialogs.Dialog("FootPrintPopup");
        card.DialogTitle("あしあとゲット！");
        Illustrate(card, "board/footprint_get");
        var sign = card.Tile().Column(0, new Edges(24, 20, 24, 28));
        // Both texts start empty and are filled at each announcement. The kana is added first, to
        // stand above the name in the column.
        var kana = sign.Text("", TextStyles.Note.Centered);
        var name = sign.Text("", TextStyles.Title.Sized(54));
        sign.Round(Palette.Primary).DockBottom(8, 14, 200);

        // The second dialog must exist before the component, which takes its animator, and the
        // component before the two OK buttons, which call it.
        var first = dialogs.Dialog("FootPrintFirstPopup");
        var component = popup.Add(
            new FootPrintPopupComponent
            {
                popup = popup,
                footPrintFirstPopup = first.Animator,
                stationNameText = name,
                stationNameKanaText = kana,
                message = card.Text("", TextStyles.Speech),
            }
        );
        card.DialogButtons().PrimaryButton("OK").OnClick(component.CloseFootPrintPopup);

        first.Card.DialogTitle("はじめてのあしあと！");
        Illustrate(first.Card, "board/footprint_map");
        first.Card.DialogMessage(
            "つけたあしあとは、左下のボタンを\nONにすると路線図で見られるよ。\n「あしあと」のページにも記録されるから、\nいろんな駅で集めてみてね！"
        );
        first.Card.DialogButtons().PrimaryButton("OK").OnClick(component.CloseFootPrintFirstPopup);
    }

    private static PopUpAnimationController BuildNotice(Dialog dialog, string message)
    {
        dialog.Card.DialogTitle("まだあしあとがないよ");
        Illustrate(dialog.Card, "board/footprint_none");
        dialog.Card.DialogMessage(message);
        dialog.Card.DialogButtons().PrimaryButton("OK").OnClick(dialog.Animator.OnCloseButton);
        return dialog.Animator;
    }

    private static void Illustrate(Box card, string sprite) => card.Picture(sprite, 520, 260).AlignSelf(Align.Center);
}
