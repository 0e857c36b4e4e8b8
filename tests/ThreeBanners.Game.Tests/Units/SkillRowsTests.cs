/*
 * Runs whole skill books through SkillInterpreter, once for each hero side and enemy mode, and
 * checks the outcome line by line. For each row the test resets the castles, builds a Scene of
 * allies and foes, primes the foes, takes a snapshot and runs the row. Scene.Check then sends each
 * line to Received, Struck or Castle, depending on whom it names, and these compare the units with
 * the snapshot. Field and castles are shared by all rows of a case, so the scene is cleared before
 * the next row.
 */
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Units;

/// <summary>
/// Every skill row cast on every side that can cast it, against live foes: each line's effect is seen on
/// the units it names, effects a side cannot reach are not, and nothing throws.
/// </summary>
public class SkillRowsTests
{
    /// <summary>
    /// The time handed to each row. The checks follow without running the clock, so timed effects
    /// are still in force when they are looked at.
    /// </summary>
    private const float T = 5f;
    /// <summary>
    /// Enough hit points for a foe to live through a hit and still be inspected. At 1e7 a float can
    /// still tell a loss of a single point.
    /// </summary>
    private const float Tough = 1e7f;

    public static TheoryData<bool, int> Casters()
    {
        // Gives 15 cases: hero sides 1 to 11 and enemy modes 1 to 4, each of which runs its whole
        // book.
        var data = new TheoryData<bool, int>();
        for (int side = 1; side <= 11; side++) data.Add(true, side);
        for (int mode = 1; mode <= 4; mode++) data.Add(false, mode);
        return data;
    }

    [Theory]
    [MemberData(nameof(Casters))]
    public void Every_row_does_what_its_lines_say(bool hero, int number)
    {
        var f = new UnitField();
        f.Field.Arena = new FixedOpponents(FixedOpponents.Plain);
        f.Game.Data.SetStageNum(1);
        f.Game.Data.SetWarAllLevel(1);
        f.Game.Data.SetWarDefenseAllLevel(1);
        var castles = new StageCastles(f.Field);
        // The war castles are recorders placed once for the whole case, so their hits and heals
        // add up over the rows.
        var warEnemyCastle = RecordingCastlePart.Place(f.World, UnitTags.WarEnemyCastle, new(19.2f, 0));
        var warHeroCastle = RecordingCastlePart.Place(f.World, UnitTags.WarHeroCastle, new(7.4f, 0));
        var book = hero ? f.Field.HeroSkills : f.Field.EnemySkills;

        for (int row = 0; row < book.Count; row++)
        {
            // Every row starts from fresh castles, or a castle lost in one row would spoil the
            // next. The 100 is set after the reset so that it stands, and both a loss and a heal
            // can be measured from it.
            castles.SetCastleInfo();
            castles.Player.curHp = castles.Enemy.curHp = 100;
            var scene = Scene.Build(f, hero, number);
            // For gives null for a row without a skill; the comparison with true turns that into
            // false.
            bool strips = book.For(row)?.Any(s => s.Lines.Any(l => l.Effect == SkillEffect.StripBuffs)) == true;
            bool breaks = book.For(row)?.Any(s => s.Lines.Any(l => l.Effect == SkillEffect.BreakShield)) == true;
            // Priming has to come before the snapshot, so that the buffs and shields it gives
            // count as the state before the skill.
            scene.Prime(strips, breaks);
            var before = scene.Snapshot();
            int logBefore = f.Battles.Values.Sum(b => b.Log.Count);

            SkillInterpreter.Run(scene.Caster, book, row, T);

            // A row without a skill has no lines to check and passes as long as running it did not
            // throw.
            foreach (var step in book.For(row) ?? [])
                foreach (var line in step.Lines)
                    scene.Check(line, before, castles, warEnemyCastle, warHeroCastle, $"{(hero ? "side" : "mode")} {number} row {row}");
            // The old units are destroyed and the field runs on briefly, so that the next row's
            // units don't meet them.
            scene.Clear();
            f.Run(0.04f);
        }
    }

    /// <summary>A caster, allies of three classes and three tough foes of the side it fights.</summary>
    private sealed class Scene
    {
        public required UnitField F;
        public required UnitBase Caster;
        /// <summary>
        /// The caster is the first in this list and receives what goes to the allies as well.
        /// </summary>
        public required List<UnitBase> Allies;
        /// <summary>
        /// The first one is the foe that a line for a single target is expected to strike.
        /// </summary>
        public required List<UnitBase> Foes;

