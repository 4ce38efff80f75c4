/*
 * Gives news categories as constant lowercase texts, usable as case labels; C# compares them
 * case-sensitively.
 */
namespace Mivolane.Game.SystemValue;

public static class InformationCategory
{
    public const string FAN = "fan";
    public const string IMPORTANT = "important";
    public const string NEWS = "news";
    public const string FUNCTION = "function";
    public const string APOLOGY = "apology";
}
