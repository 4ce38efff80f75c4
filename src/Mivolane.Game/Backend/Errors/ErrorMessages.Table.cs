/*
 * Holds the pop-up texts, priorities and buttons by ErrorCode. ErrorMessageManager asks GetPopUp,
 * which takes the row from ErrorModel or builds a general closable one. Fatal and Closable fix the
 * priority and the button for the common cases, and a row that needs another mix calls Row itself.
 * The rows are built once and shared by later calls, which is why ErrorMessageManager copies one
 * before it gives the Retry button an action.
 */
namespace Mivolane.Game.Backend.Errors;

public static partial class ErrorMessages
{
    /// <summary>
    /// Each of these titles heads several rows, so new wording shows in all of them. NoServer and
    /// CannotStart head both Fatal and Closable rows and must suit a pop-up that quits as well as
    /// one that closes.
    /// </summary>
    private const string NoServer = "サーバーに接続できません";
    private const string CannotStart = "ミボラネを起動できません";
    private const string OtherDevice = "別の端末でログインしています";
    private const string NewVersion = "新しいバージョンがあります";
    private const string Unstable = "ネットワークが不安定です";
    private const string Maintenance = "メンテナンス中です";

    /// <summary>
    /// The mark %PLAYFAB_ID% leaves this class as written; nothing here puts an id in its place.
    /// ERROR_TITLESCENE has its own wording with the same mark, so a change here does not reach it.
    /// </summary>
    private const string AskSupportBody =
        "申し訳ありませんが、Velbrookアプリの\n「もっと見る」画面にあるフィードバックにIDを記載してお問い合わせください。\n ID :  %PLAYFAB_ID%";
    private const string OtherDeviceBody =
        "別の端末でログインしています。こちらの端末で遊ぶ場合は、ミボラネを終了して再起動してください。";
    /// <summary>
    /// Also the body for a code without a row, so it must stay general.
    /// </summary>
    private const string UnexpectedBody =
        "予期せぬエラーが発生しました。申し訳ありませんが、しばらく時間をおいてから再度お試しください。";
    /// <summary>
    /// Serves both OLD_VERSION_ERROR, which offers Quit, and SHOW_RECOMMEND_VERSION, which offers
    /// Close, so it must not say that the update is compulsory or optional.
    /// </summary>
    private const string NewVersionBody = "新しいバージョンがあります。アプリストアからアップデートしてください。";
    /// <summary>
    /// Shown for ERROR_NETWORK_002 too, which GetErrorCode gives for any text it does not know.
    /// </summary>
    private const string UnstableBody = "ネットワークが不安定です。時間をおいて再起動してください。";

