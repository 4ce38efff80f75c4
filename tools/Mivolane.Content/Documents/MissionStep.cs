/*
 * Builds MissionList.json from the mission words, checking each entry on the way. Run loads the
 * network and the names of the special characters, then hands each group to one Reader, which
 * converts the group and its missions together. A mission's condition, title and rule come from
 * its Goal and its reward text from its Reward; the Reader joins them with the group's picture
 * into a page. The Reader lives for the whole run because its set of used ids must span all
 * groups.
 */
using Mivolane.Content.Cast;
using Mivolane.Content.Pictures;
using Mivolane.Content.Pipeline;
using Mivolane.Content.World;

namespace Mivolane.Content.Documents;

/// <summary>Derives the mission list, which is both the player's page and the server's rules.</summary>
public sealed class MissionStep : IContentStep
{
    private const string File = "words/missions.yaml";

    public IReadOnlyList<string> Inputs => ["words", Troupe.Folder, Network.Folder, PictureKind.Root];

    public void Run(ContentSource source, ContentOutput output)
    {
        var network = Network.Load(source);
        // A character without a line is a special one. Line breaks are taken out of its name
        // because the name becomes reward text within a sentence-like line.
        var specialNames = Troupe
            .Load(source, network)
            .Characters.Where(character => character.Line is null)
            .ToDictionary(special => special.Id, special => special.Entry.Name.Replace("\n", ""));
        var reader = new Reader(source, network, specialNames);
        var groups = source.ReadYaml<List<GroupEntry>>(File);
        output.WriteJson("server/documents/MissionList.json", groups.ConvertAll(reader.ToGroup));

        // Missions are the only way to meet a special character.
        var rewards = groups.SelectMany(group => group.Missions.Select(mission => mission.Reward).Append(group.Reward));
        // Describe has already refused unknown characters, so this looks the other way, for
        // specials that nothing pays out. Ticket rewards add only an empty id, which does no harm
        // to the comparison.
        if (specialNames.Keys.Except(rewards.Select(reward => reward.Character)).FirstOrDefault() is { } unwinnable)
            throw new ContentException(File, unwinnable, "no mission gives this special character");
    }

    private sealed class Reader(ContentSource source, Network network, IReadOnlyDictionary<string, string> specialNames)
    {
        // Groups and their missions share the player's one map of cleared ids.
        private readonly HashSet<string> _ids = [];

        public object ToGroup(GroupEntry group)
        {
            var check = new EntryCheck(source, File, group.Id);
            if (group.Missions.Count == 0)
                throw check.Broken("a group needs missions");
            // Starts and Ends count days from the server's first start, so day 0 has to lie
            // between them. A comparison with null is false, which lets an open side pass.
            if (group.Starts > 0 || group.Ends < 0)
                throw check.Broken("the period must include the server's first day");
            if (group.Ends is not null && group.Starts is null)
                throw check.Broken("a period that ends comes round again, so it needs a start");

            // Both ends count, hence the 1: from -3 to 10 is 14 days, giving
            // "{first-3/14}T00:00:00" and "{first-3/14+13}T23:59:59". The result is null if either
            // end is missing, and then there is no end date and at most a fixed start.
            var roundDays = group.Ends - group.Starts + 1;
            return new
            {
                Id = check.UniqueId(_ids),
                Title = check.Text(group.Title),
                HowToImage = check.Picture(PictureKind.Mission, group.Picture),
                RewardType = group.Reward.Type,
                RewardText = group.Reward.Describe(specialNames, check),
                group.Reward.Tickets,
                Chara = group.Reward.Character,
                StartDate = (group.Starts, roundDays) switch
                {
                    ({ } starts, { } days) => ServerDate.RoundStartOf(starts, days),
                    ({ } starts, null) => ServerDate.FirstStartOf(starts),
                    _ => null,
                },
                EndDate = (group.Starts, roundDays) is ({ } start, { } length)
                    ? ServerDate.RoundEndOf(start, length)
                    : null,
                Body = check.Body(group.Body, PictureKind.Mission),
                Children = group.Missions.ConvertAll(mission => ToMission(mission, group)),
            };
        }

        /// <summary>
        /// The goal supplies the condition and the copy fills in the rest. Each mission page shows
        /// its group's picture, as a mission has none of its own.
        /// </summary>
        private Mission ToMission(MissionEntry entry, GroupEntry group)
        {
            var check = new EntryCheck(source, File, entry.Id);
            var mission = entry.Goal.ToMission(network, check);
            var rewardText = entry.Reward.Describe(specialNames, check);
            return mission with
            {
                SubId = check.UniqueId(_ids),
                RewardType = entry.Reward.Type,
                RewardText = rewardText,
                Tickets = entry.Reward.Tickets,
                Chara = entry.Reward.Character,
                Body =
                [
                    new("image", check.Picture(PictureKind.Mission, group.Picture)),
                    new("text", check.Text(entry.Note)),
                    new("h2", "クリアのしかた"),
                    new("text", check.Text(mission.Rule)),
                    new("h2", "ごほうび"),
                    new("text", rewardText),
                ],
            };
        }
    }

    private sealed class GroupEntry
    {
        /// <summary>
        /// An id left out stays empty, and UniqueId refuses that.
        /// </summary>
        public string Id { get; init; } = "";
        public string Title { get; init; } = "";
        public string Picture { get; init; } = "";
        public int? Starts { get; init; }
        public int? Ends { get; init; }
        /// <summary>
        /// The default pays nothing, which Describe rejects, so a group has to state its reward.
        /// </summary>
        public Reward Reward { get; init; } = new();
        /// <summary>
        /// Each pair is one block: the key is its type, the value its content.
        /// </summary>
        public List<Dictionary<string, string>> Body { get; init; } = [];
        public List<MissionEntry> Missions { get; init; } = [];
    }

    private sealed class MissionEntry
    {
        public string Id { get; init; } = "";
        /// <summary>
        /// An empty goal matches no kind in Goal.ToMission, so this cannot be left out either.
        /// </summary>
        public Goal Goal { get; init; } = new();
        public Reward Reward { get; init; } = new();
        public string Note { get; init; } = "";
    }
}
