using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Mivolane.Server.Documents;
using Mivolane.Server.Hosting;

namespace Mivolane.Server.Api;

/// <summary>The documents, the pictures, the asset pack and the pages of the news, which need no sign-in.</summary>
internal sealed class FileApi(DocumentShelf documents, string contentFolder)
{
    private const int LongestName = 128;

    public void Map(WebApplication web)
    {
        web.Use(RefuseClimbingPathsAsync);
        foreach (var build in (string[])["staging", "production"])
            web.MapGet($"/blob/{build}/mivolane/{{name}}", SendDocumentAsync);
        foreach (var folder in (string[])["chara_model", "news", "mission", "quiz", "station"])
            web.MapGet($"/sw/{folder}/{{name}}", http => SendFileAsync(http, Path.Combine("pictures", folder)));
        web.MapGet("/pack/{name}", http => SendFileAsync(http, "pack"));
        web.MapGet("/pages/{name}", SendPageAsync);
        web.MapFallback("{**path}", SendNotFoundAsync);
    }

    // Kestrel resolves ".." before routing, so such a path could only reach what is public anyway. It is refused
    // because no honest client sends one.
    private static Task RefuseClimbingPathsAsync(HttpContext http, RequestDelegate next)
    {
        var asSent = http.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget;
        return Uri.UnescapeDataString(asSent).Contains("..", StringComparison.Ordinal)
            ? Envelope.SendFailureAsync(http.Response, new(ApiError.InvalidRequest, "A path must not hold \"..\"."))
            : next(http);
    }

    private static Task SendNotFoundAsync(HttpContext http) =>
        Envelope.SendFailureAsync(http.Response, new(ApiError.NotFound, "There is nothing at this address."));

    private static string NameIn(HttpContext http) => (string)http.Request.RouteValues["name"]!;

    private static bool IsPlainFileName(string name) =>
        name.Length <= LongestName
        && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-' or '.');

    private Task SendDocumentAsync(HttpContext http)
    {
        if (documents.FindText(NameIn(http)) is not { } text)
            return SendNotFoundAsync(http);
        http.Response.Headers.CacheControl = "no-cache";
        return Envelope.SendAsync(http.Response, Encoding.UTF8.GetBytes(text));
    }

    // The pages that news items link to open in a browser, which is told to run nothing and fetch nothing from
    // elsewhere, whatever a page might hold.
    private Task SendPageAsync(HttpContext http)
    {
        http.Response.Headers.ContentSecurityPolicy =
            "default-src 'none'; style-src 'self'; font-src 'self'; img-src 'self'; form-action 'none'";
        http.Response.Headers.XContentTypeOptions = "nosniff";
        return SendFileAsync(http, "pages");
    }

    private Task SendFileAsync(HttpContext http, string folder)
    {
        var name = NameIn(http);
        if (!IsPlainFileName(name) || FileTarget.Find(Path.Combine(contentFolder, folder, name)) is not { } file)
            return SendNotFoundAsync(http);

        http.Response.ContentLength = file.Length;
        http.Response.ContentType = Path.GetExtension(name) switch
        {
            ".png" => "image/png",
            ".json" => Envelope.ContentType,
            ".html" => "text/html; charset=utf-8",
            ".css" => "text/css; charset=utf-8",
            ".ttf" => "font/ttf",
            ".txt" => "text/plain; charset=utf-8",
            _ => "application/octet-stream",
        };
        return http.Response.SendFileAsync(file.FullName);
    }
}