        public static Scene Build(UnitField f, bool hero, int number)
        {
            var allies = new List<UnitBase>();
            var foes = new List<UnitBase>();
            if (hero)
            {
                // The rules of the side decide whether its foes are enemies or heroes of another
                // side.
                var rules = SideTable.ForSide(number)!;
                // Three different classes, so that a line limited to one of them can find a
                // receiver. The swordsman comes first and casts.
                foreach (var (h, slot) in new[] { (Troops.SwordHero, 0), (Troops.StrategistHero, 1), (Troops.CavalryHero, 2) })
                    allies.Add(f.Hero(h, number, 9f, slot: slot));
                for (int i = 0; i < 3; i++) foes.Add(rules.FoesAreEnemies
                    ? f.Enemy(EnemyFoeKind(number, i), EnemyModeFacing(number), 12f, slot: i)
                    : f.Hero(Troops.SwordHero + i, HeroSideFacing(number), 12f, slot: i));
            }
            else
            {
                // Mode 4 uses kinds 96 to 98 in place of the usual troops.
                foreach (var (k, slot) in new[] { (Troops.SwordKind, 0), (Troops.StrategistKind, 1), (Troops.CavalryKind, 2) })
                    allies.Add(f.Enemy(number == 4 ? 96 + slot : k, number, 12f, slot: slot));
                // The hero side that each enemy mode fights: 1 for mode 1, 6 for mode 2, 9 for
                // mode 3 and 11 for mode 4. EnemyModeFacing is the same table read the other way
                // and has to change with it.
                int side = number switch { 1 => 1, 2 => 6, 3 => 9, _ => 11 };
                for (int i = 0; i < 3; i++) foes.Add(f.Hero(Troops.SwordHero + i, side, 9f, slot: i));
            }
            foreach (var u in foes) u.hp = u.maxHp = Tough;
            // At half their hit points the allies have room for a heal; at full ones it could not
            // be seen.
            foreach (var a in allies) a.hp = a.maxHp * 0.5f;
            // The raid general has no allies' tag: its rows reach only itself.
            if (!hero && number == 4) allies.RemoveRange(1, 2);
            return new Scene { F = f, Caster = allies[0], Allies = allies, Foes = foes };
        }

        /// <summary>
        /// Side 11 meets kind 96 in all three places, the other sides meet kinds 0, 1 and 2.
        /// </summary>
        private static int EnemyFoeKind(int side, int i) => side == 11 ? 96 : i;

        private static int EnemyModeFacing(int side) => side switch { 1 => 1, 6 => 2, 9 => 3, _ => 4 };

        /// <summary>
        /// Hero sides that fight each other come in pairs: 2 and 3, 4 and 5, 7 and 8. What remains
        /// falls to 9, the opponent of side 10.
        /// </summary>
        private static int HeroSideFacing(int side) => side switch { 2 => 3, 3 => 2, 4 => 5, 5 => 4, 7 => 8, 8 => 7, _ => 9 };

        /// <summary>
        /// Gives the foes something to lose, and only when the row takes it away. The buff runs for
        /// 100 seconds, so it cannot end by itself, and the shield of 1 is gone at the first break.
        /// </summary>
        public void Prime(bool strips, bool breaks)
        {
            foreach (var foe in Foes)
            {
                if (strips) foe.SkillDefUp(0.1f, 100f);
                if (breaks) foe.shieldHp = 1f;
            }
        }

        public Dictionary<UnitBase, UnitState> Snapshot()
        {
            var d = new Dictionary<UnitBase, UnitState>();
            // Every unit a check may ask for must be in here, because the checks look units up
            // without a fallback.
            foreach (var u in Allies.Concat(Foes)) d[u] = UnitState.Of(u);
            return d;
        }

        public void Check(SkillLine line, Dictionary<UnitBase, UnitState> before, StageCastles castles,
            RecordingCastlePart warEnemy, RecordingCastlePart warHero, string where)
        {
            var r = Caster.rules;
            // A line bound to a mode works only for an enemy caster in that very mode; for all
            // other casters it is left unchecked.
            if (line.OnlyInMode is { } mode && (Caster.IsHero || Caster.battleNum != (int)mode)) return;
            string at = $"{where}: {line.Who} {line.Effect}";
            switch (line.Who)
            {
                case SkillWho.Caster: Received(Caster, line, before[Caster], at); break;
                case SkillWho.Allies:
                    // An empty ally tag means that the side cannot find its allies, so no effect
                    // on them is expected.
                    if (r.AllyTag.Length == 0) break;
                    // Allies of a class the line does not fit are passed over and not checked.
                    foreach (var a in Allies.Where(a => line.Fits(a.specialities))) Received(a, line, before[a], at);
                    break;
                // A caster without a target takes the first foe; a later speed buff may drop it again.
                case SkillWho.Target: Struck(Foes[0], line, before, r, at); break;
                case SkillWho.Foes:
                    foreach (var foe in Foes) Struck(foe, line, before, r, at);
                    break;
                case SkillWho.Castle: Castle(line, castles, warEnemy, warHero, at); break;
                case SkillWho.Side:
                    // The block is lifted in the caster's own battle and for its own camp; sides
                    // that lift none are not checked.
                    if (r.LiftsOwnBlock) Assert.Contains($"block {r.Camp} False", F.Battles[r.Battle].Log);
                    break;
            }
        }

