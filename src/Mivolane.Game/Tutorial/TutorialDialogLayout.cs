/*
 * Builds the tutorial's closing dialog and the one that asks before skipping. Both end in
 * WithButtons, which adds the two answers and returns them with the root. TutorialSceneLayout
 * attaches the handlers, and TutorialManager shows and hides the roots.
 */
namespace Mivolane.Game.Tutorial;

/// <summary>A question with two answers, whose buttons have no handlers yet.</summary>
public sealed record TutorialDialog(Node Root, Button Lesser, Button Main);

public static class TutorialDialogLayout
{
    public static TutorialDialog BuildFinish(Node parent)
    {
        // No backdrop here: TutorialStory_012 shows this dialog together with
        // SetFocus(Focus.PopUp), which turns on the blur and dim behind it.
        var root = parent.DialogRoot("Finish");
        var card = root.DialogCard().PoppingIn();
        card.DialogTitle("さあ、たびに出かけよう！");
        card.Picture("tutorial/finish").CornerRadius = Metrics.CardRadius;
        card.DialogMessage("説明はこれでおしまい。\nるーねちゃんといっしょに、\n路線制覇を目指そう！");
        return WithButtons(root, card, "もう一度みる", "はじめる");
    }

    public static TutorialDialog BuildSkip(Node parent)
    {
        var root = parent.DialogRoot("Skip");
        root.Backdrop();
        var card = root.DialogCard().PoppingIn();
        card.DialogTitle("チュートリアルをスキップする？");
        card.DialogMessage("遊び方は、メニューの「使い方」で\nいつでも確認できるよ。");
        return WithButtons(root, card, "もどる", "スキップする");
    }

    private static TutorialDialog WithButtons(Node root, Box card, string lesser, string main)
    {
        var buttons = card.DialogButtons();
        return new TutorialDialog(root, buttons.OutlineButton(lesser), buttons.PrimaryButton(main));
    }
}
