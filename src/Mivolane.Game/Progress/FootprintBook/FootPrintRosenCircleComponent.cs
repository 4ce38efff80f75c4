/*
 * Fills the cell of a line from its model and a visit count, switching between an open ring with a
 * count out of a total and a finished look with a check mark and a single figure.
 */
namespace Mivolane.Game.Progress.FootprintBook;

/// <summary>One line of the book: a ring that closes as its stations are visited.</summary>
public sealed class FootPrintRosenCircleComponent : Component, FootPrintRosenCircleComponentProvider
{
    public required Node progressRoot;
    public required Node roundCheck;
    public required Ring outCircle;
    public required IReadOnlyList<Graphic> capImages;
    public required Node cap2Rotation;
    public required Image rosenIcon;
    public required Label rosenName;
    public required Label userFootPrintCount;
    public required Label rosenCountMax;
    public required Label footPrintCountFin;

    private int _rosenId;

    public int GetRosenId() => _rosenId;

    public void SetRosenInfoModel(Sprite iconSprite, FootPrintRosenModel rosenModel, int counter)
    {
        var total = rosenModel.Stations.Count;
        var isComplete = counter == total;
        _rosenId = rosenModel.RouteID;
        roundCheck.SetActive(isComplete);
        progressRoot.SetActive(counter > 0);
        // With no visits the group is hidden and its values are left alone, which also avoids
        // dividing by a total of zero.
        if (counter > 0)
        {
            outCircle.Color = rosenModel.RouteColor.ToColor();
            foreach (var cap in capImages)
                cap.Color = outCircle.Color;
            outCircle.FillAmount = (float)counter / total;
            // Turns the cap to the end of the filled arc: 3 of 12 fills 0.25 and turns it by -90
            // degrees.
            cap2Rotation.Rotation = -360f * counter / total;
        }

        rosenIcon.Sprite = iconSprite;
        rosenName.Text = rosenModel.RouteName;
        userFootPrintCount.Text = Figures.Plain(counter);
        rosenCountMax.Text = footPrintCountFin.Text = Figures.Plain(total);
        // Hides the whole row, so the count and the slash go with the total.
        rosenCountMax.Node.Parent!.SetActive(!isComplete);
        footPrintCountFin.SetActive(isComplete);
    }
}
