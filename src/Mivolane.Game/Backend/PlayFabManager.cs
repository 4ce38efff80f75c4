/*
 * Holds the state that the backend flows write and the rest of the game reads through getters. The
 * records begin as empty objects, so the getters can be used before a load has finished. They hand
 * out the live objects, not copies, so a change made by a caller is seen by all who share the
 * record. Update turns a lost network into a lasting error while backend work is under way, and
 * RecheckNetwork is what lowers it.
 */
namespace Mivolane.Game.Backend;

/// <summary>This file holds the records and flags; the flows that change them are in the files beside it.</summary>
public sealed partial class PlayFabManager : Component, PlayFabManagerProvider
{
    [Inject]
    private readonly ErrorMessageManagerProvider _errorPopUp = null!;

    [Inject]
    private readonly HttpRepositoryProvider _httpRepository = null!;

    [Inject]
    private readonly NetworkReachabilityManagerProvider _networkReachabilityManager = null!;

    [Inject]
    private readonly DevicePrefsRepositoryProvider _devicePrefs = null!;

    [Inject]
    private readonly PlayFabClientAPIProvider _playFabClientAPIImpl = null!;

    [Inject]
    private readonly SceneManagerRepositoryProvider _sceneManagerRepository = null!;

    [Inject]
    private readonly PlayFabLoginManagerProvider _playFabLoginManager = null!;

    [Inject]
    private readonly CloudScriptRepositoryProvider _cloudScriptRepository = null!;

    [Inject]
    private readonly BlobJsonManagerProvider _blobJsonManager = null!;

    private bool _checkNetworkError;
    /// <summary>
    /// Raised by CallUseTickets when a walk used tickets without completing a rosen, and lowered by
    /// SetShowCommentFalse.
    /// </summary>
    private bool _isShowComment;
    /// <summary>
    /// False from the start of a sign-in or reset until its calls have been awaited.
    /// </summary>
    private bool _loadDataFinish;

    /// <summary>Backend work is under way, so a loss of the network counts as an error.</summary>
    private bool _isConnection;

    private PlayerDataApiModel _playerDataApiModel = new();
    private LoginBonusApiModel _loginBonusApiModel = new();
    private UseTicketsApiModel _useTicketsApiModel = new();
    private RosenApiModel _rosenApiModel = new();
    private Dictionary<string, PacksModel> _activateRosenApiModel = [];
    private SelectRosenApiModel _selectRosenApiModel = new();
    private DiscardStationJsonModel _discardStationModel = new();
    private Dictionary<string, StationInfoModel> _stationMaster = [];
    private LocationApiModel _locationApiModel = new();
    private SpecialCharaModelList _specialCharaModelList = new();
    private RankingDenominator _rankingDenominator = new();
    private MaintenanceModel _maintenanceModel = new();

    public bool GetLoadDataFinish() => _loadDataFinish;

    public void SetShowCommentFalse() => _isShowComment = false;

    public bool GetIsShowComment() => _isShowComment;

    public bool GetCheckNetworkError() => _checkNetworkError;

    /// <summary>
    /// Can lower the flag but not raise it: true stays true while the network is out of reach, and
    /// false stays false whatever the network does.
    /// </summary>
    public void RecheckNetwork() => _checkNetworkError &= _networkReachabilityManager.NotReachable();

    public PlayerDataApiModel GetPlayerDataApiModel() => _playerDataApiModel;

    /// <summary>
    /// Needs a successful CallUseTickets before it. After a reset the ticket record is empty, and
    /// its initial values would be copied as the position.
    /// </summary>
    public void UpdatePlayerPosition()
    {
        _playerDataApiModel.SugorokuRosenId = _useTicketsApiModel.SugorokuRosenId;
        _playerDataApiModel.SugorokuStationId = _useTicketsApiModel.SugorokuStationId;
    }

    public LoginBonusApiModel GetLoginBonusApiModel() => _loginBonusApiModel;

    /// <summary>
    /// Empties only the mission part, so the rest of the login bonus stays readable.
    /// </summary>
    public void ResetMissionResultModel() => _loginBonusApiModel.MissionResultModel = new();

    public UseTicketsApiModel GetUseTicketsApiModel() => _useTicketsApiModel;

    public RosenApiModel GetRosenApiModel() => _rosenApiModel;

    public Dictionary<string, PacksModel> GetActiveRosenApiModel() => _activateRosenApiModel;

    public SelectRosenApiModel GetSelectRosenApiModel() => _selectRosenApiModel;

    public DiscardStationJsonModel GetDiscardStationJsonModel() => _discardStationModel;

    public Dictionary<string, StationInfoModel> GetStationMaster() => _stationMaster;

    public LocationApiModel GetLocationApiModel() => _locationApiModel;

    public SpecialCharaModelList GetSpecialCharaModelList() => _specialCharaModelList;

    public RankingDenominator GetRankingDenominator() => _rankingDenominator;

    public MaintenanceModel GetMaintenanceModel() => _maintenanceModel;

    protected override void Update()
    {
        // One unreachable moment is enough, and the flag stays set when the network returns, so a
        // short loss is not missed.
        if (_isConnection && _networkReachabilityManager.NotReachable())
            _checkNetworkError = true;
    }
}
