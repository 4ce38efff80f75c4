namespace Mivolane.Game.Progress.Characters;

/// <summary>The parts of a <see cref="CharaRevealPopup"/>, which goes on <c>Root</c>. The buttons have no handlers yet.</summary>
public sealed record CharaRevealView(
    Node Root,
    Image charaImage,
    Label charaNameText,
    Label messageText,
    Node setCharaButtons,
    CaptionButton setButton,
    CaptionButton notSetButton,
    CaptionButton nextButton
);

public static class CharaRevealLayout
{
    public static CharaRevealView Build(Node parent, string name, string title = "キャラゲット！")
    {
        var root = parent.DialogRoot(name);
        var column = root.Child("Column").Width(Metrics.DialogWidth).Column(Metrics.Gap);
        var card = column.DialogCard();
        card.DialogTitle(title);
        var showcase = card.Showcase(400, Showcases.GoldenRays);
        var charaName = card.Text("", TextStyles.Title.Sized(48));
        var message = card.Tile().Column(padding: new Edges(20, 24)).Text("", TextStyles.Body.Centered.Sized(26));

        // The buttons come late; outside the card, their empty place does not show.
        var slot = column.Child("Ending").Height(Metrics.ButtonHeight + 8);
        var choice = slot.DialogButtons().Fill();
        var notSet = choice.OutlineButton("いまはしない");
        var set = choice.PrimaryButton("セットする");
        var next = slot.PrimaryButton("つぎへ").Inactive();
        return new CharaRevealView(root, showcase.Picture, charaName, message, choice, set, notSet, next);
    }
}
