/*
 * Holds one station's visit count and shows it: SetCount stores the count together with the
 * station's id, and Increment adds one to the stored count before writing it.
 */
using System.Globalization;

namespace Mivolane.Game.Board.Footprints;

/// <summary>The badge that counts the visits to a station.</summary>
public sealed class StationFootprint : Component
{
    public required Label countText;

    private int _stationId;
    private int _count;

    public void SetCount(int count, int id)
    {
        (_count, _stationId) = (count, id);
        countText.Text = count.ToString("N0", CultureInfo.InvariantCulture);
    }

    public void Increment() => countText.Text = (++_count).ToString(CultureInfo.InvariantCulture);

    public int GetStationId() => _stationId;
}
