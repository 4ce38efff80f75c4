namespace Mivolane.Game.SystemValue;

/// <summary>The kinds of block in the body of a news item or mission.</summary>
public static class InformationType
{
    public const string IMAGE = "image";
    public const string TITLE = "h1";
    public const string TITLE2 = "h2";
    public const string TEXT = "text";
    public const string BUTTON = "link";
    public const string TICKET = "ticket";
}
