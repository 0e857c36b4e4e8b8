/*
 * Connects the arena to the database through Read, whose answers arrive by callback, and
 * SaveAccountNode. ReadSeasons chains two reads, the account and then the server, and reports
 * once. SaveSeason needs only a sign-in, so it also writes while the record is closed for loading.
 */
using System.Text.Json.Nodes;
using ThreeBanners.Game.Arena;
using AK = ThreeBanners.Game.Arena.ArenaKeys;

namespace ThreeBanners.Game.Online;

// The arena's season: the player's settled season beside the server's, and the rank lists.
public sealed partial class DbManager : ISeasonStore
{
    private const string SeasonValue = "season_val";
    private const string AttendanceDue = "attend_due";

    public void ReadSeasons(Action<int?, int?, bool> done, Action failed) => Read(UserPath, account =>
    {
        // The season node is recognised by its season_val child, not by its name, and the first
        // match ends the search. No match or unreadable text leaves null, which still reaches
        // done; failed is for a read that fails.
        int? mine = null;
        bool due = false;
        foreach (var child in account.Children)
        {
            if (!child.HasChild(SeasonValue)) continue;
            if (RecordText.TryInt(child.Child(SeasonValue).Text, out int m)) mine = m;
            due = child.Child(AttendanceDue).Text == "1";
            break;
        }
        Read("PvpSeason/" + SeasonValue, server =>
            done(mine, RecordText.TryInt(server.Text, out int s) ? s : null, due), _ => failed());
    }, _ => failed());

    public void ReadRankList(RankList list, Action<IReadOnlyList<RankRow>> done, Action failed)
    {
        string node = list switch
        {
            RankList.Army => "PvpRank",
            RankList.Combat => "CombatRank",
            _ => "RaidRank",
        };
        Read(node, snap => done([.. snap.Children.Select(c => new RankRow(c.Child("UserName").Text, c.Child("Rank").Text))]), _ => failed());
    }

    public void SaveSeason(int season, bool attendanceDue)
    {
        SaveAccountNode("pvp_season/" + SeasonValue, JsonValue.Create(AK.Text(season)));
        // A flag that is not due is written as null; ReadSeasons takes only "1" as due.
        SaveAccountNode("pvp_season/" + AttendanceDue, attendanceDue ? JsonValue.Create("1") : null);
        Game.Data.SetMyPvpSeason(season);
    }

    public void FirstConnect() => dateMgr?.FirstConnect(false);
}
