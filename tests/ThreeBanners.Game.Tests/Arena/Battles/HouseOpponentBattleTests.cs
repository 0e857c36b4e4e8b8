/*
 * Plays a stored house team through both modes on one fixture, army battle first and single combat
 * after it. The team's record is built by HouseSeed, turned into texts and read back by
 * OpponentParser, so the test covers the way from stored record to finished fight.
 */
using System.Text.Json.Nodes;
using ThreeBanners.Database.Arena;
using ThreeBanners.Game.Arena;

namespace ThreeBanners.Game.Tests.Arena.Battles;

/// <summary>A new player's team against the first house team of the lowest class, read back from its stored record.</summary>
public class HouseOpponentBattleTests
{
    private static IReadOnlyDictionary<string, string?> Texts(JsonObject record) =>
        record.ToDictionary(kv => kv.Key, kv => kv.Value?.GetValue<string>());

    /// <summary>
    /// The mode picks both the record and the parser's reading of it; a null team throws here,
    /// before any battle starts.
    /// </summary>
    private static OpponentTeam Read(ArenaMode mode, HouseTeam team) =>
        OpponentParser.Parse(mode, team.Number, Texts(mode == ArenaMode.Army ? HouseSeed.ArmyRecord(team) : HouseSeed.CombatRecord(team)))
        ?? throw new InvalidOperationException("the house record does not read back");

    [Fact]
    public void BothModesAgainstTheHouseComeToAnEnd()
    {
        var house = HouseTeams.All[0];
        var f = new ArenaBattleFixture();
        f.PlaceArenaLineUps();

        Assert.True(f.StartArmy(Read(ArenaMode.Army, house).ToPvp()));
        // No separate count-down run is needed, as this wait covers it. The field must be free
        // again before single combat can start.
        Assert.True(f.RunUntil(() => !f.Battles.IsBusy, 600), "the army battle never ended");
        Assert.Single(f.Lobby.PvpResults);

        Assert.True(f.StartCombat(Read(ArenaMode.Combat, house).ToCombat()));
        Assert.True(f.RunUntil(() => !f.Battles.IsBusy, 600), "single combat never ended");
        Assert.Single(f.Lobby.CombatResults);
        Assert.True(f.Stage.Battle.isBattleStart);
    }
}
