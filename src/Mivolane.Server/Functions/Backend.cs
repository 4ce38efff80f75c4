using Mivolane.Server.Content;
using Mivolane.Server.Documents;
using Mivolane.Server.Rules;

namespace Mivolane.Server.Functions;

/// <summary>What every call of one server shares.</summary>
/// <param name="Random">Only for use inside a transaction, where calls take turns.</param>
internal sealed record Backend(
    ServerSettings Settings,
    ServerContent Content,
    DocumentShelf Documents,
    ServerClock Clock,
    Random Random
);
