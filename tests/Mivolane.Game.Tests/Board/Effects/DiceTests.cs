/*
 * Plays the login bonus die in a driven game and checks what it shows, says and sounds like. The
 * value comes from the backend's login bonus model, or in a dry run from the animation itself.
 * Roll starts the animation and steps the game until its closing callback, so the checks see the
 * final state.
 */
using Mivolane.Game.Board.Effects;
using Mivolane.Game.Theme;
using Mivolane.Host.Driving;

namespace Mivolane.Game.Tests.Board.Effects;

public sealed class DiceTests
{
    /// <summary>
    /// The die has faces 1 to 3, so a sent 0 lands on 1 and a 5 on 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "どんまい！", SEValue.ERROR_01)]
    [InlineData(2, 2, "いいね！", SEValue.ERROR_01)]
    [InlineData(5, 3, "やった〜！！", SEValue.SPECIAL_07)]
    public void The_die_lands_on_the_servers_value_within_its_faces(byte sent, int face, string reaction, string sound)
    {
        using var game = GameDriver.StartOnMap();
        game.Resolve<PlayFabManagerProvider>().GetLoginBonusApiModel().DiceNumber = sent;
        game.TakeEvents();

        var dice = Roll(game);

        // Faces count from 1 and the sprites from 0.
        Assert.Equal(dice.diceSprites[face - 1], dice.diceImage.Sprite);
        Assert.Equal(reaction, dice.reactionText.Text);
        Assert.Equal(face == 3 ? Palette.Attention : Palette.Primary, dice.circleImage.Color);
        Assert.Equal([SEValue.SPECIAL_05, SEValue.POP_01, SEValue.DICE, sound], game.Events.Sounds);
        Assert.False(dice.Node.ActiveSelf);
    }

    [Fact]
    public void Dry_runs_show_every_value_in_turn()
    {
        using var game = GameDriver.StartOnMap();
        game.Find<DiceAnimation>().SetDryRun(true);

        // ToList makes the three rolls happen once, in order, before the comparison.
        Assert.Equal(["3", "1", "2"], Enumerable.Range(0, 3).Select(_ => Roll(game).resultText.Text).ToList());
    }

    private static DiceAnimation Roll(GameDriver game)
    {
        var dice = game.Find<DiceAnimation>();
        var hasClosed = false;
        game.Invoke(() => dice.Play(() => hasClosed = true));
        game.StepUntil(() => hasClosed);
        return dice;
    }
}
