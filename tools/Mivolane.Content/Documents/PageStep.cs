using System.Text.RegularExpressions;
using Mivolane.Content.Drawings;
using Mivolane.Content.Pictures;
using Mivolane.Content.Pipeline;

namespace Mivolane.Content.Documents;

/// <summary>
/// Ships the web pages that news and fan items link to, with the lettering that they are set in. A page is plain HTML
/// and one style sheet: it runs nothing, and leads nowhere but to the server that offers it.
/// </summary>
public sealed partial class PageStep : IContentStep
{
    public const string Folder = "pages";
    private const string StyleSheet = "page.css";

    private static readonly IReadOnlyDictionary<string, string> Fonts = new Dictionary<string, string>
    {
        ["rounded-medium.ttf"] = FontStep.Medium,
        ["rounded-extrabold.ttf"] = FontStep.ExtraBold,
    };

    public IReadOnlyList<string> Inputs => [Folder, "fonts", PictureKind.Root];

    /// <summary>Where the server offers the page of that name, on its own host.</summary>
    public static string Address(string page) => $"/{Folder}/{page}.html";

    public static string SourceOf(string page) => $"{Folder}/{page}.html";

    public void Run(ContentSource source, ContentOutput output)
    {
        foreach (var file in source.List(Folder))
        {
            var name = file[(Folder.Length + 1)..];
            if (name == "README.md")
                continue;
            var text = source.ReadText(file);
            if (name == StyleSheet)
                CheckStyle(file, text);
            else if (name.EndsWith(".html", StringComparison.Ordinal) && !name.Contains('/'))
                CheckPage(source, file, text);
            else
                throw new ContentException(file, "file", $"only pages (*.html) and {StyleSheet} belong here");
            output.Write($"server/{file}", source.ReadBytes(file));
        }

        foreach (var (served, font) in Fonts)
            output.Write($"server/{Folder}/{served}", source.ReadBytes(font));
        output.Write($"server/{Folder}/OFL.txt", source.ReadBytes("fonts/OFL.txt"));
    }

    private static void CheckPage(ContentSource source, string file, string text)
    {
        if (Unsafe().Match(text) is { Success: true } found)
            throw new ContentException(file, found.Value, "a page must run nothing and embed nothing");
        foreach (Match reference in References().Matches(text))
        {
            var address = reference.Groups[1].Value;
            if (!Leads(source, address))
                throw new ContentException(file, address, "leads to nothing that the server offers");
        }
    }

    private static void CheckStyle(string file, string text)
    {
        foreach (Match url in StyleUrls().Matches(text))
        {
            if (!Fonts.ContainsKey(url.Groups[1].Value))
                throw new ContentException(file, url.Value, "the style sheet may load only the lettering");
        }
        if (text.Contains("@import", StringComparison.OrdinalIgnoreCase))
            throw new ContentException(file, "@import", "the style sheet may load only the lettering");
    }

    // Pages link to each other and to the style sheet by name, and show the news pictures that the server offers.
    private static bool Leads(ContentSource source, string address) =>
        address == StyleSheet
        || (address.EndsWith(".html", StringComparison.Ordinal) && source.Exists($"{Folder}/{address}"))
        || (
            address.StartsWith("/sw/news/", StringComparison.Ordinal)
            && address.EndsWith(".png", StringComparison.Ordinal)
            && source.Exists(PictureKind.News.SourceOf(address["/sw/news/".Length..^".png".Length]))
        );

    [GeneratedRegex(
        @"<\s*(script|iframe|object|embed|form|base|meta\s+http-equiv)\b|\son[a-z]+\s*=|javascript:",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex Unsafe();

    [GeneratedRegex("""\b(?:src|href|srcset|action)\s*=\s*["']([^"']*)["']""", RegexOptions.IgnoreCase)]
    private static partial Regex References();

    [GeneratedRegex("""url\(\s*["']?([^"')]*)["']?\s*\)""", RegexOptions.IgnoreCase)]
    private static partial Regex StyleUrls();
}
