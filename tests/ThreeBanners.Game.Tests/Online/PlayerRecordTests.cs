/*
 * Checks the table of player record fields and how its texts travel between the database and
 * memory. Two tests ask the table alone: one for its keys and their order, one for the refusal of
 * malformed texts. The others start a session on a fake database, wait for it to run, then compare
 * the values in memory with what a save writes back.
 */
using System.Text.Json.Nodes;
using ThreeBanners.Game.Online;

namespace ThreeBanners.Game.Tests.Online;

public sealed class PlayerRecordTests
{
    [Fact]
    public void The_table_holds_52_keys_in_stored_order_with_two_at_46_and_none_at_59()
    {
        var keys = PlayerRecord.Fields.Select(f => f.Key).ToList();
        Assert.Equal(52, keys.Count);
        Assert.Equal(keys.Order(StringComparer.Ordinal), keys);
        var prefixes = keys.Select(k => int.Parse(k[..2])).ToList();
        // Range(10, 49) yields 10 to 58; a second 46, then 60 and 61, bring the count to 52 and
        // leave 59 out.
        Assert.Equal(Enumerable.Range(10, 49).Append(46).Append(60).Append(61).Order(), prefixes);
        Assert.Equal(["46_combat_user", "46_random_value"], keys.Where(k => k.StartsWith("46_")));
    }

    [Theory]
    [InlineData(RecordKeys.HeroLevelInfo, "")]
    [InlineData(RecordKeys.HeroClassLevelInfo, "1,x,1")]
    [InlineData(RecordKeys.HeroClassLevelInfo, "1, 1")]
    [InlineData(RecordKeys.HeroBattleEquipInfo, "0,4,5,-1,-1")]
    [InlineData(RecordKeys.HeroBattleEquipInfo, "0,4,86,-1,-1,-1")]
    [InlineData(RecordKeys.WeaponEquipInfo2, "-1,65")]
    [InlineData(RecordKeys.PlayerInfo, "1,0,500,0,1,1,1,500")]
    [InlineData(RecordKeys.PlayerInfo, "1,0,-5,1,1,1,1,500")]
    [InlineData(RecordKeys.Special, "99999999999")]
    [InlineData(RecordKeys.Special, "+3")]
    [InlineData(RecordKeys.MissionInfo, "0,0,0,0,0,0,0,0,0,0,0")]
    [InlineData(RecordKeys.HeroCombatEquipInfo, "-2")]
    public void Texts_that_do_not_fit_their_child_are_refused_by_key(string key, string text)
    {
        // Refusal is a false return with no exception, and the error opens with the key, so a
        // failed load can be traced to its child.
        Assert.False(PlayerRecord.Field(key).TryParse(text, out _, out var error));
        Assert.StartsWith(key + ":", error);
    }

    [Fact]
    public void Amounts_past_32_bits_and_json_numbers_load_unchanged()
    {
        using var run = FakeRun.Make(db =>
        {
            FakeRun.ExistingAccount(db, new Dictionary<string, string>
            {
                [RecordKeys.PlayerInfo] = "3,10,18446744073709551615,25,0,2,2,4294967296",
                [RecordKeys.RaidScore] = "2147483648",
                [RecordKeys.ResetEvent] = "81",
                [RecordKeys.WeaponEquipInfo2] = "-1,-1,-1,20",
            });
            // Stored as a JSON number while the entries above are strings; both kinds must load.
            db.Put(FakeRun.RecordPath(RecordKeys.Special), JsonValue.Create(77));
        });
        run.Start();
        run.RunUntil(SessionState.Running);
        Assert.Equal(ulong.MaxValue, run.Game.Data.GetGold());
        Assert.Equal(4294967296UL, run.Game.Data.GetFood());
        Assert.Equal(2147483648L, run.Game.Data.GetRaidScore());
        Assert.Equal(77, run.Game.Data.GetSpecial());
        Assert.Equal(20, run.Equip.weaponEquipArr[3, 1]);
        Assert.Equal(-1, run.Equip.weaponEquipArr[3, 0]);

        // Saving straight after loading must give back the same text, which proves that the
        // largest 64-bit gold amount loses no digits.
        run.Db.SetPlayerInfo();
        Assert.Equal("3,10,18446744073709551615,25,0,2,2,4294967296", FakeRun.Fake(run).TextAt(FakeRun.RecordPath(RecordKeys.PlayerInfo)));
    }

    [Fact]
    public void A_treasure_slot_outside_0_to_2_saves_nothing()
    {
        using var run = FakeRun.Make(db => FakeRun.ExistingAccount(db));
        run.Start();
        run.RunUntil(SessionState.Running);
        var fake = FakeRun.Fake(run);
        // Starting may write by itself, so only the writes after this count matter. Slots 3 and -1
        // add none, while slot 2, the last valid one, lands under WeaponEquipInfo3.
        int before = fake.Writes.Count;
        run.Db.SaveWeaponEquipInfo("1", 3);
        run.Db.SaveWeaponEquipInfo("1", -1);
        run.Db.SetWeaponEquipInfo(3);
        Assert.Equal(before, fake.Writes.Count);
        run.Db.SaveWeaponEquipInfo("5", 2);
        Assert.Equal("5", fake.TextAt(FakeRun.RecordPath(RecordKeys.WeaponEquipInfo3)));
    }
}
