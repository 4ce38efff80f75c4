/*
 * Checks how server records are read from JSON and what the models work out from them. The player
 * record tolerates odd spelling and missing values, but a value that cannot be converted fails the
 * record as a whole. The remaining tests build models directly and cover their rules for granted
 * characters, the new badge, sorting, distance and equality.
 */
using Newtonsoft.Json;

namespace Mivolane.Game.Tests.DataModel;

public sealed class RecordReadingTests
{
    [Fact]
    public void The_player_state_is_read_leniently()
    {
        // Covers a key in capitals, a number given as text and text given as a number. The station
        // is absent and falls back to 1039, null becomes an empty collection, and the unknown key
        // is skipped.
        var player = Json.Read<PlayerDataApiModel>(
            """
            {"LAP_COUNT": "3", "sugoroku_rosen_id": 46, "login_am": "2027-04-05T09:00:00+09:00", "login_continue": 300,
             "footprint_count": null, "player_prefs": "", "unknown": [1]}
            """
        );

        Assert.Equal((3, "46", 1039), (player.LapCount, player.SugorokuRosenId, player.SugorokuStationId));
        // The time must stay the text that was sent, offset included, and not be turned into a
        // date on the way.
        Assert.Equal("2027-04-05T09:00:00+09:00", player.LoginAm);
        // 300 days in a row are stored as they are, but the bonus stops at 7.
        Assert.Equal(7, player.GetLoginContinueBonus());
        Assert.Empty(player.UserFootprintCount);
        Assert.Null(player.GetSyncedPrefsModel());
    }

    /// <summary>
    /// In turn: an object where text belongs, a word for a number, a number beyond the range, a
    /// null within a list, and no record at all.
    /// </summary>
    [Theory]
    [InlineData("""{"player_prefs": {"TutorialFlag": 1}}""")]
    [InlineData("""{"lap_count": "many"}""")]
    [InlineData("""{"login_continue": 65536}""")]
    [InlineData("""{"complete_rosen_id": ["68", null]}""")]
    [InlineData("null")]
    public void A_value_that_does_not_fit_fails_the_whole_record(string text) =>
        Assert.ThrowsAny<JsonException>(() => Json.Read<PlayerDataApiModel>(text));

    /// <summary>
    /// A distance of -1 may come without a station; a distance of 20 may not. The other parts may
    /// be empty objects but not null.
    /// </summary>
    [Theory]
    [InlineData(
        """{"NearStation": {"distance": -1, "station": null}, "MoveLocation": {}, "MissionResult": {}}""",
        true
    )]
    [InlineData("""{"NearStation": {"distance": 20}, "MoveLocation": {}, "MissionResult": {}}""", false)]
    [InlineData("""{"NearStation": {"distance": -1}, "MoveLocation": null, "MissionResult": {}}""", false)]
    public void A_check_in_needs_all_its_parts(string text, bool isReadable) =>
        Assert.Equal(isReadable, Json.TryRead<LocationApiModel>(text, out _, out _));

    [Fact]
    public void A_granted_character_is_kept_even_when_its_id_is_part_of_another()
    {
        var player = new PlayerDataApiModel();
        // The second id is contained in the first, so a plain text search would take it for owned.
        // The third is a true duplicate and is dropped.
        foreach (var id in new[] { "chara110000", "chara11000", "chara110000" })
            player.AppendCharaId(id);

        Assert.Equal(["chara110000", "chara11000"], player.GetCharaIdArray());
    }

    /// <summary>
    /// Lap 2 opens the first entry of the list. Lap 1 has opened none yet, and lap 4 lies beyond a
    /// list of two.
    /// </summary>
    [Theory]
    [InlineData(1, null)]
    [InlineData(2, "7")]
    [InlineData(4, null)]
    public void The_new_badge_goes_to_the_line_that_this_lap_opened(int lap, string? line) =>
        Assert.Equal(line, new RosenApiModel { LapCount = lap, ExtendRosen = ["7", "8"] }.GetRosenIdShowNewBadge());

    [Fact]
    public void Lines_sort_by_area_then_priority_then_number()
    {
        // Listed in the expected order: an unknown area comes first and the high-speed lines last,
        // whatever their priority. Within an area the higher priority leads, then the lower
        // number, then the lower SubId.
        PacksModel[] ordered =
        [
            new() { Area = "?", RosenId = 90 },
            new()
            {
                Area = "ソビラ",
                RosenId = 80,
                Priority = 5,
            },
            new()
            {
                Area = "ソビラ",
                RosenId = 3,
                SubId = 1,
            },
            new()
            {
                Area = "ソビラ",
                RosenId = 3,
                SubId = 2,
            },
            new() { Area = "ソビラ", RosenId = 12 },
            new()
            {
                Area = "新幹線",
                RosenId = 1,
                Priority = 9,
            },
        ];

        // Order is stable, so starting from the reverse makes two lines that wrongly compare as
        // equal show up in the wrong order.
        var sorted = ordered.Reverse().Order(Comparer<PacksModel>.Create(PacksModel.CompareRosen));

        Assert.Equal(["90", "80", "3", "3-2", "12", "1"], sorted.Select(line => line.GetFullRosenId()));
    }

    [Fact]
    public void The_distance_between_close_points_is_a_number()
    {
        var samples = Enumerable.Range(0, 200).Select(step => new LocationResult(true, new(35 + step / 100f, 139)));

        // Rounding can turn the distance from a point to itself into NaN, which sorts below 0 and
        // so fails the range too.
        Assert.All(samples, sample => Assert.InRange(sample.CalcDistance(sample), 0, 0.001));
        // The samples lie a hundredth of a degree apart, so these two are one degree of latitude
        // apart, about 111.2 km.
        Assert.Equal(111.2, samples.First().CalcDistance(samples.ElementAt(100)), 1);
    }

    /// <summary>
    /// The tolerance is relative: a step of 0.00001 is nothing at 35 but a difference near 0. The
    /// fourth row has both operators true, because == leaves the fix out and != takes it into
    /// account.
    /// </summary>
    [Theory]
    [InlineData(35, 35.00001f, true, true, true, false)]
    [InlineData(35, 35.0001f, true, true, false, true)]
    [InlineData(0.00001f, 0.00002f, true, true, false, true)]
    [InlineData(0, 0, false, true, true, true)]
    [InlineData(0, 0, false, false, true, false)]
    public void Samples_count_as_the_same_place_within_a_millionth_and_differ_also_by_being_a_fix(
        float latitude,
        float otherLatitude,
        bool isFix,
        bool isOtherFix,
        bool isSame,
        bool isDifferent
    )
    {
        var (sample, other) = (
            new LocationResult(isFix, new(latitude, 139)),
            new LocationResult(isOtherFix, new(otherLatitude, 139))
        );

        Assert.Equal((isSame, isDifferent), (sample == other, sample != other));
    }
}
