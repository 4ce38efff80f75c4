/*
 * Checks the character collection, which is opened from the notebook page, against the player's
 * record on the server. OpenWithSpecial gives the player one special character, applies a test's
 * own arrangement and opens the collection. Tests then press tiles and buttons by name and compare
 * the marks shown, the calls made and the character that rides the board.
 */
using Mivolane.Game.Board.Character;
using Mivolane.Game.Progress.Characters;
using Mivolane.Game.Progress.Notebook;
using Mivolane.Host.Driving;

namespace Mivolane.Game.Tests.Progress;

public sealed class CollectionTests
{
    private const string Special = "special00001";
    private const string SpecialTile = "OnClickChara:" + Special;

    [Fact]
    public void A_character_set_from_the_collection_rides_the_board_and_is_no_longer_new()
    {
        using var game = OpenWithSpecial();
        game.Press("スペシャル");
        Assert.Contains("NEW", game.WaitForButton(SpecialTile).Texts);
        game.Press(SpecialTile);

        game.Press("設定する");

        Assert.Equal(Special, game.ReadPlayer().CharaId);
        Assert.Contains(Special, game.Find<CharacterController>().overrideSprite.OverrideTexture?.Name);
        // Setting the character also clears its NEW mark: the name and the travelling mark are
        // what remains. Sorting makes the order of the texts on the tile irrelevant.
        Assert.Equal(["こがねまる", "たび中"], game.WaitForButton(SpecialTile).Texts.Order());
        Assert.False(game.Find<CharacterPanelController>().specialNewCircle.ActiveSelf);
        game.Press(SpecialTile);
        Assert.True(game.See().Shows("設定中"));
        // The character in use can be looked at but offers no button to set it again.
        Assert.Null(game.See().FindButton("OnCharaSetButtonClicked"));
        // The first press closes the character's details and the second the collection, which
        // brings back the notebook.
        game.Press("とじる");
        game.Press("とじる");
        Assert.Equal("こがねまる", game.Find<MyNotePanelController>().charaName.Text);

        game.Press("キャラ変更");
        Assert.DoesNotContain("NEW", game.WaitForButton(SpecialTile).Texts);
    }

    [Fact]
    public void A_character_that_rides_before_it_was_ever_looked_at_shows_both_of_its_marks_apart()
    {
        // The character rides without its tile having been pressed, so both marks are due at once.
        using var game = OpenWithSpecial(arranged => arranged.EditPlayer(p => p.CharaId = Special));
        var texts = game.WaitForButton(SpecialTile).Texts;
        Assert.All(["NEW", "たび中"], mark => Assert.Contains(mark, texts));

        var tile = game.Find<CharacterPanelController>()
            .Node.GetAllInChildren<CharacterCellController>()
            .Single(tile => tile.newMark.ActiveInHierarchy && tile.selectedFrame.ActiveInHierarchy);
        Assert.False(tile.newMark.ScreenRect.Overlaps(tile.selectedFrame.ScreenRect));
    }

    [Fact]
    public void No_character_can_be_set_on_a_high_speed_line()
    {
        using var game = OpenWithSpecial(arranged => arranged.StandOnLine("86", stopsLeft: 2));
        game.Press("スペシャル");
        game.Press(SpecialTile);

        game.Press("設定する");

        Assert.True(game.See().Shows("キャラ変更はできません"));
        // The refusal is made by the game itself, before a request goes out.
        Assert.DoesNotContain("selectChara", game.Events.Calls);
    }

    [Fact]
    public void A_refused_choice_changes_nothing_and_can_be_made_again()
    {
        using var game = OpenWithSpecial();
        game.Press("スペシャル");
        game.Press(SpecialTile);
        game.Fail("selectChara", Fault.Code((int)ErrorCode.CANT_CHANGE_CHARA));

        game.Press("設定する");
        game.Press("Close");
        // The game's own record must still name the old character, or it would differ from the
        // server after a refusal.
        Assert.Equal("chara68000", game.Resolve<PlayFabManagerProvider>().GetPlayerDataApiModel().SelectedCharaId);

        // The details are still open after the pop-up, so the choice can be repeated from there.
        game.Press("設定する");
        Assert.Equal(Special, game.ReadPlayer().CharaId);
    }

    [Fact]
    public void A_character_not_owned_is_a_silhouette_that_cannot_be_set()
    {
        using var game = OpenWithSpecial();

        game.Press("OnClickChara:chara11000");

        Assert.True(game.See().Shows("あおば線に挑戦するとゲットできるよ！"));
        Assert.Null(game.See().FindButton("OnCharaSetButtonClicked"));
    }

    [Fact]
    public void Extra_lines_are_listed_once_opened_and_this_laps_is_new()
    {
        using var game = OpenWithSpecial(arranged => arranged.StandBeforeEndOfStage(lap: 3, stage: 4));
        var master = game.Resolve<RosenInfoRepositoryProvider>().GetRosenInfoModelList();
        var extras = game.ReadPlayer().ExtraLines;

        // The total counts the ordinary characters and the extra lines opened so far, and leaves
        // out extra lines still closed.
        Assert.Equal(
            $"{master.Count(chara => chara.Stage != Stage.EXTEND_ROSEN) + extras.Count}",
            game.Find<CharacterPanelController>().totalCountText.Text
        );
        // The last extra line in the record is the one that this lap opened, and no other may be
        // marked as new.
        Assert.Equal(extras[^1], Assert.Single(master, chara => chara.IsNewMark).RosenId);
    }

    [Fact]
    public void The_collection_can_be_opened_again_while_it_slides_away()
    {
        using var game = OpenWithSpecial();
        // Tap does not wait for the slide to end, so the next press comes while the collection is
        // still moving.
        game.Tap("とじる");

        game.Press("キャラ変更");
        game.Press("とじる");
        game.OpenPage(MainSceneTabName.RouteMap);

        // The check button can be found once nothing is left covering the map.
        game.WaitForButton(PlayerSteps.CheckButton);
    }

    private static GameDriver OpenWithSpecial(Action<GameDriver>? arrange = null)
    {
        // Adding delegates accepts a null arrange. A test's own arrangement runs first, and the
        // special character is added after it.
        var game = GameDriver.StartOnMap(arrange + (arranged => arranged.EditPlayer(p => p.OwnedCharas.Add(Special))));
        game.OpenPage(MainSceneTabName.MyNote);
        game.Press("キャラ変更");
        return game;
    }
}
