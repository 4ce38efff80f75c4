/*
 * Builds and fills the dialog for a single prize, with its category, medal, name, message and one
 * button. The constructor lays the parts out once with empty texts; Fill then sets the texts,
 * colours and drawing for a given prize. Fill does not open the dialog: the caller does so through
 * PopUp, and gives Button its handler.
 */
namespace Mivolane.Game.Progress.Prizes;

/// <summary>The dialog that shows one prize, when it is won and when it is looked at again.</summary>
public sealed class PrizeCard
{
    private const float MedalSize = 384;
    private static readonly TextStyle Engraving = new TextStyle(84, FontWeight.Bold, "#8A5A00".ToColor()).Centered;

    private readonly Box _backGround;
    private readonly Label _popupTitle;
    private readonly Showcase _showcase;
    private readonly Label _limitedPrizeLapText;
    private readonly Label _stageValue;
    private readonly Label _message;

    public PrizeCard(Node dialogs, string name, string caption)
    {
        (PopUp, _backGround) = dialogs.Dialog(name);
        _backGround.Bordered(Palette.Card, 8);
        _popupTitle = _backGround.Text("", TextStyles.Title.Sized(46));
        _showcase = _backGround.PrizeShowcase(MedalSize, Palette.Card);
        // Medal reads _showcase, so the showcase has to exist before this line. The label is a
        // child of the medal and lies over its middle.
        _limitedPrizeLapText = Medal.Text("", Engraving).Sized(156, 114).At(Anchor.Center, 0, 9);
        _stageValue = _backGround.Text("", TextStyles.Title.Sized(52));
        _message = _backGround.Text("", TextStyles.Speech);
        Button = _backGround.DialogButtons().OutlineButton(caption);
    }

    public PopUpAnimationController PopUp { get; }
    public Image Medal => _showcase.Picture;
    public Button Button { get; }

    public void Fill(Prize prize, PrizeColors colors)
    {
        (_popupTitle.Text, _popupTitle.Color) = (prize.Category, colors.Text);
        (_stageValue.Text, _stageValue.Color) = (prize.Name, colors.Name);
        (_message.Text, _message.Color) = (prize.Message, colors.Text);
        _backGround.Color = colors.Background;
        _showcase.Rays.Color = colors.Rays;
        Medal.Sprite = PopUp.Sprite(prize.Medal);
        _limitedPrizeLapText.Text = prize.GoldLap;
        // The card is reused, so the lap number is switched both ways; otherwise the number of a
        // gold medal could stay on the next prize.
        _limitedPrizeLapText.SetActive(prize.GoldLap is not null);
    }
}
