/*
 * Starts one notice at a time from Update: a cleared group plays the emblem, anything else slides
 * the panel in from the left. OnSlideInfoList just fills the queue, and the head stays in it while
 * it plays. FinishNotice removes it and clears _currentSequence, which lets a later Update start
 * the next. When the queue runs empty, the stored callback runs and the mission badge is
 * refreshed.
 */
namespace Mivolane.Game.Shell.Pages;

/// <summary>Plays the notices of cleared missions, one after another. Its own node is the panel that slides in.</summary>
public sealed class SlideInfoController : Component, SlideInfoControllerProvider
{
    private const float BannerDurationTime = 0.375f;
    private const float DisplaySustainingTime = 2.0f;
    private const float EmblemStayTime = 1.0f;
    private const float EmblemMoveTime = 0.5f;

    /// <summary>Where the emblem of a cleared group pops up, from the middle of the screen.</summary>
    private static readonly Vector3 ClearMissionInitPosition = new(190, -243, 0);

    public required Label titleText;
    public required Label messageText;
    public required Node clearMissionObject;

    /// <summary>What holds the notices and the emblem, over the dialogs.</summary>
    public required Node noticesLayer;

    /// <summary>The sliding panels, under which the notices go while one is up.</summary>
    public required Node panels;

    [Inject]
    private readonly MenuBarManagerProvider _menuBarManager = null!;

    [Inject]
    private readonly UIManagerProvider _uiManager = null!;

    private readonly Queue<SlideInfoModel> _bannerQueue = [];
    private SlideInOut[] _slides = [];
    private Tween? _currentSequence;
    private Action? _finishCallback;

    public void OnSlideInfoList(IEnumerable<SlideInfoModel> infoList, Action? callback = null)
    {
        foreach (var info in infoList)
            _bannerQueue.Enqueue(info);
        // Replaced even when null, so a call without a callback drops one still waiting.
        _finishCallback = callback;
    }

    protected override void Start()
    {
        // One panel width to the left: PlayPanel slides it from here to 0 and back.
        this.SetLocalX(-Node.Size.X);
        // Collected once, so a panel added later would not push the notices down.
        _slides = [.. panels.GetAllInChildren<SlideInOut>()];
    }

    protected override void Update()
    {
        if (_currentSequence is null && _bannerQueue.TryPeek(out var head))
            _currentSequence = (head.GroupClear ? PlayEmblem() : PlayPanel(head)).OnComplete(FinishNotice);
        // Hidden rather than stopped: on other pages the emblem's sequence runs on unseen, so the
        // queue keeps moving.
        clearMissionObject.Hidden = _uiManager.GetActivePageName() != MainSceneTabName.RouteMap;
        noticesLayer.Layer = (int)(IsPanelUp() ? Layer.Pages : Layer.Notices);
    }

    private bool IsPanelUp()
    {
        foreach (var slide in _slides)
        {
            if (slide.isEnable)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Takes 0.5 + 1 + 0.5 = 2 seconds, since the flight to the badge is joined to the shrinking
    /// and not added after it.
    /// </summary>
    private Sequence PlayEmblem()
    {
        clearMissionObject.SetScale(0);
        clearMissionObject.LocalPosition = ClearMissionInitPosition;
        clearMissionObject.SetActive(true);

        // Its position is read as the sequence is built, so the emblem flies to where the badge
        // stands at that moment.
        var badge = _menuBarManager.GetMissionBadgeRect();
        return this.Sequence()
            .Append(clearMissionObject.TweenScale(1, EmblemMoveTime).SetEase(Ease.OutBack))
            .AppendInterval(EmblemStayTime)
            .Append(clearMissionObject.TweenScale(0.1f, EmblemMoveTime).SetEase(Ease.InCubic))
            .Join(clearMissionObject.TweenPosition(badge.Position, EmblemMoveTime).SetEase(Ease.InCubic))
            .AppendCallback(() => clearMissionObject.SetActive(false));
    }

    private Sequence PlayPanel(SlideInfoModel info)
    {
        clearMissionObject.SetActive(false);
        titleText.Text = info.Title;
        messageText.Text = info.Message;
        Node.Hidden = false;
        return this.Sequence()
            .Append(this.TweenLocalX(0, BannerDurationTime).SetEase(Ease.OutCubic))
            .AppendInterval(DisplaySustainingTime)
            .Append(this.TweenLocalX(-Node.Size.X, BannerDurationTime).SetEase(Ease.OutCubic))
            .AppendCallback(() => Node.Hidden = true);
    }

    private void FinishNotice()
    {
        _bannerQueue.Dequeue();
        _currentSequence = null;
        if (_bannerQueue.Count > 0)
            return;

        var callback = _finishCallback;
        // Cleared before the call, so that the callback can queue further notices with a callback
        // of their own without losing it.
        _finishCallback = null;
        callback?.Invoke();
        _menuBarManager.SetMissionBadge();
    }
}
