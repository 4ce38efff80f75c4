/*
 * Tests how the client loads its three JSON lists and its news pictures when the answers are
 * incomplete, out of range or unusable. Each test scripts the network first, then runs the load
 * through the rig, and reads the lists or the error text afterwards.
 */
using Mivolane.Engine.Loop;
using Mivolane.Game.Tests.Backend.Rig;

namespace Mivolane.Game.Tests.Backend;

public sealed class DocumentTests : IDisposable
{
    private readonly ClientRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public async Task The_lists_are_kept_only_when_all_three_arrive_and_only_for_this_platform()
    {
        var documents = _rig.Get<BlobJsonManagerProvider>();
        _rig.Network.Serve("MissionList.json", "[]");
        // The null entry makes this list fail while the other two are good.
        _rig.Network.Serve("MivolaneFan.json", "[null]");
        _rig.Network.Serve(
            "News.json",
            """
            [{"id": "a", "platform": "iOS"}, {"id": "b", "platform": "ALL"}, {"id": "c", "platform": "pager"},
             {"id": "d", "platform": null}, {"id": "e", "platform": "Android"}]
            """
        );
        // This runs while the error is up. News is still empty although its own file was good, and
        // mending the bad list lets the retry succeed, so one error is shown.
        _rig.PopUps.Meanwhile = () =>
        {
            Assert.Empty(documents.GetNews());
            _rig.Network.Serve("MivolaneFan.json", "[]");
        };

        await _rig.Run(() => documents.LoadBlobJson());

        Assert.Equal([111], _rig.PopUps.Shown);
        // An entry stays if it is for Android or ALL, or names no platform; iOS and the unknown
        // "pager" go.
        Assert.Equal(["b", "d", "e"], documents.GetNews().Select(item => item.ID));
    }

    [Fact]
    public async Task Entries_whose_ids_a_stored_list_cannot_hold_are_dropped_and_rewards_bounded_with_a_warning()
    {
        var documents = _rig.Get<BlobJsonManagerProvider>();
        _rig.Network.Serve("News.json", """[{"id": "a,b"}, {"id": "c"}]""");
        _rig.Network.Serve("MivolaneFan.json", """[{"id": "d,e"}, {"id": "f"}]""");
        _rig.Network.Serve(
            "MissionList.json",
            """
            [{"Id": "g,h"},
             {"Id": "i", "Tickets": 2147483647, "Children": [{"SubId": "j,k"}, {"SubId": "l", "Tickets": -1}]}]
            """
        );

        await _rig.Run(() => documents.LoadBlobJson());

        Assert.Equal(["c", "f"], documents.GetNews().Concat(documents.GetMivolaneFan()).Select(item => item.ID));
        var group = Assert.Single(documents.GetMissionList());
        Assert.Equal(
            [("i", 1000), ("l", 0)],
            group.Children.Select(child => (child.SubId, child.Tickets)).Prepend((group.Id, group.Tickets))
        );
        // Four entries with a comma in the id are dropped and two ticket counts are bounded,
        // 2147483647 to 1000 and -1 to 0: six warnings.
        Assert.Equal(6, _rig.Log.Count(entry => entry.Severity == LogSeverity.Warning));
    }

    [Theory]
    [InlineData("")]
    [InlineData("no address")]
    [InlineData("file:///etc/passwd")]
    [InlineData("/sw/news/missing.png")]
    [InlineData("/sw/news/text.png")]
    public async Task A_picture_that_cannot_be_had_gives_an_error_text(string address)
    {
        _rig.Network.Serve("http://localhost/sw/news/text.png", "no picture");

        var (picture, error) = await _rig.Run(() => _rig.Get<HttpRepositoryProvider>().RequestTexture(address));

        Assert.Null(picture);
        Assert.NotNull(error);
    }
}
