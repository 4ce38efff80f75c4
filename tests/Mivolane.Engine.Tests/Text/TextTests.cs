/*
 * Checks line breaking, tag removal and the layout of a column around its text. Expected lines and
 * sizes follow from the shared Style, so a change to its font size or line spacing shifts the
 * numbers in the tests.
 */
namespace Mivolane.Engine.Tests.Text;

public class TextTests
{
    private static readonly TextStyle Style = new(10, FontWeight.Regular, Color.Black)
    {
        Wraps = true,
        LineSpacing = 2,
    };

    private readonly Stage _stage = new();

    /// <summary>
    /// At size 10 and width 52, five full-width characters fit and a sixth does not. Breaks may
    /// come earlier: a full stop takes the character before it along, and eleven characters split
    /// 5, 3, 3 rather than leave one alone.
    /// </summary>
    [Theory]
    [InlineData("あいうえおかきく", "あいうえお|かきく")]
    [InlineData("あいうえお。かき", "あいうえ|お。かき")]
    [InlineData("あいうきゃー", "あいう|きゃー")]
    [InlineData("あいうえ「お」", "あいうえ|「お」")]
    [InlineData("あいう12,345", "あいう|12,345")]
    [InlineData("あ\n\n<color=#FF0000>いうえおかきくけ</color>", "あ||いうえおか|きくけ")]
    [InlineData("あい、うえおかき", "あい、うえ|おかき")]
    [InlineData("あい、うえおか", "あい、|うえおか", Align.Center)]
    [InlineData("あいう<color=#FF0000>えおか</color>き", "あいう|えおかき")]
    [InlineData("あいう 10 km", "あいう|10 km")]
    [InlineData("あいうえ１０日目", "あいうえ|１０日目")]
    [InlineData("あいうえ3 まい", "あいうえ|3 まい")]
    [InlineData("あいうえおだよ！", "あいうえ|おだよ！")]
    [InlineData("あいうえおかきくけこさ", "あいうえお|かきく|けこさ")]
    [InlineData("あいう えおかきよ！", "あいう え|おかきよ！", Align.Center)]
    public void Lines_break_by_the_Japanese_rules(string text, string lines, Align align = Align.Start)
    {
        var style = Style with { Align = align };
        using var block = new TextBlock(text, _stage.Loop.Resources.Font(FontWeight.Regular), style, maxWidth: 52);
        Assert.Equal(lines, string.Join('|', block.Lines));
    }

    [Theory]
    [InlineData("a<color=#FF667F>b<size=40>c</size></color>", "abc")]
    [InlineData("<color=nonsense>a</color>", "<color=nonsense>a</color>")]
    [InlineData("1 < 2 <color=#FF667F", "1 < 2 <color=#FF667F")]
    public void A_malformed_tag_shows_as_text(string text, string shown) =>
        Assert.Equal(shown, RichText.WithoutTags(text));

    [Fact]
    public void A_column_follows_the_height_of_its_text_even_while_inactive()
    {
        var card = _stage.Root.Child("Card").Width(72).Column(spacing: 4, padding: 10).Inactive();
        var label = card.Child("Text").Add(new Label(Style) { Text = "あ" });
        var button = card.Child("Button").Sized(30, 8);
        // The text is 52 wide inside the padding and 20 high per line: 10 + 20 + 4 + 8 + 10 = 52.
        Assert.Equal(new Vector2(72, 52), card.Size);

        label.Text = "あいうえおかき";

        // Seven characters need two lines, so the height grows by 20 without a step. The button's
        // centre lies 10 + 4 above the bottom edge at -36, hence -22.
        Assert.Equal(new Vector2(72, 72), card.Size);
        Assert.Equal(new Vector3(0, -22, 0), button.LocalPosition);
    }
}
