/*
 * Sends batches of player-creating requests to a cloud script and shows how many players were made
 * or failed. GeneratePlayer sets the counters and starts the requests at a fixed pace, without
 * waiting for replies. Each RequestPlayers adds its batch to one of the counters when its reply
 * arrives, and ShowProgress sees from their sum when the run is over.
 */
using System.Globalization;
using static System.FormattableString;

namespace Mivolane.Game.Shell.Debug;

// Filling the backend's rankings with made-up players.
public sealed partial class DebugMenu
{
    private const int PlayersPerRequest = 3;
    private const int RequestIntervalMs = 250;

    public required Button generatePlayerButton;
    public required Label generateCurrent;
    public required TextField generatePlayerCount;

    [Inject]
    private readonly CloudScriptRepositoryProvider _cloudScriptRepository = null!;

    private int _currentTaskIndex;
    private int _taskMaxCount;
    private int _taskErrorCount;

    public void ShowGeneratePlayer(bool isShown) => generatePlayerButton.Node.Parent!.SetActive(isShown);

    public async Task GeneratePlayer()
    {
        generatePlayerButton.Interactable = false;
        generateCurrent.Color = Color.Black;
        if (!int.TryParse(generatePlayerCount.Text, CultureInfo.InvariantCulture, out var count))
        {
            generateCurrent.Text = "generate number is parse error";
            return;
        }

        // Rounded down to whole batches: 31 gives 10 requests and a target of 30 players.
        var requests = count / PlayersPerRequest;
        (_currentTaskIndex, _taskErrorCount, _taskMaxCount) = (0, 0, requests * PlayersPerRequest);
        Log.Info(Invariant($"{requests}"));
        for (var sent = 0; sent < requests; sent++)
        {
            // Not awaited, so a slow reply does not hold up the next request, and several may be
            // under way together.
            this.Run(RequestPlayers());
            await this.Delay(RequestIntervalMs);
        }
    }

    private async Task RequestPlayers()
    {
        var result = await _cloudScriptRepository.CallCloudScriptTask<object>("batchGeneratePlayer", Node.DestroyToken);
        // The menu may have been closed during the wait, and then its counters and labels must be
        // left alone.
        Node.DestroyToken.ThrowIfCancellationRequested();
        if (result.IsSuccess)
            _currentTaskIndex += PlayersPerRequest;
        else
        {
            Log.Error(result.Error.GenerateErrorReport());
            _taskErrorCount += PlayersPerRequest;
        }
        ShowProgress();
    }

    private void ShowProgress()
    {
        // Failures count towards the end too, otherwise one failed batch would keep the run open.
        // With 6 made and 3 failed of 30, the label reads "6 : 3", the 3 in red.
        if (_currentTaskIndex + _taskErrorCount < _taskMaxCount)
        {
            var failed = _taskErrorCount > 0 ? Invariant($" : <color=#FF0000>{_taskErrorCount}</color>") : "";
            generateCurrent.Text = Invariant($"{_currentTaskIndex}{failed}");
            return;
        }

        generatePlayerButton.Interactable = true;
        generateCurrent.Text = "";
        Log.Info(Invariant($"Generate Player is Completed for {_taskMaxCount} players"));
    }
}
