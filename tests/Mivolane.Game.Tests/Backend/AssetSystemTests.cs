/*
 * Tests how the asset pack is sized, downloaded, checked and read, against a scripted network and
 * a temporary folder. Offer publishes a catalogue with the files it describes; a test then spoils
 * one side by serving other content, hanging a request or writing a damaged file. Calls go through
 * the rig's Run, which turns frames until they end and also fails on any logged exception. The
 * number of requests matters as much as the results.
 */
using System.Security.Cryptography;
using System.Text;
using Mivolane.Game.Tests.Backend.Rig;

namespace Mivolane.Game.Tests.Backend;

public sealed class AssetSystemTests : IDisposable
{
    private readonly ClientRig _rig = new();

    private AssetSystemProvider Assets => _rig.Get<AssetSystemProvider>();
    private string PackFolder => Path.Combine(_rig.Device.PersistentDataPath, "pack");

    public void Dispose() => _rig.Dispose();

    [Fact]
    public async Task A_download_that_meets_a_bad_file_fails_and_later_fetches_only_the_rest()
    {
        Offer(("one.txt", "first"), ("two.txt", "second"));
        // This replaces the content served by Offer. The length is the same, so only the checksum
        // can tell that the file is bad.
        _rig.Network.Serve("two.txt", "SECOND");
        Assert.Equal(11, await _rig.Run(Assets.GetDownloadSize));

        Assert.False(await _rig.Run(() => Assets.DownloadPack()));
        // The good file is kept and nothing of the bad one stays in the folder, so 6 of the 11
        // bytes remain to be fetched.
        Assert.Equal(["one.txt"], Directory.GetFiles(PackFolder).Select(Path.GetFileName));
        Assert.Equal(6, await _rig.Run(Assets.GetDownloadSize));

        var progress = new List<float>();
        _rig.Network.Serve("two.txt", "second");
        Assert.True(await _rig.Run(() => Assets.DownloadPack(progress.Add)));
        Assert.Equal([0, 1], progress);
        Assert.Equal(0, await _rig.Run(Assets.GetDownloadSize));
        // One request over both downloads: the second did not fetch the good file again.
        Assert.Equal(1, _rig.Network.Count("one.txt"));
    }

    [Theory]
    [InlineData("../outside.txt")]
    [InlineData("..\\outside.txt")]
    [InlineData("/outside.txt")]
    [InlineData("..")]
    [InlineData("")]
    public async Task A_catalogue_with_a_name_that_leads_out_of_the_folder_is_refused(string name)
    {
        _rig.Network.Serve("catalog.json", Catalog((name, "evil")));

        // A refused catalogue gives null, which differs from 0, the answer when nothing is left to
        // download.
        Assert.Null(await _rig.Run(Assets.GetDownloadSize));
        Assert.False(await _rig.Run(() => Assets.DownloadPack()));
        // The whole catalogue is refused before any file in it is requested.
        Assert.All(_rig.Network.Requests, request => Assert.Contains("catalog.json", request));
    }

    [Fact]
    public async Task An_asset_that_is_missing_or_damaged_is_fetched_once_on_its_own()
    {
        Offer(("one.txt", "first"), ("two.txt", "second"));
        Directory.CreateDirectory(PackFolder);
        // The damaged copy has the right length, so its size alone would not give it away.
        File.WriteAllText(Path.Combine(PackFolder, "one.txt"), "FIRST");

        // Two loads at once must share a single fetch, and two.txt is left for the full download.
        var texts = await _rig.Run(() => Task.WhenAll(Assets.LoadText("one.txt"), Assets.LoadText("one.txt")));

        Assert.All(texts, text => Assert.Equal("first", text));
        Assert.Equal((1, 0), (_rig.Network.Count("one.txt"), _rig.Network.Count("two.txt")));
        Assert.Equal(6, await _rig.Run(Assets.GetDownloadSize));
    }

    [Fact]
    public async Task A_file_that_hangs_ends_the_download()
    {
        Offer(("one.txt", "first"));
        // While a request hangs, the rig lets its clock run on, so a time limit can expire. The
        // download must end within the 3600 frames that Run allows.
        _rig.Network.Hang("one.txt");

        Assert.False(await _rig.Run(() => Assets.DownloadPack()));
    }

    [Fact]
    public async Task Shipped_assets_need_no_network_and_no_key_reaches_other_files()
    {
        Assert.NotNull(await _rig.Run(() => Assets.LoadClip(SEValue.TAP_01)));
        Assert.NotNull(await _rig.Run(() => Assets.LoadSprite("chara68000")));
        // This is checked before the last load, which may ask the network for the key it does not
        // know.
        Assert.Empty(_rig.Network.Requests);
        Assert.Null(await _rig.Run(() => Assets.LoadText("../data/rosen_info.json")));
    }

    [Theory]
    [InlineData(true, "https://dev.test/pack/catalog.json")]
    [InlineData(false, "https://live.test/pack/catalog.json")]
    public async Task Each_build_asks_its_own_gateway(bool isDevelopment, string address)
    {
        // Settings are fixed when a rig is built, so each case needs its own.
        using var rig = new ClientRig(adjust: settings =>
            settings with
            {
                IsDevelopment = isDevelopment,
                DevelopmentPackGateway = "https://dev.test",
                ProductionPackGateway = "https://live.test",
            }
        );

        await rig.Run(rig.Get<AssetSystemProvider>().GetDownloadSize);

        Assert.Equal(1, rig.Network.Count(address));
    }

    private static string Catalog(params (string Name, string Content)[] files) =>
        Json.Write(
            new PackCatalog
            {
                Files =
                [
                    .. files.Select(file => new PackFile
                    {
                        Key = file.Name,
                        Name = file.Name,
                        Size = file.Content.Length,
                        Sha256 = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(file.Content))),
                    }),
                ],
            }
        );

    private void Offer(params (string Name, string Content)[] files)
    {
        _rig.Network.Serve("catalog.json", Catalog(files));
        foreach (var (name, content) in files)
            _rig.Network.Serve(name, content);
    }
}
