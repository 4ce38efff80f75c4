/*
 * Builds the small pieces that the mission layouts share, as extension methods on a scene object.
 * Each one adds its nodes under the given parent and returns the labels or the component that the
 * caller keeps and fills later, so the texts start empty apart from the fixed ones.
 */
namespace Mivolane.Game.Progress.Missions;

/// <summary>What the mission page and its sheets have in common.</summary>
internal static class MissionPieces
{
    public static readonly TextStyle RewardStyle = TextStyles.Strong.Sized(26);
    public static readonly TextStyle DeadlineStyle = TextStyles.Note.Sized(22).In(Palette.Alert);

    private static readonly ButtonColors ClaimColors = new(Palette.Alert, Palette.AlertFocused);

    public static (Label Period, Box Deadline, Label DeadlineText) PeriodLine(this ISceneObject parent)
    {
        var line = parent.Child("Period").Height(42).Row(12);
        var period = line.Text("", TextStyles.Note).Flex();
        var (deadline, deadlineText) = line.Pill("", Palette.Alert);
        return (period, deadline, deadlineText);
    }

    /// <summary>Reads as "2 / 3".</summary>
    public static (Label Cleared, Label Total) ClearCount(this ISceneObject parent)
    {
        var count = parent.Child("Count").Row(8, align: Align.End);
        var cleared = count.Text("", TextStyles.Figure.Sized(48));
        count.Text("/", TextStyles.Note.Sized(28)).Height(44);
        return (cleared, count.Text("", TextStyles.Note.Sized(28)).Height(44));
    }

    /// <summary>
    /// Stacks two faces in one 144 by 116 place, and SetButtonStatus shows one of them at a time.
    /// </summary>
    public static MissionRewardButtonContent RewardButton(this ISceneObject parent)
    {
        var place = parent.Child("Reward").Sized(144, 116);
        var disabled = place.Tile().Fill();
        var live = place.Box(Palette.Alert, Metrics.TileRadius).Shadowed().Fill();
        Caption(live, TextStyles.Tag).Text = "うけとる";
        // The component sits on the live face's own node, so switching its Node off hides the live
        // face alone. The disabled face is a sibling and has to be switched separately.
        return live.Add(
            new MissionRewardButtonContent
            {
                button = live.AsButton(ClaimColors),
                buttonImage = Picture(live),
                disabledFace = disabled.Node,
                disabledImage = Picture(disabled),
                disabledText = Caption(disabled, TextStyles.Tag.In(Palette.PrimaryAccent)),
                ticketSprites = Sprites("tickets"),
                charaSprites = Sprites("chara"),
            }
        );

        static Image Picture(Box face) => face.Picture(null, 76, 76).At(Anchor.Top, 0, -4);

        static Label Caption(Box face, TextStyle style) => face.Text("", style).DockBottom(32, 6, 8);

        // The array is indexed by the status cast to int, so these three must keep the enum's
        // order. "tickets" gives mission/tickets_locked, mission/tickets and
        // mission/tickets_taken.
        Sprite[] Sprites(string reward) =>
            [
                place.Sprite($"mission/{reward}_locked"),
                place.Sprite($"mission/{reward}"),
                place.Sprite($"mission/{reward}_taken"),
            ];
    }
}
