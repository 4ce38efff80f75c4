/*
 * Wraps the game's texts as their labels would and reports ugly line breaks. Each test first gets
 * the style and width of the labels, either from a layout built on the shared frame loop or from a
 * running game, then collects Shown records from the content files with placeholders filled in.
 * AssertNoFaults passes them to FaultsOf, which lays out each text with TextBlock, finds the lines
 * again among the parsed runes and examines the breaks. Placeholders must be replaced before that,
 * since their length decides where a line ends.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;
using Mivolane.Engine.Loop;
using Mivolane.Engine.Nodes;
using Mivolane.Engine.Text;
using Mivolane.Game.Progress.Characters;
using Mivolane.Game.Progress.Missions;
using Mivolane.Game.Quiz;
using Mivolane.Game.Shell.Menu.HowTo;
using Mivolane.Game.Shell.News;
using Mivolane.Game.Shell.Title;
using Mivolane.Game.Theme;
using Mivolane.Host.Driving;

namespace Mivolane.Game.Tests.Board.Speech;

/// <summary>Every text that a character says or a dialog shows, wrapped as the player sees it.</summary>
public sealed class LetteringTests
{
    /// <summary>
    /// A wrapped paragraph may end on three letters or digits, but not on two; punctuation does not
    /// count.
    /// </summary>
    private const int FewestLastLetters = 3;

    private static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// Supplies the fonts and a root on which layouts can be built. xUnit creates the class anew
    /// for each test, so tests do not share its nodes.
    /// </summary>
    private readonly FrameLoop _loop = new(
        new() { Clock = new FakeTimeProvider(), ResourceFolder = Path.Combine(Content, "game") }
    );

    // Each text is wrapped at the width of the label that shows it, read from the game's own layouts.

    [Fact]
    public void What_a_character_says_keeps_its_runs_whole_and_ends_on_a_full_line()
    {
        var speech = AsShown(_loop.Root.SpeechFrame().Message);
        // These two labels are measured in running games of their own, before any text is
        // collected.
        var (tip, explanation) = (LoadingTip(), QuizExplanation());
        var figures = Figures();
        var stations = Data("server/world.json")["stations"]!.AsArray().Select(station => station!).ToList();
        // Remarks can follow any station name, so they are tried with the longest one instead of
        // with each station. Length in characters stands in for width here.
        var longestName = stations.Select(station => (string)station["name"]!).MaxBy(name => name.Length);

        var shown = new List<Shown>();
        // Sentence endings differ in length between characters and move the line breaks, so each
        // speech is checked once per character.
        foreach (var (name, endings) in Characters())
        {
            foreach (var comment in Data("game/data/comment_master.json")["list"]!.AsArray())
            {
                // Endings and the alert colour go in before Fill, which fails on any percent sign
                // that is left.
                var message = WithEndings((string)comment!["message"]!, endings)
                    .Replace("%COLOR_ALERT%", ColorValue.ALERT);
                shown.Add(new(speech, $"speech {comment["id"]} of {name}", Fill(message, figures)));
            }
            foreach (var station in stations)
                shown.Add(
                    new(
                        speech,
                        $"station {station["id"]} for {name}",
                        StationInfo(station["name"], station["note"], endings)
                    )
                );
            foreach (var remark in Data("game/data/nothing_comment.json")["comment1"]!.AsArray())
                shown.Add(new(speech, $"remark \"{remark}\" for {name}", StationInfo(longestName, remark, endings)));
        }
        foreach (var (index, text) in TutorialText.SpeechList.Append(TutorialText.GetTicketMessage).Index())
            shown.Add(new(speech, $"tutorial speech {index}", text));
        foreach (var (index, text) in Data("game/data/tips_comments.json")["tipscomments"]!.AsArray().Index())
            shown.Add(new(tip, $"tip {index + 1}", ((string)text!).Replace("%COLOR_ALERT%", ColorValue.ALERT)));
        foreach (var quiz in Data("server/quiz.json").AsArray())
            shown.Add(new(explanation, $"quiz {quiz!["id"]}", (string)quiz["explanation"]!));

        AssertNoFaults(shown);
    }

    [Fact]
    public void What_a_dialog_shows_keeps_its_runs_whole_and_ends_on_a_full_line()
    {
        // Both labels come from layouts built on the test's own loop, so no game has to be started
        // for them.
        var reveal = AsShown(CharaRevealLayout.Build(_loop.Root, "Reveal").messageText);
        var dialog = AsShown(_loop.Root.Dialog("Common").Card.DialogMessage(""));

        var shown = new List<Shown>();
        foreach (
            var chara in Records("game/data/rosen_info.json", "list")
                .Concat(Records("server/special_charas.json", "charaList"))
        )
            shown.Add(new(reveal, $"character {chara["charaId"]}", (string)chara["message"]!));
        // News items without a pop-up text have nothing to wrap and are left out.
        foreach (var news in Data("server/documents/News.json").AsArray().Where(news => news!["popup"] is not null))
            shown.Add(new(dialog, $"news pop-up {news!["id"]}", (string)news["popup"]!));
        // The placeholder gets a sample of sixteen characters, so that the id takes up room in its
        // line. A message without a body counts as an empty text.
        foreach (var (code, popUp) in ErrorMessages.ErrorModel)
            shown.Add(new(dialog, $"error {code}", popUp.Body?.Replace("%PLAYFAB_ID%", "7F3A91C2E05B64D8") ?? ""));

        AssertNoFaults(shown);
    }

    [Fact]
    public void What_a_page_of_news_missions_or_how_to_shows_keeps_its_runs_whole_and_ends_on_a_full_line()
    {
        var (newsPage, groupPage, missionPage, howToPage) = DocumentPages();
        // Pairs each body with the page that shows it: both document files use the news page,
        // while a mission group and the missions under it have pages of different widths.
        var documents = Data("server/documents/News.json")
            .AsArray()
            .Concat(Data("server/documents/MivolaneFan.json").AsArray())
            .Select(item => (newsPage, $"document {item!["id"]}", item["body"]!))
            .Concat(
                Data("server/documents/MissionList.json")
                    .AsArray()
                    .SelectMany(group =>
                        group!["Children"]!
                            .AsArray()
                            .Select(mission => (missionPage, $"mission {mission!["SubId"]}", mission["Body"]!))
                            .Prepend((groupPage, $"mission group {group["Id"]}", group["Body"]!))
                    )
            );

        var shown = new List<Shown>();
        // Blocks for which StyleOf gives null hold no text to wrap and are skipped. For the
        // others, the page measured in DocumentPages must have shown a label of the same style, or
        // the lookup by style throws.
        foreach (var (page, where, body) in documents)
        foreach (var block in body.AsArray())
            if (StyleOf((string)block!["type"]!) is { } style)
                shown.Add(new((style, page[style]), where, (string)block["value"]!));
        foreach (var topic in Data("game/data/howto.json").AsArray())
        foreach (var section in topic!["sections"]!.AsArray())
        {
            // The same style serves as the key to the measured width and as the style for
            // wrapping, so it has to equal the style of the label on the page, including its
            // Wrapping variant.
            var (heading, paragraph) = (TextStyles.Heading.Wrapping, TextStyles.Body);
            shown.Add(new((heading, howToPage[heading]), $"how-to {topic["title"]}", (string)section!["heading"]!));
            shown.Add(new((paragraph, howToPage[paragraph]), $"how-to {topic["title"]}", (string)section["text"]!));
        }

        AssertNoFaults(shown);
    }

    private void AssertNoFaults(List<Shown> shown)
    {
        // FaultsOf runs lazily, so the list is built once here and then used for both the count
        // and the message. The message quotes at most 40 faults, to stay readable when a width
        // changes and many texts break at once.
        var faults = shown
            .SelectMany(text => FaultsOf(text.Label, text.Text).Select(fault => $"{text.Where}: {fault}"))
            .ToList();
        Assert.True(faults.Count == 0, $"{faults.Count} faults, among them:\n{string.Join('\n', faults.Take(40))}");
    }

    /// <summary>
    /// The label's node width is the limit at which its text wraps; together with the style it is
    /// what FaultsOf needs to repeat the layout.
    /// </summary>
    private static (TextStyle, float) AsShown(Label label) => (label.Style, label.Node.Size.X);

    /// <summary>The tip of the loading screen, which only a starting game has.</summary>
    private static (TextStyle, float) LoadingTip()
    {
        using var game = new GameDriver();
        game.WaitFor(screen => screen.Scenes.Contains(SceneName.LOADING_SCENE));
        var tip = game.Find<LoadingManager>().tipsText;
        var shown = default((TextStyle, float));
        // Invoke takes an action without a result, so the measurement leaves through a captured
        // variable.
        game.Invoke(() => shown = AsShown(tip));
        return shown;
    }

    /// <summary>The explanation that the quiz gives with its result, in the balloon beside the character.</summary>
    private static (TextStyle, float) QuizExplanation()
    {
        using var game = GameDriver.StartOnMap();
        game.TapWhenReady("OnClickQuizButton");
        // Waits for an answer button, so that the quiz is open when its result label is measured.
        game.WaitForButton("OnClickAnswerButton1");
        var explanation = game.Find<QuizManager>().resultText;
        var shown = default((TextStyle, float));
        game.Invoke(() => shown = AsShown(explanation));
        return shown;
    }

    /// <summary>How a page of a document sets a block of each kind that holds text.</summary>
    private static TextStyle? StyleOf(string block) =>
        block switch
        {
            "text" => TextStyles.Body,
            "h1" => TextStyles.Heading.Wrapping,
            "h2" => TextStyles.Strong.In(Palette.Primary).Wrapping,
            _ => null,
        };

    /// <summary>
    /// The widths of the texts on the page of a news item, of a mission group, of a mission and of a how-to topic.
    /// </summary>
    private static (
        Dictionary<TextStyle, float>,
        Dictionary<TextStyle, float>,
        Dictionary<TextStyle, float>,
        Dictionary<TextStyle, float>
    ) DocumentPages()
    {
        // Opens the pages one after another and measures each while it is on screen, because
        // WidthsUnder ignores hidden labels. A second game visits the missions from a fresh map.
        // The four dictionaries have the same type, so the compiler will not notice if the order
        // of the result and that of the caller's variables drift apart.
        using var game = GameDriver.StartOnMap();
        game.TapWhenReady("ShowSystemPanel:SystemMenu");
        game.TapWhenReady("SetInfoPanelData:NewsList");
        game.TapWhenReady("Info:welcome");
        game.WaitForButton("BackInfoPanelButton:InfoDetail");
        var news = WidthsUnder(game, game.Find<InfoDetailStatusController>().contentsRoot);
        game.TapWhenReady("BackInfoPanelButton:InfoDetail");
        game.TapWhenReady("DisableInfoPanel:NewsList");
        game.TapWhenReady("SetHowToPanelData:HowTo");
        game.TapWhenReady("SetHowtoDetailData:基本ルール");
        // There is no button to wait for here, so a second of game time passes before the page is
        // measured.
        game.Step(1);
        var howTo = WidthsUnder(game, game.Find<HowtoDetailComponent>().Node);

        using var missions = GameDriver.StartOnMap();
        missions.TapWhenReady("OnChangePageButton:Mission");
        missions.TapWhenReady("GroupSelected");
        missions.TapWhenReady("OnClickHowToUseTab");
        missions.Step(1);
        // The group's text has to be measured before the tap on the mission list tab, which leads
        // away from it.
        var group = WidthsUnder(missions, missions.Find<MissionDetailPanelController>().howToBodyRoot);
        missions.TapWhenReady("OnClickMissionListTab");
        missions.TapWhenReady("MissionSelected");
        missions.Step(1);
        var mission = WidthsUnder(missions, missions.Find<MissionDetailInfoController>().contentsRoot);
        return (news, group, mission, howTo);
    }

    private static Dictionary<TextStyle, float> WidthsUnder(GameDriver game, Node root)
    {
        var widths = new Dictionary<TextStyle, float>();
        game.Invoke(() =>
        {
            // The first visible label of a style sets its width; TryAdd ignores later ones. This
            // relies on labels of one style being equally wide on a page.
            foreach (var label in root.GetAllInChildren<Label>().Where(label => label.Node.ActiveInHierarchy))
                widths.TryAdd(label.Style, label.Node.Size.X);
        });
        return widths;
    }

    /// <summary>
    /// Yields a message for each bad break: a line that ends in a digit, a coloured run that is
    /// split though it would fit on one line, and a paragraph whose last line is too short. Breaks
    /// that the text itself asks for are not judged.
    /// </summary>
    private IEnumerable<string> FaultsOf((TextStyle Style, float Width) label, string text)
    {
        var (style, width) = label;
        var font = _loop.Resources.Font(style.Weight);
        using var block = new TextBlock(text, font, style, width);
        var runes = RichText.Parse(text);
        var lines = Locate(runes, [.. block.Lines]);

        // Each round handles one paragraph, the lines first to last, and then jumps to the line
        // after it.
        for (var first = 0; first < lines.Count; )
        {
            var last = first;
            while (last + 1 < lines.Count && !runes[lines[last].End..lines[last + 1].Start].Any(IsNewLine))
                last++;
            for (var i = first; i < last; i++)
            {
                // The end is exclusive, so end - 1 is the last rune of the line. The next line can
                // start later than end, since spaces at a break belong to neither line.
                var (end, next) = (lines[i].End, lines[i + 1].Start);
                var at = $"\"{Show(runes, lines[i])}\" | \"{Show(runes, lines[i + 1])}\"";
                if (Rune.IsDigit(runes[end - 1].Rune))
                    yield return $"a number parts from its unit: {at}";
                // The same colour on both sides of the break means that it falls inside a run;
                // text without a colour may break here.
                if (runes[end - 1].Color is { } colour && runes[next].Color == colour)
                {
                    // Measures the whole run without a width limit. In a label 300 wide, a split
                    // run of 200 is a fault, while one of 350 has to break somewhere and is
                    // accepted.
                    using var run = new TextBlock(Show(runes, RunAround(runes, next)), font, style);
                    if (run.Size.X <= width)
                        yield return $"a coloured run is split: {at}";
                }
            }
            // A paragraph of one line may be as short as it likes. For a wrapped one, a last line
            // "です。" has two letters and is a fault, while "ですよ。" has three and passes.
            if (last > first && Letters(runes, lines[last]) < FewestLastLetters)
                yield return $"the last line holds fewer than {FewestLastLetters} letters: \"{Show(runes, lines[last])}\"";
            first = last + 1;
        }
    }

    /// <summary>Where each line lies among the runes: after the last, past the spaces and breaks that no line keeps.</summary>
    private static List<(int Start, int End)> Locate(List<StyledRune> runes, string[] lines)
    {
        // Finds the lines in order, each search starting where the last line ended. For "abc de"
        // wrapped after "abc", the first line lies at 0 to 3; the space at 3 does not match, so
        // the second lies at 4 to 6.
        var located = new List<(int, int)>();
        var at = 0;
        foreach (var line in lines)
        {
            // Positions index runes, not chars, so a character made of a surrogate pair must count
            // as one.
            var length = line.EnumerateRunes().Count();
            // Expects each line to appear unchanged among the runes. If one does not, the start
            // passes the end of the list and slicing throws, so the loop cannot run on for ever.
            while (Show(runes, (at, Math.Min(at + length, runes.Count))) != line)
                at++;
            located.Add((at, at + length));
            at += length;
        }
        return located;
    }

    /// <summary>
    /// Widens from one rune to its neighbours of the same colour, stopping at newlines, and gives
    /// an exclusive end. If runes 1 to 3 share a colour, starting at 2 gives 1 and 4.
    /// </summary>
    private static (int Start, int End) RunAround(List<StyledRune> runes, int at)
    {
        var (start, end) = (at, at);
        while (start > 0 && runes[start - 1].Color == runes[at].Color && !IsNewLine(runes[start - 1]))
            start--;
        while (end < runes.Count && runes[end].Color == runes[at].Color && !IsNewLine(runes[end]))
            end++;
        return (start, end);
    }

    private static string Show(List<StyledRune> runes, (int Start, int End) span) =>
        string.Concat(runes[span.Start..span.End].Select(styled => styled.Rune.ToString()));

    private static int Letters(List<StyledRune> runes, (int Start, int End) span) =>
        runes[span.Start..span.End].Count(styled => Rune.IsLetterOrDigit(styled.Rune));

    private static bool IsNewLine(StyledRune styled) => styled.Rune.Value == '\n';

    /// <summary>What the character says on arriving at a station.</summary>
    private static string StationInfo(object? name, object? remark, IReadOnlyList<string> endings) =>
        WithEndings($"<color={ColorValue.ALERT}>{name}</color> %2 {remark}", endings);

    /// <summary>
    /// Placeholders count from one, so %1 takes the first ending. The replacement is plain text,
    /// which holds only below ten endings, as %1 would also match the start of %10.
    /// </summary>
    private static string WithEndings(string text, IReadOnlyList<string> endings) =>
        endings
            .Select((ending, index) => (ending, index))
            .Aggregate(text, (message, e) => message.Replace($"%{e.index + 1}", e.ending));

    private static string Fill(string message, Dictionary<string, string> figures)
    {
        foreach (var (placeholder, value) in figures)
            message = message.Replace(placeholder, value);
        // A percent sign that is left over marks a placeholder without a figure, and fails the
        // test before it can be measured as text. The full-width ％ is ordinary text and is taken
        // out first.
        Assert.DoesNotContain("%", message.Replace("％", ""));
        return message;
    }

    /// <summary>The widest that each figure of a speech can be.</summary>
    private static Dictionary<string, string> Figures()
    {
        // The line name and the station count come from the world data, so a longer name or line
        // added there is covered without a change here.
        var lines = Data("server/world.json")["lines"]!.AsArray();
        return new()
        {
            ["%NOW_DISTANCE%"] = "999.9",
            ["%TODAY_TOTAL%"] = "999.9",
            ["%REMAIN_DISTANCE%"] = "10.0",
            ["%GET_TICKET%"] = "10",
            ["%TICKET_NUM%"] = "99",
            ["%DAYS_TEXT%"] = "7",
            ["%DICE_VAL%"] = "3",
            ["%ROSEN_NAME%"] = lines.Select(line => (string)line!["name"]!).MaxBy(name => name.Length)!,
            ["%STATION_COUNT%"] = lines
                .Max(line => line!["stops"]!.AsArray().Count)
                .ToString(CultureInfo.InvariantCulture),
        };
    }

    /// <summary>Each character's sentence endings, the defaults in place of those it lacks.</summary>
    private static List<(string Name, IReadOnlyList<string> Endings)> Characters() =>
        [
            .. Records("game/data/rosen_info.json", "list")
                .Concat(Records("server/special_charas.json", "charaList"))
                .Select(chara =>
                {
                    // A null ending becomes an empty one, which is then treated like a missing
                    // one.
                    var own = chara["suffix"]!.AsArray().Select(ending => (string?)ending ?? "").ToList();
                    // The result is as long as the default list. With the endings "a" and "" of
                    // its own and three defaults, a character gets "a", the second default and the
                    // third.
                    IReadOnlyList<string> endings =
                    [
                        .. ConstMessage.DefaultCharaSuffix.Select(
                            (fallback, i) => own.ElementAtOrDefault(i) is { Length: > 0 } ending ? ending : fallback
                        ),
                    ];
                    return ((string)chara["name"]!, endings);
                }),
        ];

    /// <summary>
    /// Leaves out records whose charaId is the literal キャラID, so their texts are not checked.
    /// </summary>
    private static IEnumerable<JsonNode> Records(string file, string list) =>
        Data(file)[list]!.AsArray().Select(record => record!).Where(record => (string?)record["charaId"] != "キャラID");

    /// <param name="Label">The style and the width of the label that shows the text.</param>
    private sealed record Shown((TextStyle Style, float Width) Label, string Where, string Text);

    /// <summary>
    /// Reads and parses the file on each call. A missing or malformed file throws and so fails the
    /// test that asked for it.
    /// </summary>
    private static JsonNode Data(string file) => JsonNode.Parse(File.ReadAllText(Path.Combine(Content, file)))!;
}
