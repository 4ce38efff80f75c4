namespace Mivolane.Game.Progress.Prizes;

/// <summary>How a prize's card is coloured.</summary>
public sealed record PrizeColors(Color Background, Color Text, Color Name, Color Rays)
{
    private static readonly Color WhiteRays = Palette.Card.WithAlpha(0.4f);

    public static readonly PrizeColors Stage = new(Palette.Secondary, Palette.Card, Palette.Attention, WhiteRays);
    public static readonly PrizeColors Milestone = new(Palette.Alert, Palette.Card, Palette.Attention, WhiteRays);
    public static readonly PrizeColors Plain = new(Palette.Card2, Palette.Base, Palette.Primary, Showcases.GoldenRays);

    /// <summary>The laps that raise the membership grade stand out, and so do all the gold ones.</summary>
    public static PrizeColors OfLap(int completedLaps) =>
        completedLaps == 1 || completedLaps % 10 == 0 || completedLaps > LapPrize.TITLES.Count ? Milestone : Plain;
}
