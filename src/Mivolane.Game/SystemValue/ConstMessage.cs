namespace Mivolane.Game.SystemValue;

/// <summary>Constants that every build shares. What depends on the build is in <see cref="GameSettings"/>.</summary>
public static class ConstMessage
{
    /// <summary>Sent with every server call, so that the server can turn an outdated client away.</summary>
    public const string VersionDate = "2023-10-13T00:00:00.000+0900";
    public const string VersionString = "3.6.x";
    public const float VersionNumber = 4f;

    /// <summary>The version from which the mission tab is offered.</summary>
    public const float MissionVersionNumber = 4f;

    /// <summary>The time limit of a server call and of a document fetch.</summary>
    public const int PlayFabTaskTimeOutMs = 10000;

    public const string CopyIdMessage = "IDをコピーしました";
    public const string RemoteAssetsDLTitle = "データをダウンロードします";
    public const string RemoteAssetsDLMessage =
        "データのダウンロードを開始します。\nよろしいですか？ Wi-Fi環境でのダウンロードをおすすめします。\nデータ：";
    public const string SHINKANSEN_LABEL = "新幹線";
    public const string STAGE_TITLE_AFTER_LAP2 = "ステージ開放！";
    public const string SPECIAL_CHAR_PREFIX = "special";
    public const string MISSION_CLEAR_TITLE = "みっしょん やることクリア！";
    public const string MISSION_REWARD_LIMIT = "獲得期限 ";

    /// <summary>By news category. Fan items have no label.</summary>
    public static readonly IReadOnlyDictionary<string, InformationLabelModel> InformationLabel = new Dictionary<
        string,
        InformationLabelModel
    >
    {
        [InformationCategory.IMPORTANT] = new("重要", ColorValue.ALERT.ToColor()),
        [InformationCategory.NEWS] = new("お知らせ", ColorValue.ATTENTION.ToColor()),
        [InformationCategory.FUNCTION] = new("機能紹介", ColorValue.SECONDARY.ToColor()),
        [InformationCategory.APOLOGY] = new("重要", ColorValue.ALERT.ToColor()),
    };

    /// <summary>The speech endings of a character that has none of its own.</summary>
    public static readonly IReadOnlyList<string> DefaultCharaSuffix =
    [
        "よ！",
        "だよ！",
        "してね！",
        "よ〜！",
        "かな？",
    ];

    // In both lists stage 1 stands at index 0.
    public static readonly IReadOnlyList<string> STAGE_TITLES =
    [
        "ステージ１",
        "ステージ２",
        "ステージ３",
        "ステージ４",
        "新幹線ステージ",
    ];
    public static readonly IReadOnlyList<string> STAGE_PRIZE_MESSAGES =
    [
        "はじめてのクリアおめでとう！\n次のステージで路線を選ぼう！",
        "すごい！やりましたね！\n波に乗っていますね！",
        "すばらしい集中力ですね！\n良いテンポで進んでいます！",
        "ファンタスティック！！\nこの調子でいきましょう！",
        "あっぱれ！\nこれは、素晴らしい結果です！",
    ];

    public enum AREA_ID
    {
        NONE,
        SOBIRA,
        MITONA,
        KERUHA,
        SHINKANSEN,
    }

    public enum SEASON
    {
        SPRING,
        SUMMER,
        AUTUMN,
        WINTER,
    }

    /// <summary>Spring begins in March, and every season lasts three months.</summary>
    public static SEASON GetSeason(int month) => (SEASON)((month + 9) % 12 / 3);

    public static class AREA_NAME
    {
        public const string NONE = "未分類";
        public const string SOBIRA = "ソビラ";
        public const string MITONA = "ミトナ";
        public const string KERUHA = "ケルハ";
        public const string SHINKANSEN = "新幹線";
    }
}
