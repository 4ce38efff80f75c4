namespace Mivolane.Server.Rules;

/// <summary>Ends a server function, and with it its transaction, so that a refusal changes nothing.</summary>
internal sealed class RefusalException(Refusal refusal) : Exception(refusal.ToString())
{
    public Refusal Refusal => refusal;
}
