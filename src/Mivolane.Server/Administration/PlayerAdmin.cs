using Mivolane.Server.Content;
using Mivolane.Server.Functions;
using Mivolane.Server.Rules;
using Mivolane.Server.Storage;

namespace Mivolane.Server.Administration;

/// <summary>
/// Reads and changes stored players for the program that runs the server: tests, the driver, the benchmark. It goes
/// through the same transactions as the game's calls, and nothing of it can be reached over the network.
/// </summary>
public sealed class PlayerAdmin
{
    private readonly Database _database;
    private readonly Backend _backend;

    internal PlayerAdmin(Database database, Backend backend)
    {
        _database = database;
        _backend = backend;
    }

    private World World => _backend.Content.World;

    /// <summary>Gets or creates the player who signs in with this custom id, and gives their player id.</summary>
    public Task<string> CreateMemberAsync(string customId) => CreateAsync(new SignIn(SignInKind.Custom, customId));

    /// <summary>Gets or creates the player who signs in with this Android device id, and gives their player id.</summary>
    public Task<string> CreateGuestAsync(string deviceId) =>
        CreateAsync(new SignIn(SignInKind.AndroidDevice, deviceId));

    /// <summary>A copy: changing it changes nothing.</summary>
    public Task<Player> ReadAsync(string playerId) => _database.RunAsync(store => Load(store, playerId).Player);

    /// <summary>
    /// Runs <paramref name="copy"/> in a pause between two calls, while nothing is written to the database, so that its
    /// files then hold all that has been acknowledged and nothing half done. Gives the player as they stood at that
    /// moment, or null before they exist.
    /// </summary>
    public Task<AcknowledgedPlayer?> HoldStillAsync(string? playerId, Action copy) =>
        _database.RunAsync(store =>
        {
            var account = playerId is null ? null : store.Accounts.Find(playerId);
            var stored = account is null ? null : store.Players.Find(account);
            copy();
            return stored is null
                ? null
                : new AcknowledgedPlayer(playerId!, stored.Player, store.UserData.Find(stored.Account, "player_prefs"));
        });

    public Task EditAsync(string playerId, Action<Player> edit) =>
        _database.RunAsync(store =>
        {
            var stored = Load(store, playerId);
            edit(stored.Player);
            store.Players.Save(stored, _backend.Clock.Now);
        });

    public Task GiveTicketsAsync(string playerId, int count) =>
        EditAsync(playerId, player => player.Tickets.Earn(count, _backend.Clock.Now));

    /// <summary>Moves the player on to the next stage that offers the line, and onto it.</summary>
    public Task StandOnLineAsync(string playerId, string lineId, int stopsLeft) =>
        EditAsync(playerId, player => Placement.OnLine(player, World, LineRules.Find(World, lineId), stopsLeft));

    /// <summary>Moves the player on to one stop before the end of a stage. The end of stage 5 is the end of the lap.</summary>
    public Task StandBeforeEndOfStageAsync(string playerId, int lap, int stage) =>
        EditAsync(playerId, player => Placement.BeforeEndOfStage(player, World, lap, stage));

    public Task SetPreviousSeasonAsync(string playerId, PreviousSeason season) =>
        _database.RunAsync(store => store.Seasons.Set(Load(store, playerId).Account, season));

    public Task SetUserDataAsync(string playerId, string key, string value) =>
        _database.RunAsync(store => store.UserData.Update(Load(store, playerId).Account, [new(key, value)]));

    /// <summary>Adds made-up rivals to the ranking.</summary>
    public Task GenerateAsync(int count) => _database.RunAsync(store => MadeUpPlayers.Add(store, _backend, count));

    private static StoredPlayer Load(Store store, string playerId) =>
        store.Accounts.Find(playerId) is { } account && store.Players.Find(account) is { } stored
            ? stored
            : throw new KeyNotFoundException($"There is no player {playerId}.");

    private Task<string> CreateAsync(SignIn signIn) =>
        _database.RunAsync(store =>
        {
            var now = _backend.Clock.Now;
            var account = store.Accounts.Find(signIn) ?? store.Accounts.Create(signIn);
            store.Players.Save(store.Players.Find(account) ?? StoredPlayer.New(account, now), now);
            return account.PlayerId;
        });
}
