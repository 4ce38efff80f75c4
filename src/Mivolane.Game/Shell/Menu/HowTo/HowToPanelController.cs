namespace Mivolane.Game.Shell.Menu.HowTo;

/// <summary>The panel that lists the topics.</summary>
public sealed class HowToPanelController : Component
{
    /// <summary>Left until the panel first opens, so that the main scene loads without the how-to's data.</summary>
    public required Action buildTopics;

    [Inject]
    private readonly FirebaseAnalyticsProvider _firebaseAnalytics = null!;

    protected override void Awake() => buildTopics();

    protected override void OnEnable() => _firebaseAnalytics.Send(FirebaseAnalytics.Key.VIEWED_MIVO_HOWTO_TOP);
}
