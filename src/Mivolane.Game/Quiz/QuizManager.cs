/*
 * Runs the quiz scene from loading the question to leaving for the map. Start launches the tunnel
 * animation and the server call side by side, and the tunnel stays dark until _isFinishCallQuiz is
 * set. A tap on an answer sends its text to the server, and the result reveals the explanation and
 * the next button. Closing then plays the way out and unloads the scene. When the question, the
 * network or the result fails, LeaveUnanswered goes back to the map without that animation.
 */
using Mivolane.Game.Board.Turn;
using Mivolane.Game.Shell.Pages;

namespace Mivolane.Game.Quiz;

/// <summary>The quiz scene: today's question, its answer, and the way back to the map.</summary>
public sealed partial class QuizManager : Component
{
    /// <summary>In milliseconds.</summary>
    private const int AnswerWaitTime = 200;
    private static readonly ButtonColors ChosenColors = new(Palette.PrimaryFocused, Palette.PrimaryFocused);

    public required Node rootCanvasObject;
    public required Label questionText;
    public required Image questionImage;
    public required Sprite defaultSprite;
    public required Label answerText1;
    public required Label answerText2;
    public required Button answerButton1;
    public required Button answerButton2;
    public required Image correctImage;
    public required Image incorrectImage;

    /// <summary>Stands in the explanation's place until the result is there.</summary>
    public required Label hintText;
    public required Label resultText;
    public required Button nextButton;

    [Inject]
    private readonly GameManagerProvider _gameManager = null!;

    [Inject]
    private readonly HttpRepositoryProvider _httpRepository = null!;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly RandomWrapperPrivider _randomWrapper = null!;

    [Inject]
    private readonly SceneManagerRepositoryProvider _sceneManagerRepository = null!;

    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    [Inject]
    private readonly NetworkReachabilityManagerProvider _networkReachabilityManager = null!;

    [Inject]
    private readonly ErrorMessageManagerProvider _errorMessageManager = null!;

    [Inject]
    private readonly UIManagerProvider _uiManager = null!;

    [Inject]
    private readonly GameSettings _settings = null!;

    /// <summary>
    /// Kept for its Id, which goes to the server along with the answer.
    /// </summary>
    private QuizRecord _quizRecord = new();
    private bool _isFinishCallQuiz;
    /// <summary>
    /// Stays false until a correct result arrives, and tells the game manager at the close how the
    /// quiz went.
    /// </summary>
    private bool _isCorrect;

    /// <summary>
    /// The answers are shuffled, so the label's text and not the button's position says what was
    /// chosen. The label must therefore hold the answer unchanged.
    /// </summary>
    public void OnClickAnswerButton1() => Answer(answerButton1, answerText1.Text);

    public void OnClickAnswerButton2() => Answer(answerButton2, answerText2.Text);

    public void OnClickCloseButton()
    {
        _optionManager.OneShotSe(SEValue.TAP_01);
        PlayClosing().OnComplete(OnCloseAnimationComplete);
    }

    protected override void Start()
    {
        this.Run(OnTitleLogo());
        this.Run(CallGetQuiz());
    }

    private async Task CallGetQuiz()
    {
        // A missing reply, a missing quiz and one with fewer than two answers all end here. The
        // flag stays false, so the tunnel does not open on an empty question.
        if (await _playFabManager.CallGetQuiz() is not { Quiz: { Answers.Count: >= 2 } quiz })
        {
            LeaveUnanswered();
            return;
        }

        // The flag does not wait for the picture. SetQuizData sets all the texts before its first
        // await, so only the picture can come in after the tunnel opens.
        _isFinishCallQuiz = true;
        await SetQuizData(quiz);
    }

    private async Task SetQuizData(QuizRecord quiz)
    {
        _quizRecord = quiz;
        questionText.Text = quiz.Question;
        // The upper bound is excluded, so the index is 0 or 1 and 1 - index is the other answer.
        // With 1, the first label gets Answers[1] and the second Answers[0]; any further answers
        // are not used.
        var index = _randomWrapper.RandomRange(0, 2);
        answerText1.Text = quiz.Answers[index];
        answerText2.Text = quiz.Answers[1 - index];
        resultText.Text = quiz.AnswerText;

        // Without a picture name the default sprite is used and nothing is requested. A failed
        // request is only logged, and the image is hidden if no picture came, so the quiz can
        // still be answered.
        var (picture, error) =
            quiz.QuestionImage.Length == 0
                ? (defaultSprite, null)
                : await _httpRepository.RequestTexture(_settings.QuizImageDirPath + quiz.QuestionImage);
        if (error is not null)
            Log.Warning($"The quiz has to do without its picture: {error}");
        questionImage.Sprite = picture;
        questionImage.SetActive(picture is not null);
    }

    private void Answer(Button button, string answerText)
    {
        _optionManager.OneShotSe(SEValue.TAP_01);
        // Checked before anything is sent: offline, the quiz is left with an error popup and no
        // answer goes out.
        if (_networkReachabilityManager.NotReachable())
        {
            LeaveUnanswered();
            this.Run(_errorMessageManager.OnErrorPopup(ErrorCode.ERROR_NETWORK_008));
            return;
        }

        button.Colors = ChosenColors;
        this.Run(CallAnswer(answerText));
    }

    private async Task CallAnswer(string answerText)
    {
        // Both buttons are switched off before the first await, so a second tap cannot send
        // another answer.
        answerButton1.Interactable = answerButton2.Interactable = false;
        // The delay starts before the call and runs alongside it, so it is a minimum and not an
        // addition: a reply after 50 ms is held until 200, one after 500 ms is shown at once.
        var suspense = this.Delay(AnswerWaitTime);
        var result = await _playFabManager.CallAnswerQuiz(_quizRecord.Id, answerText);
        await suspense;

        // Null means that no result came, which is not the same as a wrong answer.
        if (result is null)
            LeaveUnanswered();
        else if (!Node.IsDestroyed)
            AnswerResult(result);
    }

    private void AnswerResult(string result)
    {
        // Any result other than AnswerModel.Correct counts as wrong. The explanation was already
        // filled in with the question and is only uncovered here.
        _isCorrect = result == AnswerModel.Correct;
        _optionManager.OneShotSe(_isCorrect ? SEValue.SPECIAL_08 : SEValue.ERROR_01);
        (_isCorrect ? correctImage : incorrectImage).SetActive(true);
        hintText.SetActive(false);
        resultText.SetActive(true);
        nextButton.SetActive(true);
    }

    /// <summary>
    /// Runs once the closing animation has ended, so the canvas disappears only after the way out
    /// has been played.
    /// </summary>
    private void OnCloseAnimationComplete()
    {
        _gameManager.BusyCheckButton();
        rootCanvasObject.SetActive(false);
        _gameManager.HideQuizButton(_isCorrect);
        _sceneManagerRepository.UnloadSceneAsync(SceneName.QUIZ_SCENE);
    }

    private void LeaveUnanswered()
    {
        // A restart of the main scene takes the quiz with it, while its call may still be under way.
        if (Node.IsDestroyed)
            return;
        _uiManager.OnMapObject(true);
        _sceneManagerRepository.UnloadSceneAsync(SceneName.QUIZ_SCENE);
    }
}
