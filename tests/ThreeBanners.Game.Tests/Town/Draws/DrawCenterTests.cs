/*
 * Tests the two draw screens, heroes through Recruit and treasures through Produce, together with
 * the odds they roll on. Each test that draws builds a PieceFixture, sets the special currency,
 * calls a button or Draw, and then reads the core's Results, the game data and the save log. The
 * roll tests call DrawOdds directly: GradeOf turns a number from 0 to 100 into a grade, and
 * RollTen gives ten indices at a time. A draw pays first, then grants, then shows its result, so
 * the checks can read the granted state while the result window is still up.
 */
using ThreeBanners.Engine.Core;
using ThreeBanners.Game.Tests.Town.Merge;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Draws;

public class DrawCenterTests
{
    [Fact]
    public void A_ten_draw_grants_ten_different_heroes_and_saves_them_together_with_the_price()
    {
        var f = new PieceFixture();
        // Hero 0 is owned beforehand, so a roll that includes it must give a piece instead of a
        // new hero. The loop below expects exactly that for index 0 and a join for the others.
        f.Game.Heroes.SetHeroLevel(0, 3, true);
        // 290 is the exact price of ten draws, so the balance must end at 0; the refusal test
        // below uses 289.
        f.Game.Data.SetSpecial(290);
        int drawn = 0;
        f.Recruit.Core.Granted += () => drawn++;

        f.Recruit.ButtonGetSpecialRecruit(2);

        var results = f.Recruit.Core.Results;
        Assert.Equal(10, results.Select(r => r.Index).Distinct().Count());
        // Index 73 is where grade L begins, and a draw must stop short of it.
        Assert.All(results, r => Assert.InRange(r.Index, 0, 72));
        Assert.Equal(0, f.Game.Data.GetSpecial());
        Assert.Equal(10, f.Game.Data.GetMissionCurrentData(1));
        foreach (var r in results)
        {
            Assert.Equal(r.Index != 0, r.Joined);
            Assert.Equal(r.Index == 0 ? 1 : 0, f.HeroPieces[r.Index]);
            Assert.True(f.HeroLevels[r.Index] >= 1);
        }
        // Nothing waits for the reveal: price, pieces and levels are all written before it starts.
        Assert.Equal(["special", "hero pieces", "hero levels"], f.Saves.Log.Select(e => e.Child));
        Assert.Equal("0", f.Saves.Log[0].Text);
        Assert.Equal(string.Join(",", f.HeroLevels), f.Saves.Last("hero levels"));
        // Granted is raised once for the whole draw, not once for each of the ten heroes.
        Assert.Equal((1, true), (drawn, f.Recruit.Core.IsResultShown));
    }

    [Theory]
    [InlineData(2, 289)]
    [InlineData(1, 29)]
    [InlineData(3, 1000)]
    public void Too_little_currency_or_an_unknown_kind_pays_and_grants_nothing(int kind, int special)
    {
        // Kind 2 costs 290 and kind 1 costs 30, so the first two rows are one short. Kind 3 is
        // refused with the same notice although 1000 would cover either price.
        var f = new PieceFixture();
        f.Game.Data.SetSpecial(special);
        f.Produce.ButtonGetSpecialWeapon(kind);
        Assert.Equal("재화가 부족합니다.", f.Notice.Text);
        Assert.Equal(special, f.Game.Data.GetSpecial());
        Assert.Empty(f.Saves.Log);
        Assert.Empty(f.Produce.Core.Results);
        // Treasure draws count towards mission 2, hero draws towards mission 1, so a refused draw
        // must leave this counter at 0.
        Assert.Equal(0, f.Game.Data.GetMissionCurrentData(2));
    }

