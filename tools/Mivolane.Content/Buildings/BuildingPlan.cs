namespace Mivolane.Content.Buildings;

/// <param name="Mirrored">Turns the landscape and the train round; the building stays as drawn.</param>
/// <param name="Pan">How far the landscape, which is wider than the picture, is moved to the left.</param>
public sealed record BuildingPlan(
    string Style,
    string Wall,
    string Roof,
    string Landscape,
    string Light,
    string LeftOrnament,
    string RightOrnament,
    bool Mirrored,
    int Pan
)
{
    public bool IsSnowy => Light == "winter";
}
