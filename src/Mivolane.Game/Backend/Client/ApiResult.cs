/*
 * Lets backend methods return a plain value or a PlayFabError, since both convert implicitly. The
 * constructor is private, so these conversions are the way in, and each fills one side.
 */
using System.Diagnostics.CodeAnalysis;

namespace Mivolane.Game.Backend.Client;

/// <summary>The outcome of a backend call: a value or an error, never both.</summary>
public sealed class ApiResult<T>
    where T : class
{
    private ApiResult(T? value, PlayFabError? error) => (Value, Error) = (value, error);

    public T? Value { get; }
    public PlayFabError? Error { get; }

    /// <summary>
    /// The attributes let the compiler accept Value or Error without a null check once this was
    /// tested.
    /// </summary>
    [MemberNotNullWhen(true, nameof(Value))]
    [MemberNotNullWhen(false, nameof(Error))]
    public bool IsSuccess => Error is null;

    public static implicit operator ApiResult<T>(T value) => new(value, null);

    public static implicit operator ApiResult<T>(PlayFabError error) => new(null, error);

    public void Deconstruct(out T? value, out PlayFabError? error) => (value, error) = (Value, Error);
}