        /// <summary>
        /// Compares the receiver with its snapshot. A buff counts as received when its list has
        /// grown, which holds however small the amount is, while heals, shields and switches are
        /// read from the unit itself. Cure leaves nothing here to compare, so it passes. An effect
        /// missing from this list gives false, so a new one fails until it gets a line of its own.
        /// </summary>
        private static void Received(UnitBase u, SkillLine line, UnitState was, string at)
        {
            // AtkUpByClass raises the magic attack of strategists and the plain attack of the
            // others, so the list to look in depends on the receiver's class.
            bool magic = u.specialities == (int)TroopClass.Strategist;
            bool ok = line.Effect switch
            {
                SkillEffect.AtkUp => u.skillAtkList.Count > was.AtkBuffs,
                SkillEffect.MagicAtkUp => u.skillMagicAtkList.Count > was.MagicAtkBuffs,
                SkillEffect.AtkUpByClass => magic ? u.skillMagicAtkList.Count > was.MagicAtkBuffs : u.skillAtkList.Count > was.AtkBuffs,
                SkillEffect.DefUp => u.skillDefList.Count > was.DefBuffs,
                SkillEffect.MagicDefUp => u.skillMagicDefList.Count > was.MagicDefBuffs,
                SkillEffect.AtkSpeedUp => u.skillAtkSpeedList.Count > was.AtkSpeedBuffs,
                SkillEffect.MoveSpeedUp => u.skillMoveSpeedList.Count > was.MoveSpeedBuffs,
                SkillEffect.CriPerUp => u.skillCriChanceList.Count > was.CriBuffs,
                SkillEffect.CriDmgUp => u.skillCriAtkList.Count > was.CriDmgBuffs,
                SkillEffect.Heal => u.hp > was.Hp,
                SkillEffect.Shield => u.shieldHp > 0,
                SkillEffect.Immunity => u.isEmun,
                SkillEffect.CastleAtkUp => u.isCastleAtk,
                SkillEffect.PierceShield => u.isAttackShield,
                SkillEffect.BreakDef => u.isBreakDef,
                SkillEffect.Bangduk => u.isBangduk,
                SkillEffect.LifeSteal => u.isSuck,
                SkillEffect.Cure => true,
                SkillEffect.CoolDown => u.Battlefield.Battles.For(u.rules.CoolDownBattle) is RecordingBattle b
                    && b.Log.Contains($"cooldown start {u.rules.CoolDownCamp} {line.Amount.ToString(System.Globalization.CultureInfo.InvariantCulture)}"),
                SkillEffect.BlockSkills => u.rules.BlockBattle is null
                    || u.Battlefield.Battles.For(u.rules.BlockBattle) is RecordingBattle b2 && b2.Blocked.Contains(u.rules.BlockCamp),
                _ => false,
            };
            Assert.True(ok, at + " on " + u.Owner.Name);
        }

