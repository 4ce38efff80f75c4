namespace Mivolane.Game.Progress.FootprintBook;

public interface FootPrintRosenCircleComponentProvider
{
    /// <param name="counter">How many of the line's stations the player has visited.</param>
    void SetRosenInfoModel(Sprite iconSprite, FootPrintRosenModel rosenModel, int counter);
}
