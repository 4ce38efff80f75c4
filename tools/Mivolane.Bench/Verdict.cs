namespace Mivolane.Bench;

internal static class Verdict
{
    /// <summary>Prints a figure beside its target, and passes on whether the target is met.</summary>
    public static bool Report(bool met, string figure, string target)
    {
        Console.WriteLine($"{(met ? "met   " : "MISSED")}  {figure} (target: {target})");
        return met;
    }

    /// <summary>Says what could not be measured here, which fails the run: a target that was not measured is not met.</summary>
    public static bool Unmeasured(string what, string reason)
    {
        Console.WriteLine($"MISSED  not measured: {what} ({reason})");
        return false;
    }
}
