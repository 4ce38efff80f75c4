/*
 * Names tabs by constant texts spelt like their identifiers, usable as case labels.
 */
namespace Mivolane.Game.SystemValue;

public static class MainSceneTabName
{
    public const string RouteMap = "RouteMap";
    public const string FootPrint = "FootPrint";
    public const string Mission = "Mission";
    public const string MyNote = "MyNote";
}
