namespace Mivolane.Game.Board.Effects;

/// <summary>The values of the debug tools' rolls, which carry on from one main scene to the next.</summary>
public sealed class DiceDemo
{
    private int _dryVal = 3;

    public int Next()
    {
        var value = _dryVal;
        _dryVal = value % 3 + 1;
        return value;
    }
}
