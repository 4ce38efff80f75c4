/*
 * Handles the taps of the menu bar and decides which of its marks are lit. A tab tap is reported
 * to analytics and passed to UIManager, which holds the current page. The badge methods compare
 * the news and mission lists with the IDs stored on the device, and the missions also with those
 * the player has cleared. They use the data as it is at the call, so they have to be called again
 * after it changes.
 */
namespace Mivolane.Game.Shell.Pages;

public sealed class MenuBarController : Component
{
    private const float HalfAlpha = 0.5f;

    public required Node systemMenuBadge;
    public required Node missionBadge;
    public required Node missionRewardBadge;

    [Inject]
    private readonly UIManagerProvider _uiManager = null!;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly DevicePrefsRepositoryProvider _devicePrefsRepository = null!;

    [Inject]
    private readonly FirebaseAnalyticsProvider _firebaseAnalytics = null!;

    [Inject]
    private readonly BlobJsonManagerProvider _blobJsonManager = null!;

    public void OnChangePageButton(string buttonName)
    {
        var key = buttonName switch
        {
            MainSceneTabName.RouteMap => FirebaseAnalytics.Key.TAPPED_MIVO_ROUTEMAP_TAB,
            MainSceneTabName.FootPrint => FirebaseAnalytics.Key.TAPPED_MIVO_ASHIATO_TAB,
            MainSceneTabName.Mission => FirebaseAnalytics.Key.TAPPED_MIVO_MISSION_TAB,
            MainSceneTabName.MyNote => FirebaseAnalytics.Key.TAPPED_MIVO_MYTECHO_TAB,
            _ => null,
        };
        // Sent before UIManager decides, so a tap on the current page or under the page lock is
        // counted too. An unknown name is passed on without an event.
        if (key is not null)
            _firebaseAnalytics.Send(key);
        _uiManager.OnChangePage(buttonName);
    }

    // The press feedback of the tabs: a pressed tab's icon and title fade to half, keeping their colours.
    public void OnMenuIconHalfAlpha(Image image) => image.Color = image.Color.WithAlpha(HalfAlpha);

    public void OffMenuIconHalfAlpha(Image image) => image.Color = image.Color.WithAlpha(1);

    public void OnMenuTextHalfAlpha(Label text) => text.Color = text.Color.WithAlpha(HalfAlpha);

    public void OffMenuTextHalfAlpha(Label text) => text.Color = text.Color.WithAlpha(1);

    public void SetUnReadInformation()
    {
        var read = _devicePrefsRepository.GetListString(DevicePrefsKey.CHECK_INFO);
        var items = _blobJsonManager.GetNews().Concat(_blobJsonManager.GetMivolaneFan());
        // One item whose ID is not stored lights the dot; with no items it goes out.
        systemMenuBadge.SetActive(items.Any(item => !read.Contains(item.ID ?? "")));
    }

    public void SetMissionBadge()
    {
        var groups = _blobJsonManager.GetMissionList();
        var seen = _devicePrefsRepository.GetListString(DevicePrefsKey.CHECK_MISSION);
        missionBadge.SetActive(groups.Any(group => !seen.Contains(group.Id ?? "")));

        var clears = _playFabManager.GetPlayerDataApiModel().MissionClearIds;
        var isClaimable = groups.Any(group => group.GetMissionEnableRewardText(clears));
        if (isClaimable)
        {
            // The scale is set before SetActive below, because ActiveSelf has to tell the old
            // state: a badge already showing pulses from 0.7, a new one grows from 0.
            missionRewardBadge.SetScale(missionRewardBadge.ActiveSelf ? 0.7f : 0);
            missionRewardBadge.TweenScale(1, 0.5f).SetEase(Ease.OutBack);
        }
        missionRewardBadge.SetActive(isClaimable);
    }
}
