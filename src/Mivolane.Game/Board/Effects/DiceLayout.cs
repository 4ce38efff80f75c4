namespace Mivolane.Game.Board.Effects;

public static class DiceLayout
{
    private const float DieSize = 300;
    private const float AboveTheDisc = 400;

    public static DiceAnimation Build(Node dialogs)
    {
        var root = dialogs.DialogRoot("Dice");
        Sprite[] faces =
        [
            root.Sprite("celebration/die1"),
            root.Sprite("celebration/die2"),
            root.Sprite("celebration/die3"),
        ];

        var start = root.Child("Start").Fill();
        var emblem = start.Child("Emblem");
        emblem.TurningRays(Showcases.EmblemRaysReach, Palette.Card.WithAlpha(0.6f));
        var disc = emblem.EmblemDisc(Palette.Primary);

        // The window ends behind the plate, so that the character comes up from behind that.
        var chara = disc.Child("Window").Sized(480).At(Anchor.Center, 0, 10).Clipping().Picture(null, 400, 400);
        chara.SetLocalY(DiceAnimation.CharaHiddenY);
        Plate(disc);

        var introduction = start
            .Child("Introduction")
            .At(Anchor.Center, 0, AboveTheDisc + 20)
            .Column(align: Align.Center);
        introduction.Text("出た目のぶんだけ きっぷがふえる！", TextStyles.Shout.Sized(36));
        introduction.Text("運だめし！", TextStyles.Shout.Sized(100).In(Palette.Attention));

        var waiting = root.Child("WaitingDie");
        var waitingDie = waiting.Picture("celebration/die1", DieSize, DieSize);

        var rolling = root.Child("Rolling").Fill();
        var circle = rolling.EmblemDisc(Palette.ModelBackground);
        Plate(circle);
        var die = circle.Picture(null, DieSize, DieSize);

        var result = root.Child("Result").Fill();
        var reaction = result.Text("", TextStyles.Shout.Sized(96)).At(Anchor.Center, 0, AboveTheDisc);
        var factor = result.Child("Factor").At(Anchor.Center, 0, -420).Row(16);
        factor.Text("きっぷ", TextStyles.Shout);
        var figure = factor.Text("", TextStyles.Shout.Sized(140).In(Palette.Attention));
        factor.Text("ばい！", TextStyles.Shout);

        return root.Add(
            new DiceAnimation
            {
                startPanel = start,
                startTextObject = introduction,
                startImage = emblem,
                innerCharaImage = chara,
                startDiceObject = waiting,
                innerDiceImage = waitingDie,
                changeDicePanel = rolling,
                innerLastCircleImage = circle.Node,
                circleImage = circle,
                diceImage = die,
                resultRoot = result,
                resultText = figure,
                reactionText = reaction,
                diceSprites = faces,
            }
        );
    }

    private static void Plate(Box disc) => disc.EmblemPlate("サイコロチャンス");
}
