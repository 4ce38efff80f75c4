/*
 * Builds the quiz button for the map and the dialog that explains it. Both draw the same face
 * through BuildFace, so the sample in the dialog looks like the real button. The button starts
 * hidden and is returned without a handler; the notice closes itself through its own button.
 */
namespace Mivolane.Game.Quiz;

/// <summary>The quiz's share of the main scene: its button on the map, and the notice that introduces it.</summary>
public static class QuizButtonLayout
{
    private const float ButtonSize = 132;

    public static Button BuildButton(Node mapObjects)
    {
        var root = mapObjects
            .Child("Quiz")
            .Sized(ButtonSize)
            .At(Anchor.BottomRight, -100, 470, Anchor.Center)
            .Inactive();
        // The light is added before the face, so that it lies behind it and shows only around the
        // rim.
        root.Round(Palette.Attention).Fill(-10).Add(new QuizButtonLightAnimation());
        BuildFace(root);
        return root.AsButton();
    }

    public static QuizPopupComponent BuildNotice(Node dialogs)
    {
        var (animator, card) = dialogs.Dialog("QuizNotice");
        card.DialogTitle("きょうのクイズ！");
        var scene = card.Tile().Height(250).Row(36, justify: Align.Center);
        scene.Picture("chara/chara68000", 190);
        // The sample is never made a button, so it is a picture only.
        BuildFace(scene.Child("Sample").Sized(ButtonSize));
        card.DialogMessage(
            $"このボタンから <color={ColorValue.ALERT}>1 日 1 回</color>\n鉄道クイズに挑戦できるよ。\n正解すると きっぷがたくさんもらえるよ！"
        );

        var notice = animator.Add(new QuizPopupComponent(animator));
        card.DialogButtons().PrimaryButton("とじる").OnClick(notice.ClosePopup);
        return notice;
    }

    private static void BuildFace(Node root)
    {
        root.Round(Palette.Card).Shadowed().Fill().Picture("quiz/bulb", 88).At(Anchor.Center, 0, 10);
        root.Pill("クイズ", Palette.Alert).Back.Bordered(Palette.Card, 3).At(Anchor.Bottom, 0, -14);
    }
}
