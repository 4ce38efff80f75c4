namespace Mivolane.Game.Backend.Calls;

public interface CloudScriptRepositoryProvider
{
    /// <summary>Runs a server function. A refusal, and an answer that cannot be read, come back as errors.</summary>
    /// <param name="argument">Its public properties become the function's arguments.</param>
    Task<ApiResult<T>> CallCloudScriptTask<T>(string functionName, CancellationToken token, object? argument = null)
        where T : class;
}
