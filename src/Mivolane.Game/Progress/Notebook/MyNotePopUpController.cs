/*
 * Shows the list of open lines in a pop-up and acts as the delegate of its recycling list.
 * ShowRosenListPopUp fetches what is missing, turns the lines into rows grouped by area, opens the
 * pop-up and reloads the list. The list then asks this class for the count, size and view of its
 * cells, all read from _selectRosenList, so the rows must be built before the reload.
 */
using Mivolane.Game.Board.LineSelect;

namespace Mivolane.Game.Progress.Notebook;

/// <summary>The pop-up with every line that is open to the player, and which of them are completed in this lap.</summary>
public sealed class MyNotePopUpController : Component, IListDelegate
{
    /// <summary>
    /// Upper limit of the list's height, used both when the list is built and when it is fitted to
    /// its rows.
    /// </summary>
    public const float TallestList = 860;

    public required PopUpAnimationController popUp;
    public required RecyclingList scroller;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly RosenRepositoryProvider _rosenRepository = null!;

    [Inject]
    private readonly InputBlockManagerProvider _inputBlockManager = null!;

    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    [Inject]
    private readonly FirebaseAnalyticsProvider _firebaseAnalytics = null!;

    private List<SelectRosenModel> _selectRosenList = [];

    public async Task ShowRosenListPopUp()
    {
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.TAPPED_MIVO_MYTECHO_ROUTE_RESULTS_BTN);
        // The tap is still reported when the pop-up is already open, but nothing is fetched or
        // rebuilt.
        if (popUp.IsActive())
            return;
        _optionManager.OneShotSe(SEValue.TAP_01);

        // Each call is made only if its check asks for it, and a failed one leaves the pop-up
        // closed. The order matters: NeedsOpenLines compares the open lines with the line model,
        // so it is checked after that model's own request.
        if (_playFabManager.NeedsLineList() && !await Load(_playFabManager.CallGetRosen()))
            return;
        if (_playFabManager.NeedsOpenLines() && !await Load(_playFabManager.CallGetActiveRosen()))
            return;

        BuildRows();
        popUp.ShowPopUp(null, isChangeBlur: true);
        scroller.Delegate = this;
        scroller.ReloadData();

        // In the first stages there are too few lines to fill it.
        RosenListLayout.FitToRows(scroller, TallestList);
    }

    public void CloseRosenListPopUp() => popUp.HidePopUp(null, isChangeBlur: true);

    public int GetNumberOfCells(RecyclingList scroller) => _selectRosenList.Count;

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => _selectRosenList[dataIndex].CellSize;

    public CellView GetCellView(RecyclingList scroller, int dataIndex)
    {
        var row = _selectRosenList[dataIndex];
        // Area headers and lines use different templates, and SetData fills either through the
        // shared base type.
        SelectRosenCellView cell =
            row is RosenHeader
                ? scroller.GetCellView(RosenListLayout.Header)
                : scroller.GetCellView(RosenListLayout.PreviewRow);
        cell.SetData(row);
        return cell;
    }

    /// <summary>
    /// The indicator is hidden for a failed answer as well, before the result goes back to the
    /// caller.
    /// </summary>
    private async Task<bool> Load(Task<bool> call)
    {
        _inputBlockManager.ShowLoading(true);
        var isLoaded = await call.WaitAsync(Node.DestroyToken);
        _inputBlockManager.ShowLoading(false);
        return isLoaded;
    }

    private void BuildRows()
    {
        var player = _playFabManager.GetPlayerDataApiModel();
        var badgeLine = _playFabManager.GetRosenApiModel().GetRosenIdShowNewBadge();
        var lines = _playFabManager.GetActiveRosenApiModel().Values;
        foreach (var line in lines)
        {
            var id = line.GetFullRosenId();
            line.IsComplete = player.CompleteRosenIds.Contains(id);
            // A line counts as new only if it holds the badge, is not completed and is not the one
            // being travelled. The badge line therefore loses the mark as soon as the player sets
            // out on it.
            line.IsNew = id == badgeLine && !line.IsComplete && id != player.SugorokuRosenId;
        }
        _selectRosenList = RosenRows.GroupByArea(lines, _rosenRepository);
    }
}
