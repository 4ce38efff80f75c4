/*
 * Drives the legs through the pages behind the tabs and the menu: missions, footprints, notebook,
 * collection, medals, news and how-to. Each leg prepares its player and then passes through
 * SkipToMap, directly or by way of BecomeVeteran, so that start-up frames are left out of the
 * figures. From there the stops form a chain of button names: a Visit with several names taps them
 * in order, first closing what the last stop left open and then opening its own screen.
 */
using Mivolane.Host.Driving;
using Mivolane.Server.Rules;

namespace Mivolane.Bench.Game;

// The pages behind the tabs and the menu, with their sheets and pop-ups.
internal sealed partial class Tour
{
    private const string MissionTab = "OnChangePageButton:Mission";
    private const string FootprintTab = "OnChangePageButton:FootPrint";
    private const string NotebookTab = "OnChangePageButton:MyNote";
    private const string Back = "もどる";
    private const string Close = "とじる";

    /// <summary>A player on the third lap who has been nearly everywhere, so that the lists and the map are full.</summary>
    private void BecomeVeteran()
    {
        // Ids divisible by 7 are left out, so that some stations stay unvisited. The query is lazy
        // and runs inside EditPlayer, where ToDictionary reads it.
        var visited = _game.Session.Traveller.Map.Stations.Select(station => station.Id).Where(id => id % 7 != 0);
        _game.StandBeforeEndOfStage(lap: 3, stage: 4);
        _game.AddRivals(50);
        _game.EditPlayer(player =>
        {
            // The first value of a footprint runs from 1 to 5 with the id: station 12 gets 1 + 12
            // % 5 = 3, while station 14 has no footprint at all.
            player.Footprints = visited.ToDictionary(
                id => id,
                id => new Footprint(1 + id % 5, new(2027, 3, 1), new(2027, 4, 1))
            );
            player.OwnedCharas.Add("special00001");
        });
        // Comes after the edits, so that the map is awaited with the full player already in place.
        SkipToMap();
    }

    private void EmptyPages()
    {
        SkipToMap();
        Visit("missions", MissionTab);
        Scroll("missions scrolling", flings: 2);
        Visit("empty footprint book", FootprintTab);
        Visit("empty notebook", NotebookTab);
        Visit("empty collection", "キャラ変更");
        Visit("character not owned", "OnClickChara:chara11000");
        // One tap closes the character and one the collection beneath it, which brings back the
        // page with the medal list button.
        Tap(Close, Close);
        Visit("empty medal list", "ShowPrizeListPanel");
    }

    private void Missions()
    {
        string[] cleared = ["loop-walk", "loop-walk-1", "loop-walk-2", "loop-walk-3"];
        // Stored before the map is awaited; the list, the detail and the rewards below are all
        // drawn from these four entries.
        _game.EditPlayer(player => player.Missions = cleared.ToDictionary(id => id, _ => false));
        SkipToMap();
        Visit("mission how-to", MissionTab, "ぐるっとさんぽ");
        Visit("mission list", "OnClickMissionListTab");
        Visit("mission detail", "MissionSelected");
        Visit("mission rewards", Back, "GetAllButtonClicked");
        Tap("OnClickGetRewardButton");
        VisitButton("mission character", "いまはしない");
    }

    private void FootprintBook()
    {
        BecomeVeteran();
        Visit("footprint book", FootprintTab);
        Scroll("footprint book scrolling");
        Visit("footprints of a line", "ShowFootPrintDetail:68");
        Scroll("line footprints scrolling", flings: 2);
        Visit("station", "セルノ");
        Visit("high-speed footprints", Close, Close, "新幹線");
    }

    private void Notebook()
    {
        BecomeVeteran();
        Visit("notebook", NotebookTab);
        Scroll("notebook scrolling", flings: 2);
        Visit("line results", "路線の記録");
        Visit("collection", Close, "キャラ変更");
        Scroll("collection scrolling");
        Visit("special characters", "スペシャル");
        // Relies on BecomeVeteran, which gives the player this character.
        Visit("character", "OnClickChara:special00001");
        Tap(Close, Close);
        Visit("medal list", "ShowPrizeListPanel");
        Scroll("medal list scrolling");
        Visit("medal", "ShowPrizeInfo:Stage1");
    }

    private void Menu()
    {
        SkipToMap();
        Visit("menu", "ShowSystemPanel:SystemMenu");
        Visit("news list", "SetInfoPanelData:NewsList");
        Visit("news item", "Info:late-tickets");
        Visit("fan list", Back, Back, "SetMivolaneFanPanel:FanList");
        // The name is looked up before Visit taps anything, when the fan list is already open. The
        // index needs at least one such button there.
        Visit("fan item", ButtonsStartingWith("Info:")[0]);
        Visit("how-to topics", Back, Back, "使い方");
        // The topics are collected once, while their list is showing, and Back after each one
        // returns to that list for the next tap. Index counts from 0, so the first stop is "how-to
        // 1".
        foreach (var (index, topic) in ButtonsStartingWith("SetHowtoDetailData").Index())
        {
            Visit($"how-to {index + 1}", topic);
            Tap(Back);
        }
        Tap("きっぷ");
        Scroll("how-to scrolling");
        Visit("quit question", Back, Back, "ミボラネを終了する");
    }

    /// <summary>
    /// Reads the screen as it is at the moment of the call, without waiting, and copies the names
    /// into a list that stays the same when the screen changes.
    /// </summary>
    private List<string> ButtonsStartingWith(string prefix) =>
        [
            .. _game
                .See()
                .Buttons.Select(button => button.Name)
                .Where(name => name.StartsWith(prefix, StringComparison.Ordinal)),
        ];
}
