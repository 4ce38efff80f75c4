/*
 * Picks the speech for each moment of a turn, fills in its figures and passes it to ShowMessage.
 * Say looks a comment up by id and lets Word replace its placeholders; speeches with a special
 * title or text call ShowMessage themselves. The methods differ in what OK does: it may run the
 * caller's action and leave the dialog open, start the closing and run the action at once, or run
 * it after the closing. Callers rely on that difference, so keep it when changing a speech.
 */
using System.Globalization;
using Mivolane.Game.Board.Effects;
using Mivolane.Game.Board.Turn;
using Mivolane.Game.Progress.Characters;

namespace Mivolane.Game.Board.Speech;

/// <summary>This file chooses and words the speeches; the dialog and the ticket counter are in the files beside it.</summary>
public sealed partial class SpeechController : Component, SpeechControllerProvider
{
    private const int FullStreak = 7;

    [Inject]
    private readonly CheckControllerProvider _checkControllerProvider = null!;

    [Inject]
    private readonly CommentRepositoryProvider _commentRepository = null!;

    [Inject]
    private readonly InputBlockManagerProvider _inputBlockManager = null!;

    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly RosenInfoRepositoryProvider _rosenInfoRepository = null!;

    [Inject]
    private readonly CharacterManagerProvider _characterManager = null!;

    [Inject]
    private readonly CoverPushedCheckerProvidor _coverPushedChecker = null!;

    [Inject]
    private readonly DiceAnimationProvider _diceAnimation = null!;

    /// <summary>The next check-in without distance still gets the full speech.</summary>
    private bool _isFirst = true;

    private PlayerDataApiModel Player => _playFabManager.GetPlayerDataApiModel();

    public Task OnLoginSpeechDialog()
    {
        int streak = Player.GetLoginContinueBonus();
        // In the Am state a streak of 3 gives "5-1" with 3 tickets, and a streak of 7 gives "5-5"
        // with 7. The last arm takes every state other than Both and Am.
        var (id, tickets) = _playFabManager.GetLoginBonusApiModel().GetLoginState() switch
        {
            LoginState.Both => ("5-7", 0),
            LoginState.Am => (streak < FullStreak ? "5-1" : "5-5", streak),
            _ => (streak < FullStreak ? "5-2" : "5-6", streak),
        };
        return this.WaitForCallback(ok => Say(id, ok, ("%TICKET_NUM%", tickets)));
    }

    public async Task StartDiceAnimation()
    {
        // The cover goes up before the roll and is not lowered here. The result is told only after
        // the animation has called back.
        _inputBlockManager.ShowCover(true);
        await this.WaitForCallback(_diceAnimation.Play);
        await OnGetChanceDiceDialogEnded();
    }

    public void OnNextRosenSpeechDialog(Action buttonOnClick)
    {
        var line = _playFabManager.GetSelectRosenApiModel();
        Say(
            "2-2",
            CloseAndRun(buttonOnClick),
            ("%ROSEN_NAME%", line.SelectRosenName),
            ("%STATION_COUNT%", line.GetStationIds().Count)
        );
    }

    public void OnMoveBonusSpeechDialog(Action callback)
    {
        var move = new MoveFigures(_playFabManager.GetLocationApiModel().MoveLocationModel);
        if (!move.HasMoved && !_isFirst)
        {
            if (move.IsBelowLimit)
                OnNotMoveDialog(move.Remaining, callback);
            else
                OnLimitDialog(callback);
            return;
        }

        // A check-in with distance sets this again, so the first one without distance after it
        // still gets a full speech and clears it. From then on, check-ins without distance leave
        // through the branch above, with "1-5" or "1-6", until the player moves.
        _isFirst = move.HasMoved;
        var id = (move.Tickets > 0, move.IsBelowLimit) switch
        {
            (false, true) => "1-1",
            (true, true) => "1-2",
            (true, false) => "1-3",
            (false, false) => "1-4",
        };
        Say(
            id,
            callback,
            ("%NOW_DISTANCE%", move.Now),
            ("%REMAIN_DISTANCE%", move.Remaining),
            ("%TODAY_TOTAL%", move.Today),
            ("%GET_TICKET%", move.Tickets)
        );
    }

    public void OnFirstGetFootPrint(Action buttonOnClick) => Say("3-1", () => HideMessage(buttonOnClick));

