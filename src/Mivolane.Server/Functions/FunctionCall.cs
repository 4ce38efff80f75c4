using Mivolane.Server.Content;
using Mivolane.Server.Rules;
using Mivolane.Server.Storage;

namespace Mivolane.Server.Functions;

/// <summary>One call of a server function, inside its transaction. Changes to the player are saved after it.</summary>
internal sealed record FunctionCall(
    Backend Backend,
    Store Store,
    Account Account,
    Player Player,
    Arguments Arguments,
    DateTimeOffset ClientVersion,
    Moment Now
)
{
    public World World => Backend.Content.World;
}
