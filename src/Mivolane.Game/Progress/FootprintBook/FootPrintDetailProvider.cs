namespace Mivolane.Game.Progress.FootprintBook;

/// <summary>The panel that lists one line's stations.</summary>
public interface FootPrintDetailProvider
{
    void SetRosenDetail(FootPrintRosenModel rosenModel);
}