    public void OnStationInfoSpeechDialog(Action<bool> buttonOnClick)
    {
        if (!_playFabManager.GetIsShowComment())
        {
            HideMessage(() => buttonOnClick(false));
            return;
        }

        // Cleared as the speech is shown, so another call before it is set again takes the branch
        // above: it closes the dialog and reports false.
        _playFabManager.SetShowCommentFalse();
        var walk = _playFabManager.GetUseTicketsApiModel();
        var remark = walk.GetStationInfo(_commentRepository.PickNothingComment);
        // The %2 is the slot of the character's second suffix. The remark goes through the same
        // replacement, so slots inside it are filled too.
        ShowMessage(
            walk.StationRuby + "～",
            ReplaceCharacterSuffix($"<color={ColorValue.ALERT}>{walk.StationName}</color> %2 {remark}"),
            () => HideMessage(() => buttonOnClick(true))
        );
    }

    /// <summary>
    /// Worded by hand because the title has suffix slots too, which Say would leave unfilled. The
    /// callback runs on the press; the busy face follows once the dialog has closed.
    /// </summary>
    public void OnInfoTicketDialog(int ticketNum, Action callback)
    {
        var comment = Comment("4-1");
        ShowMessage(
            ReplaceCharacterSuffix(comment.Title),
            Word(comment, ("%TICKET_NUM%", ticketNum)),
            CloseAndRun(callback, () => _checkControllerProvider.ChangeFace(FaceType.BUSY))
        );
    }

    public void ShowQuizResultMessage(bool isCorrect, Action action) =>
        Say(isCorrect ? "5-10" : "5-11", CloseAndRun(action));

    public Task OnRosenFinishDialog() => this.WaitForCallback(ok => Say("2-1", CloseAndRun(ok)));

    private Task OnGetChanceDiceDialogEnded()
    {
        int streak = Player.GetLoginContinueBonus();
        // A die number below 1 counts as 1, so the product never falls below the streak: a streak
        // of 3 with a die of 4 tells 12 tickets, with a die of 0 it tells 3.
        var die = Math.Max(1, (int)_playFabManager.GetLoginBonusApiModel().GetDiceNumber());
        return this.WaitForCallback(ok =>
            Say("5-8", ok, ("%DAYS_TEXT%", streak), ("%DICE_VAL%", die), ("%TICKET_NUM%", streak * die))
        );
    }

    private void OnNotMoveDialog(string remainDistance, Action callback) =>
        ShowMessage("", Word(Comment("1-5"), ("%REMAIN_DISTANCE%", remainDistance)), callback);

    private void OnLimitDialog(Action callback) => ShowMessage("", Word(Comment("1-6")), callback);

    /// <summary>
    /// The closing has to start first. A speech shown by atOnce then finds the phase Closing and
    /// waits its turn; the other way round it would only swap the text and be closed straight away.
    /// </summary>
    private Action CloseAndRun(Action atOnce, Action? whenClosed = null) =>
        () =>
        {
            HideMessage(whenClosed);
            atOnce();
        };

    private void Say(string id, Action ok, params (string Placeholder, object Value)[] figures)
    {
        var comment = Comment(id);
        ShowMessage(comment.Title, Word(comment, figures), ok);
    }

    /// <summary>
    /// An id without a comment gives a default model, so callers need no null check.
    /// </summary>
    private CommentModel Comment(string id) => _commentRepository.GetCommentModel(id) ?? new();

    /// <summary>
    /// Suffixes and colour are replaced before the figures, so a name put in as a figure is not
    /// searched for suffix slots.
    /// </summary>
    private string Word(CommentModel comment, params (string Placeholder, object Value)[] figures) =>
        figures.Aggregate(ReplaceColor(ReplaceCharacterSuffix(comment.Message)), (text, figure) =>
            text.Replace(figure.Placeholder, Convert.ToString(figure.Value, CultureInfo.InvariantCulture))
        );

    private static string ReplaceColor(string message) => message.Replace("%COLOR_ALERT%", ColorValue.ALERT);

    private string ReplaceCharacterSuffix(string message)
    {
        var character = _rosenInfoRepository.GetRosenInfoModelForCharaId(Player.SelectedCharaId);
        character?.CheckCharaSuffix();
        var own = character?.CharaSuffix ?? [];

        // The character's own suffixes take the first slots and the defaults fill the rest. With
        // two of its own and four defaults, %1 and %2 are its own, %3 and %4 the third and fourth
        // defaults. Without a character all come from the defaults.
        foreach (var (index, suffix) in own.Concat(ConstMessage.DefaultCharaSuffix.Skip(own.Count)).Index())
            message = message.Replace(FormattableString.Invariant($"%{index + 1}"), suffix);
        return message;
    }
}
