using System.Text.Json.Nodes;
using Mivolane.Game.DataModel;
using Mivolane.Game.SystemValue;
using Mivolane.Server;
using Mivolane.Server.Administration;
using Mivolane.Server.Rules;

namespace Mivolane.Host.Driving;

// Putting the server into a state. The game reads the player at start-up and at a day change.
public sealed partial class GameDriver
{
    public MivolaneServer Server => Finish(Session.Server!.Started);

    /// <summary>Of the player who plays here. Before the first sign-in, asking creates them.</summary>
    public string PlayerId
    {
        get
        {
            if (Preferences.GetString(DevicePrefsKey.PLAYFAB_ID) is { Length: > 0 } signedIn)
                return signedIn;
            var (players, ids) = (Server.Players, Session.App.Ids);
            return Finish(
                _options.IsGuest ? players.CreateGuestAsync(ids.AuthId) : players.CreateMemberAsync(ids.MemberText())
            );
        }
    }

    /// <summary>A copy of what the server holds.</summary>
    public Player ReadPlayer() => Finish(Server.Players.ReadAsync(PlayerId));

    public void EditPlayer(Action<Player> edit) => Arrange((players, id) => players.EditAsync(id, edit));

    public void GiveTickets(int count) => Arrange((players, id) => players.GiveTicketsAsync(id, count));

    public void StandOnLine(string lineId, int stopsLeft) =>
        Arrange((players, id) => players.StandOnLineAsync(id, lineId, stopsLeft));

    /// <summary>One stop short of it. The end of stage 5 is the end of the lap.</summary>
    public void StandBeforeEndOfStage(int lap, int stage) =>
        Arrange((players, id) => players.StandBeforeEndOfStageAsync(id, lap, stage));

    public void AddRivals(int count) => Finish(Server.Players.GenerateAsync(count));

    /// <summary>Any other change, given the player's id.</summary>
    public void Arrange(Func<PlayerAdmin, string, Task> change) => Finish(change(Server.Players, PlayerId));

    /// <summary>Serves this in place of a bundled document, such as "Mainte.json", from the next request on.</summary>
    public void PutDocument(string name, string json) =>
        File.WriteAllText(Path.Combine(Server.DocumentsFolder, Path.GetFileName(name)), json);

    private void FinishTutorial()
    {
        if (Preferences.GetInt(DevicePrefsKey.TUTORIAL_FLAG) != 0)
            return;

        var settings = new SyncedPrefsModel
        {
            TutorialFlag = 1,
            ReadPopup = _options.ShowsNotices ? [] : BundledNewsIds(),
            FirstQuizPopUp = _options.ShowsNotices ? 0 : 1,
        };
        Arrange((players, id) => players.SetUserDataAsync(id, "player_prefs", Json.Write(settings)));
        if (!_options.ShowsNotices && !_options.IsLoginBonusDue)
            EditPlayer(MarkLoginBonusTaken);

        var pack = Directory.CreateDirectory(Path.Combine(Session.Profile.GameFolder, "pack"));
        foreach (var file in new DirectoryInfo(Path.Combine(ContentFolders.Server, "pack")).EnumerateFiles())
            file.CopyTo(Path.Combine(pack.FullName, file.Name), overwrite: true);
    }

    private void MarkLoginBonusTaken(Player player)
    {
        player.Logins.Streak = 1;
        player.Logins.Morning = Now;
        if (Now.Hour >= 12)
            player.Logins.Afternoon = Now;
    }

    private static List<string> BundledNewsIds()
    {
        var news = JsonNode.Parse(File.ReadAllText(Path.Combine(ContentFolders.Server, "documents", "News.json")))!;
        return [.. news.AsArray().Select(item => (string)item!["id"]!)];
    }
}