        /// <summary>
        /// Checks one foe against one line. The side of the caster decides what can reach the foe,
        /// and effects that cannot must leave it as it was.
        /// </summary>
        private static void Struck(UnitBase foe, SkillLine line, Dictionary<UnitBase, UnitState> before, SideRules r, string at)
        {
            var was = before[foe];
            bool enemyFoe = !foe.IsHero;
            switch (line.Effect)
            {
                case SkillEffect.Hit:
                    Assert.True(foe.hp < was.Hp || foe.shieldHp < 1f, at);
                    break;
                case SkillEffect.Stun:
                    // A stun needs both a side whose stuns reach and a foe that can be stunned.
                    // With an amount below 100 it is a matter of luck, so neither outcome is
                    // checked then.
                    bool reaches = r.StunsReach && foe.rules.Stunnable;
                    if (!reaches) Assert.False(foe.isStun, at);
                    else if (line.Amount >= 100) Assert.True(foe.isStun, at);
                    break;
                case SkillEffect.StripBuffs:
                    // Prime gave each foe exactly one defence buff: none is left when stripping
                    // reaches the foes, and the one is still there when it does not.
                    Assert.Equal(r.StripReaches ? 0 : 1, foe.skillDefList.Count);
                    break;
                case SkillEffect.BreakShield:
                    Assert.Equal(0f, foe.shieldHp);
                    break;
                // All that remains is treated as the lowering of a stat.
                default:
                    var kind = Lowered(line.Effect);
                    bool speed = kind is StatKind.AtkSpeed or StatKind.MoveSpeed;
                    // A stun earlier in the same row may hold the foe, and a lowered speed is not
                    // checked on such a unit.
                    if (speed && foe.isStun) break;
                    // On enemies the lowering is looked up in their list. On heroes the stat
                    // itself has to be smaller than in the snapshot, except that a stat of zero
                    // has nothing to lose and passes.
                    if (enemyFoe) Assert.True(foe.DownList(kind).Count > 0, at);
                    else Assert.True(foe.Stat(kind) < was.Stat(kind) || was.Stat(kind) == 0, at);
                    break;
            }
        }

        /// <summary>
        /// The last case catches every effect without a line of its own, so an unknown one would be
        /// checked as lowered movement speed.
        /// </summary>
        private static StatKind Lowered(SkillEffect e) => e switch
        {
            SkillEffect.DefDown => StatKind.Def,
            SkillEffect.MagicDefDown => StatKind.MagicDef,
            SkillEffect.AtkDown => StatKind.Atk,
            SkillEffect.MagicAtkDown => StatKind.MagicAtk,
            SkillEffect.AtkSpeedDown => StatKind.AtkSpeed,
            _ => StatKind.MoveSpeed,
        };

        /// <summary>
        /// A line for a castle is either a hit or, in all other cases, a heal. The tags in the
        /// caster's rules tell which castle it should reach.
        /// </summary>
        private void Castle(SkillLine line, StageCastles castles, RecordingCastlePart warEnemy, RecordingCastlePart warHero, string at)
        {
            var r = Caster.rules;
            if (line.Effect == SkillEffect.CastleHit)
            {
                switch (r.SkillCastleTag)
                {
                    // A hit shows as less than the 100 set before the row, or as a castle whose
                    // winLock is set.
                    case UnitTags.EnemyCastle: Assert.True(castles.Enemy.curHp < 100 || castles.Enemy.winLock, at); break;
                    case UnitTags.HeroCastle: Assert.True(castles.Player.curHp < 100 || castles.Player.winLock, at); break;
                    // The section hit is the caster's own slot, unlike the random section of an
                    // arrow.
                    case UnitTags.WarEnemyCastle: Assert.Contains(warEnemy.Hits, h => h.Section == Caster.slot); break;
                    default: Assert.Empty(warEnemy.Hits); break;
                }
            }
            else
            {
                switch (r.HealCastleTag)
                {
                    case UnitTags.HeroCastle: Assert.True(castles.Player.curHp > 100, at); break;
                    case UnitTags.EnemyCastle: Assert.True(castles.Enemy.curHp > 100, at); break;
                    case UnitTags.WarHeroCastle: Assert.True(warHero.Heals > 0, at); break;
                    default:
                        // A side with no castle to heal must leave the player's castle at exactly
                        // 100 and the war castle without a heal.
                        Assert.Equal(100f, castles.Player.curHp);
                        Assert.Equal(0, warHero.Heals);
                        break;
                }
            }
        }

        public void Clear()
        {
            foreach (var u in Allies.Concat(Foes))
                if (!u.IsDestroyed) u.Owner.Destroy();
        }
    }

    /// <summary>
    /// Holds numbers and not the lists themselves, because the lists belong to the unit and change
    /// when the skill runs.
    /// </summary>
    private sealed record UnitState(float Hp, int AtkBuffs, int MagicAtkBuffs, int DefBuffs, int MagicDefBuffs,
        int AtkSpeedBuffs, int MoveSpeedBuffs, int CriBuffs, int CriDmgBuffs, float[] Stats)
    {
        public static UnitState Of(UnitBase u) => new(u.hp, u.skillAtkList.Count, u.skillMagicAtkList.Count,
            u.skillDefList.Count, u.skillMagicDefList.Count, u.skillAtkSpeedList.Count, u.skillMoveSpeedList.Count,
            u.skillCriChanceList.Count, u.skillCriAtkList.Count,
            Enum.GetValues<StatKind>().Select(k => u.Stat(k)).ToArray());

        public float Stat(StatKind k) => Stats[(int)k];
    }
}
