using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Mivolane.Server.Hosting;

/// <summary>Kestrel and routing and nothing else: no settings files, watchers, console log or signal handlers.</summary>
internal static class WebServer
{
    public static WebApplication Build(ServerSettings settings)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.AddServerHeader = false);

        // The rules' TimeProvider stays out of the container, or Kestrel would measure its time-outs with it.
        builder
            .Services.AddRoutingCore()
            .AddSingleton(settings.LoggerFactory)
            .AddSingleton<IHostLifetime, OwnedLifetime>()
            .Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2));
        return builder.Build();
    }

    public static async Task ListenAsync(WebApplication web, IReadOnlyList<string> urls)
    {
        foreach (var url in urls)
            web.Urls.Add(url);
        try
        {
            await web.StartAsync();
        }
        catch (Exception failure)
            when (failure
                    is IOException
                        or SocketException
                        or FormatException
                        or ArgumentException
                        or InvalidOperationException
            )
        {
            throw new ServerStartException($"Cannot listen on {string.Join(", ", urls)}: {failure.Message}", failure);
        }
    }

    /// <summary>Replaces the default lifetime, which would take Ctrl-C away from the program that owns the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
