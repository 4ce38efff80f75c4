namespace Mivolane.Game.Shell.Menu.HowTo;

/// <summary>The panel that shows one topic's page.</summary>
public sealed class HowtoDetailComponent : Component
{
    public required Label titleText;

    /// <summary>Where the jump buttons of the bonus topic lead: the login bonus, the die and the quiz.</summary>
    public readonly List<Node> jumpTargets = [];

    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    [Inject]
    private readonly FirebaseAnalyticsProvider _firebaseAnalytics = null!;

    private ScrollView? _selectDetail;

    public void SetInfo(HowToStatus status)
    {
        _selectDetail?.SetActive(false);
        titleText.Text = status.title;
        _selectDetail = status.selectDetail.Value;
        _selectDetail.SetActive(true);
        _selectDetail.ScrollPosition = 0;
    }

    public void ScrollToPosition(int num)
    {
        _optionManager.OneShotSe(SEValue.TAP_01);
        if (jumpTargets.ElementAtOrDefault(num) is { } target)
            _selectDetail?.ScrollToBeTop(target);
    }

    protected override void OnEnable() =>
        _firebaseAnalytics.Send(HowToStatus.GetFirebaseViewedEventKey(titleText.Text));
}
