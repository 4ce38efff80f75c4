using System.Diagnostics.CodeAnalysis;

namespace Mivolane.Game.Shell.Widgets;

public static class TransformExtension
{
    /// <summary>Looks a child up by its name, or a deeper one by names joined with slashes.</summary>
    public static bool Find(this Node self, string findName, [NotNullWhen(true)] out Node? returnObj)
    {
        returnObj = findName.Split('/').Aggregate((Node?)self, (node, name) => node?.Find(name));
        return returnObj is not null;
    }
}
