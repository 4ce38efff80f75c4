namespace Mivolane.Game.DataModel;

/// <summary>What every server function's answer is read as first.</summary>
public sealed class ExceptionApiModel
{
    /// <summary>An error code when above 0.</summary>
    public int ExceptionCode { get; set; }
}
