namespace Mivolane.Content.World;

/// <summary>The areas that lines are filed under: three regions, and the high-speed lines.</summary>
public static class Area
{
    public const string HighSpeed = "新幹線";

    public static IReadOnlyList<string> Names { get; } = ["ソビラ", "ミトナ", "ケルハ", HighSpeed];

    public static int IdOf(string name) => Names.ToList().IndexOf(name) + 1;
}
