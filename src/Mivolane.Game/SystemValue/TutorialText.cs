/*
 * Holds the tutorial's texts, with colour tags and line breaks already in them. Alert opens a
 * coloured stretch, and the text after it must close the tag itself, or the colour runs on.
 */
namespace Mivolane.Game.SystemValue;

public static class TutorialText
{
    /// <summary>
    /// Constant only because ColorValue.ALERT is; GetTicketMessage, a constant too, depends on
    /// that.
    /// </summary>
    private const string Alert = $"<color={ColorValue.ALERT}>";

    public const string GetTicketTitle = "ログインぼーなす！";
    public const string GetTicketMessage =
        $"{Alert}1 日目</color> だから きっぷ {Alert}1 まい</color>\n{Alert}1 駅</color> すすめるよ！";

    /// <summary>
    /// Broken by hand into three or four lines; a speech frame's message has room for four.
    /// </summary>
    public static readonly IReadOnlyList<string> SpeechList =
    [
        $"ミボラネへようこそ！\n{Alert}あなたのたびの記録</color>をしながら、\n列車キャラが路線図を歩いて路線制覇を\n目指す{Alert}すごろくゲーム</color>だよ〜",
        $"やった〜！{Alert}ログインぼーなす！</color> で\nきっぷがもらえたね。\n{Alert}１ まい</color>で {Alert}１ 駅</color> すすめるよ。\nミボラネではきっぷがとっても大切だよ！",
        $"ここで、ちょっと紹介させてね！\n右にいるのは {Alert}vaduちゃん</color> ！\n自分が今いる場所を確認してくれるよ！",
        $"自分が今いる場所、っていうのは\nゲームの世界のことじゃなくて、\n{Alert}実際にあなたがいる場所</color>のことだよ。\n…大丈夫？ついてきてる〜？",
        $"vaduちゃんをタップしたところから\n次にタップしたところまでを測って、\nその距離に応じてきっぷがもらえるんだ！\n{Alert}10 km</color>できっぷが{Alert}１まい</color>もらえるよ。",
        $"他にも、Velbrookの駅に立ち寄った際に\n vaduちゃんをタップすると\n {Alert}「あしあと」</color>を残すことができるよ。\n 自分のたびの記録ができるっていいね！",
        $"主な遊び方は、わかったかな？\n{Alert}「使い方」</color>はメニューの中にあるから\n いつでも確認できるよ。",
        $"あ、大事なこと！\n{Alert}ミボラネを終了したい時</color>もメニューの\n「ミボラネを終了する」からできるよ！",
    ];
}
