/*
 * Picks colours and tips once, on Start, by using the current month's season as an index.
 */
namespace Mivolane.Game.Shell.Title;

/// <summary>Dresses the backdrop's two mountains for the season.</summary>
public sealed class MountainColorContent : Component
{
    public required Graphic mountainLeft;
    public required Image tipLeft;
    public required Graphic mountainRight;
    public required Image tipRight;
    public required Graphic bottom;

    /// <summary>Spring first.</summary>
    public required IReadOnlyList<Sprite> leftSprite;
    public required IReadOnlyList<Sprite> rightSprite;

    [Inject]
    private readonly DateTimeRepositoryProvider _dateTimeRepository = null!;

    protected override void Start()
    {
        // The season's number indexes both colour tables and both sprite lists, so all four need
        // the same order and an entry for each season.
        var season = (int)ConstMessage.GetSeason(_dateTimeRepository.GetNow().Month);
        mountainLeft.Color = ColorValue.MOUNTAIN_LEFT[season].ToColor();
        // The bottom strip takes the right mountain's colour.
        mountainRight.Color = bottom.Color = ColorValue.MOUNTAIN_RIGHT[season].ToColor();
        tipLeft.Sprite = leftSprite[season];
        tipRight.Sprite = rightSprite[season];
    }
}
