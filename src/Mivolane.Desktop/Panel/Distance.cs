namespace Mivolane.Desktop.Panel;

internal static class Distance
{
    /// <summary>
    /// In kilometres, cut after one decimal as the game counts a move, so that the panel promises no more than the
    /// character will tell.
    /// </summary>
    public static double Shown(Place from, Place to) => Math.Floor(from.MetresTo(to) / 100) / 10;
}
