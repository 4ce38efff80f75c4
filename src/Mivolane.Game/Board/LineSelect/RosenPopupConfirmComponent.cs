/*
 * Describes the picked line and drops its icon into place from above. SetRosenData fills the texts
 * and Show then plays the entrance, while Hide switches the node off and reports back through its
 * callback.
 */
using System.Globalization;

namespace Mivolane.Game.Board.LineSelect;

/// <summary>Asks whether to take up the line that was picked from the list.</summary>
public sealed class RosenPopupConfirmComponent : Component
{
    public required RosenDetails details;
    public float animeTime = 2.0f;

    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    [Inject]
    private readonly RosenRepositoryProvider _rosenRepository = null!;

    [Inject]
    private readonly FirebaseAnalyticsProvider _firebaseAnalytics = null!;

    private Vector3 _rosenIconOriginalPosition;
    private Tween? _rosenIconSequence;

    public void SetRosenData(PacksModel model, string startStationName, string endStationName)
    {
        var baseLine = _rosenRepository.GetRosen(model.RosenId.ToString(CultureInfo.InvariantCulture));
        details.Show(model, baseLine.iconSprite, startStationName, endStationName, model.GetViaStations());
        details.stationCount.Text = FormattableString.Invariant($"{model.GetStationIds().Count} 駅");
    }

    public void Show()
    {
        // Ends an earlier fall first, or two tweens would move the same icon.
        RemoveRosenIconSequence();
        Node.SetActive(true);

        var icon = details.rosenIcon.Node;
        // Half the icon's height past the edge hides all of it: an edge at 1000 and a height of
        // 200 give 1100.
        icon.Position = icon.Position with { Y = Node.ScreenRect.Max.Y + icon.Size.Y / 2 };
        _rosenIconSequence = icon.TweenLocalY(_rosenIconOriginalPosition.Y, animeTime).SetEase(Ease.OutBounce);
        _optionManager.OneShotSe(SEValue.SPECIAL_02);
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.VIEWED_MIVO_POPUP_ROUTE_CONFIRMATION);
    }

    public void Hide(Action? callback)
    {
        Node.SetActive(false);
        RemoveRosenIconSequence();
        // Runs once the node is inactive, so the callback can open the next pop-up.
        callback?.Invoke();
    }

    public void RemoveRosenIconSequence() => _rosenIconSequence?.Kill();

    /// <summary>
    /// Recorded before any fall moves the icon, since every later Show lands there.
    /// </summary>
    protected override void Awake() => _rosenIconOriginalPosition = details.rosenIcon.Node.LocalPosition;
}