    [Fact]
    public void A_single_draw_keeps_slot_zero_of_a_roll_of_ten_different_treasures()
    {
        var f = new PieceFixture();
        f.Game.Data.SetSpecial(30);
        f.Produce.ButtonGetSpecialWeapon(1);

        var roll = f.Produce.Core.checkResetIndex;
        Assert.Equal(10, roll.Distinct().Count());
        // Even a single draw rolls ten distinct indices into checkResetIndex, but only slot 0 is
        // granted. The level sum of 1 below shows that the other nine gave nothing.
        Assert.Equal([roll[0]], f.Produce.Core.Results.Select(r => r.Index));
        Assert.Equal(1, f.Game.Weapons.weaponLevel[roll[0]]);
        Assert.Equal(1, f.Game.Weapons.weaponLevel.Sum());
        Assert.Equal(["special", "weapon pieces", "weapon levels"], f.Saves.Log.Select(e => e.Child));
    }

    /// <summary>
    /// Bounds are inclusive: 60 still gives grade 1, while 60.5 exceeds the last bound and falls to
    /// grade 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 7)]
    [InlineData(0.01f, 7)]
    [InlineData(0.05f, 6)]
    [InlineData(1f, 5)]
    [InlineData(5f, 4)]
    [InlineData(10f, 3)]
    [InlineData(30f, 2)]
    [InlineData(60f, 1)]
    [InlineData(60.5f, 0)]
    [InlineData(100f, 0)]
    public void A_roll_gives_the_grade_of_the_first_bound_it_does_not_exceed(float r, int grade) =>
        Assert.Equal(grade, DrawOdds.GradeOf(r));

    [Fact]
    public void Over_many_draws_the_re_roll_lowers_grade_N_and_raises_grade_S_and_never_gives_L()
    {
        var f = new PieceFixture();
        var heroes = new HeroPieceSide(f.Game, NoPieceSaves.Instance);
        var weapons = new WeaponPieceSide(f.Game, NoPieceSaves.Instance);
        var random = new GameRandom(11);
        // One roll alone gives grade 0 a 40% chance, since it covers 60 to 100. Grade 0 has only a
        // few members, so ten distinct results cannot hold that many, and repeats are rolled again
        // into other grades. That pulls its share down to about 0.28 for heroes and 0.23 for
        // treasures, and lifts grade 4 above its single-roll 4%.
        foreach (var (side, n) in new[] { ((PieceSide)heroes, 0.28), (weapons, 0.23) })
        {
            var grades = Enumerable.Range(0, 2000).SelectMany(_ => DrawOdds.RollTen(side, random)).Select(side.Grade).ToList();
            Assert.InRange(grades.Count(g => g == 0) / (double)grades.Count, n - 0.03, n + 0.03);
            Assert.InRange(grades.Count(g => g == 4) / (double)grades.Count, 0.06, 0.10);
            Assert.DoesNotContain(8, grades);
        }
    }

    /// <summary>
    /// Grade S begins at hero 21 and at treasure 23, so each pair of rows sits on either side of
    /// its own boundary.
    /// </summary>
    [Theory]
    [InlineData(true, 21, true)]
    [InlineData(true, 20, false)]
    [InlineData(false, 23, true)]
    [InlineData(false, 22, false)]
    public void Grade_S_and_above_earn_the_bright_light(bool heroes, int index, bool lit)
    {
        var f = new PieceFixture();
        var core = heroes ? f.Recruit.Core : f.Produce.Core;
        Assert.Equal(lit, core.HighlightFor(index));
    }

    /// <summary>
    /// Step 1 is cleared by a hero draw and step 3 by a treasure draw. An expected 0 means that
    /// TutorialCleared must not fire, as when heroes are drawn at step 3.
    /// </summary>
    [Theory]
    [InlineData(1, true, 1)]
    [InlineData(3, true, 0)]
    [InlineData(3, false, 3)]
    public void A_paid_draw_at_its_tutorial_step_lets_the_tutorial_reward_be_claimed(int step, bool heroes, int expected)
    {
        var f = new PieceFixture();
        f.Settings.SetInt("GameTutorial", step);
        f.Game.Data.SetSpecial(30);
        var cleared = new List<int>();
        var core = heroes ? f.Recruit.Core : f.Produce.Core;
        core.TutorialCleared += cleared.Add;
        core.Draw(1);
        Assert.Equal(expected == 0 ? [] : [expected], cleared);
    }
}