    /// <summary>
    /// A code entered twice would not throw: with the index syntax the later row replaces the
    /// earlier one. ERROR_RETRY_NETWORK alone has a Retry button, and OnErrorPopup adds
    /// RecheckNetwork for that code alone, so a Retry button in another row would go without it.
    /// </summary>
    public static readonly IReadOnlyDictionary<ErrorCode, PopUpParameterModel> ErrorModel = new Dictionary<
        ErrorCode,
        PopUpParameterModel
    >
    {
        [ErrorCode.AZURE_FUNCTIONS_ERROR] = Fatal(
            NoServer,
            "サーバーに接続できません。申し訳ありませんが、ミボラネを終了して再起動してください。"
        ),
        [ErrorCode.ARGS_MISMATCH_TYPE] = Fatal(CannotStart, AskSupportBody),
        [ErrorCode.ROSEN_IS_ALREADY_COMPLETE] = Fatal(OtherDevice, OtherDeviceBody),
        [ErrorCode.CANT_PLAY_ROSEN] = Fatal(OtherDevice, OtherDeviceBody),
        [ErrorCode.CHARA_IS_NOT_GET] = Fatal(NoServer, "申し訳ありませんが、ミボラネを終了して再起動してください。"),
        [ErrorCode.USER_NOT_INIT] = Fatal(NoServer, AskSupportBody),
        [ErrorCode.CANT_CHANGE_CHARA] = Closable(
            "キャラ変更はできません",
            "おっと！いまはキャラ変更ができないよ　新幹線ステージが終わったらキャラを変更してね！"
        ),
        [ErrorCode.CANT_GET_GLOBAL_TITLE] = Fatal(NoServer, AskSupportBody),
        [ErrorCode.NOTHING_ACTIVATE_ROSEN] = Fatal(NoServer, AskSupportBody),
        [ErrorCode.OVER_THE_SPEED_LIMIT] = Closable(
            NoServer,
            $"移動速度が速いため、移動距離によるきっぷの獲得ができません。しばらく時間をおいてから、もう1度<color={ColorValue.ALERT}>vaduちゃん</color>をタップしてください。"
        ),
        [ErrorCode.MULTI_SESSION] = Fatal(OtherDevice, OtherDeviceBody),
        [ErrorCode.NOT_FOUND_NEWS] = Closable(
            "きっぷ付与の期間は終了しました",
            "申し訳ありませんが、きっぷ付与の期間は終了いたしました。"
        ),
        [ErrorCode.NOT_FOUND_TICKET] = Closable(CannotStart, UnexpectedBody),
        [ErrorCode.ALREADY_GET_APOLOGY] = Closable("きっぷは付与されています", "すでにきっぷは付与されています。"),
        [ErrorCode.PREFS_JSON_PARSE_ERROR] = Closable(CannotStart, UnexpectedBody),
        [ErrorCode.JSON_PARSE_ERROR] = Closable(CannotStart, UnexpectedBody),
        [ErrorCode.OLD_VERSION_ERROR] = Row(
            NewVersion,
            NewVersionBody,
            PopUpPriority.High,
            PopUpButtonAction.Quit,
            PopUpButtonAction.Store
        ),
        [ErrorCode.GUSET_MODE_ERROR] = Row(
            "ルーネ線をクリアしました！",
            "ルーネ線クリアおめでとうございます！\nこの先を遊ぶには、以下の手順をご確認ください。\n1.この画面の「終了する」をタップ\n2. もっと見る画面の「メニュー」をタップ\n3.Pexa idにサインイン/新規登録をタップ",
            PopUpPriority.High,
            PopUpButtonAction.Guest
        ),
        [ErrorCode.ROSEN_NOT_FOUND] = Fatal(CannotStart, AskSupportBody),
        [ErrorCode.STATION_NOT_FOUND] = Fatal(CannotStart, AskSupportBody),
        [ErrorCode.API_TIMEOUT_ERROR] = Fatal(Unstable, UnstableBody),
        [ErrorCode.MISSION_EXPIRED] = Closable(
            "このみっしょんは終了しました",
            "期間限定のため、このみっしょんは終了しました。この画面を閉じると、路線図画面に遷移します。"
        ),
        [ErrorCode.ERROR_TITLESCENE] = Fatal(
            CannotStart,
            "申し訳ありませんが、Velbrookアプリ\n「もっと見る」画面にあるフィードバックにIDを記載してお問い合わせください\n ID :  %PLAYFAB_ID%"
        ),
        [ErrorCode.ERROR_GPS_001] = Closable(
            "GPS情報の取得に失敗しました",
            "GPS情報の取得に失敗しました。申し訳ありませんが、メニュー画面から「ミボラネを終了する」をタップし、再起動してください。"
        ),
        [ErrorCode.ERROR_NETWORK_002] = Fatal(Unstable, UnstableBody),
        [ErrorCode.ERROR_LOAD_TITLE_003] = Fatal(Unstable, AskSupportBody),
        [ErrorCode.ERROR_NOW_MAINTENANCE_005] = Fatal(
            Maintenance,
            "ただいま、メンテナンス中です。申し訳ありませんが、時間をおいて再起動してください。"
        ),
        [ErrorCode.ERROR_CRASH_DOWNLOAD_006] = Fatal(
            Maintenance,
            "申し訳ありません、ダウンロードができませんでした。ミボラネを終了して再起動してください。"
        ),
        [ErrorCode.ERROR_GET_PLAYERID_007] = Fatal(NoServer, "申し訳ありませんが、時間をおいて再起動してください。"),
        [ErrorCode.ERROR_NETWORK_008] = Closable(
            "ネットワークに接続できません",
            "ネットワークに接続できません。通信環境をご確認ください。"
        ),
        [ErrorCode.ERROR_FAIL_CAST_JSONOBJECT_009] = Fatal(CannotStart, AskSupportBody),
        [ErrorCode.SHOW_RECOMMEND_VERSION] = Row(
            NewVersion,
            NewVersionBody,
            PopUpPriority.Low,
            PopUpButtonAction.Close,
            PopUpButtonAction.Store
        ),
        [ErrorCode.RELOAD_FOR_CHANGE_DATE] = Closable(
            "日付けがかわりました！",
            "日付けがかわったので、画面を再読み込みします。"
        ),
        [ErrorCode.ERROR_RETRY_NETWORK] = Row(
            "エラーが発生しました",
            "データの再読み込みをします。リトライをタップしてください。\n何度もエラーが続く場合は、終了するか、しばらく時間おいて再度お試しください。",
            PopUpPriority.Middle,
            PopUpButtonAction.Quit,
            PopUpButtonAction.Retry
        ),
    };

    /// <summary>A code without a row still gets a pop-up, which the player can close and play on.</summary>
    public static PopUpParameterModel GetPopUp(ErrorCode code) =>
        ErrorModel.GetValueOrDefault(code) ?? Closable("エラーが発生しました", UnexpectedBody);

    /// <summary>
    /// A button that quits does not run the close action, so a caller waiting in ShowAndWait gets
    /// no further after this pop-up unless its token fires.
    /// </summary>
    private static PopUpParameterModel Fatal(string title, string body) =>
        Row(title, body, PopUpPriority.High, PopUpButtonAction.Quit);

    /// <summary>
    /// The Close button runs the close action, so a caller waiting in ShowAndWait goes on
    /// afterwards. Use it only where play can continue.
    /// </summary>
    private static PopUpParameterModel Closable(string title, string body) =>
        Row(title, body, PopUpPriority.Low, PopUpButtonAction.Close);

    /// <summary>
    /// Buttons keep the order in which they are passed, and each caption follows from its action
    /// alone: Quit, Store gives "終了する" and then "ストアへ".
    /// </summary>
    private static PopUpParameterModel Row(
        string title,
        string body,
        PopUpPriority priority,
        params PopUpButtonAction[] buttons
    ) =>
        new()
        {
            Title = title,
            Body = body,
            Priority = priority,
            ButtonList = [.. buttons.Select(action => new PopUpButtonModel(action, CaptionOf(action)))],
        };

    /// <summary>
    /// Quit and Guest both reach the last arm, as would a new action without an arm of its own. The
    /// bodies of GUSET_MODE_ERROR and ERROR_RETRY_NETWORK name the buttons "終了する" and "リトライ", so a
    /// changed caption must be changed there too.
    /// </summary>
    private static string CaptionOf(PopUpButtonAction action) =>
        action switch
        {
            PopUpButtonAction.Close => "とじる",
            PopUpButtonAction.Store => "ストアへ",
            PopUpButtonAction.Retry => "リトライ",
            _ => "終了する",
        };
}
