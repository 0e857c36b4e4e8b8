/*
 * Checks the enemies of a romance battle on the spawner's strip and in the battle's own slots.
 * Fight begins at the first wave, and reporting all six slots dead through DeadEnemy brings on the
 * next, up to the third. Single spawns and icon lookups are tested without a fight.
 */
using ThreeBanners.Game.Story;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Story;

public class RomanceWaveTests
{
    [Theory]
    [InlineData(10, 2, 3, 2, false)]
    [InlineData(1, 1, 0, 5, false)]
    [InlineData(4, 1, 1, 1, false)]
    [InlineData(7, 3, 24, YanEnemyGenerateManager.GeneralFaceSet, true)]
    public void A_troop_wears_its_chapters_colour_and_a_general_his_own_face(int chapter, int part, int kind, int faceSet, bool general)
    {
        var f = new RomanceFixture();
        // Taken before the spawn, so CreateEnemyCharacter must fill slot 2's existing entry rather
        // than replace it.
        var entry = f.Modes.Spawner.Strip[2];
        f.Modes.Spawner.CreateEnemyCharacter(kind, 2, chapter, part, 1);

        Assert.Equal(faceSet, entry.FaceSet);
        Assert.Equal(general, entry.IsGeneral);
        Assert.Equal(f.Game.HeroTexts.GetYanEnemyLabel(kind, chapter, part), entry.Name);
    }

    // The battles whose troops the script leaves unnamed: their plates fall back to the troop word.
    [Theory]
    [InlineData(15, 1)]
    [InlineData(15, 3)]
    [InlineData(16, 2)]
    [InlineData(13, 1)]
    public void No_plate_of_a_wave_is_blank(int chapter, int part)
    {
        var f = new RomanceFixture();
        f.Fight(chapter, part);
        for (int wave = 0; wave < 3; wave++)
        {
            Assert.All(f.Modes.Spawner.Strip.Where(e => e.Shown), e => Assert.False(string.IsNullOrWhiteSpace(e.Name), $"kind {e.Kind} in wave {wave + 1}"));
            // Killing slots 0 to 5 calls the next wave; the wave < 2 condition leaves the third
            // one standing, so the battle is not played to its end.
            for (int slot = 0; slot < 6 && wave < 2; slot++) f.Battle.DeadEnemy(slot);
        }
    }

    /// <summary>
    /// Types 13 and 14 share icon 4, so the mapping is not one to one.
    /// </summary>
    [Theory]
    [InlineData(13, 4)]
    [InlineData(14, 4)]
    [InlineData(6, 1)]
    [InlineData(0, 0)]
    public void The_strip_shows_the_troop_icon_of_the_kinds_type(int type, int icon) =>
        Assert.Equal(icon, YanEnemyGenerateManager.TroopIcon(type));

    [Fact]
    public void Every_wave_is_named_by_slot_and_a_new_battle_starts_again_at_slot_zero()
    {
        var f = new RomanceFixture();
        f.Fight(1, 1);
        var names = new List<string>();
        for (int wave = 0; wave < 3; wave++)
        {
            // Keeps what follows the last underscore, the slot number; a name without one would be
            // kept whole and fail the comparison.
            names.AddRange(f.Battle.battleEnemies.Select(e => e!.Name[(e.Name.LastIndexOf('_') + 1)..]));
            Assert.All(f.Battle.battleEnemies, e => Assert.Equal(UnitTags.YanEnemy, e!.Tag));
            for (int slot = 0; slot < 6 && wave < 2; slot++) f.Battle.DeadEnemy(slot);
        }
        Assert.Equal(Enumerable.Repeat(new[] { "0", "1", "2", "3", "4", "5" }, 3).SelectMany(x => x), names);
        // Eighteen spawns are three full rounds of six, so the counter must be back at 0.
        Assert.Equal(0, f.Modes.Spawner.posNum);
    }
}
