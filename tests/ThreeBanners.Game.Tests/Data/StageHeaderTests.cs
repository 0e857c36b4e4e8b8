/*
 * Tests the stage header, which turns a stage number into chapter, boss and progress texts and
 * prepares that stage's enemies as it redraws. Setting the stage or the highest cleared stage
 * triggers a redraw, raises Changed and decides whether the first-clear marker shows. The header,
 * the line-up and the tests share one EnemyData, which is how the tests see the enemies being
 * prepared.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Tests.Data;

public class StageHeaderTests
{
    private readonly EnemyData enemies = new();
    private readonly StageEnemyData lineUp;
    private readonly StageHeader header;

    public StageHeaderTests()
    {
        lineUp = new StageEnemyData(enemies, new EnemyArcherData());
        header = new StageHeader(EnemyDataNames.Load(), enemies, lineUp);
    }

    /// <summary>
    /// Numbers restart after 1000 stages and a suffix marks the later cycles: 1015 shows as 15 with
    /// 어려움. The slider counts 1 to 10 within a block of ten, so 20 gives 10 and 11 gives 1, and the
    /// boss stage is the block's last, 20 for both.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "황건적의 난", "장보", "10장", "제 1 장")]
    [InlineData(10, 10, "황건적의 난", "장보", "10장", "제 10 장")]
    [InlineData(11, 1, "황건적의 난", "장량", "20장", "제 11 장")]
    [InlineData(20, 10, "황건적의 난", "장량", "20장", "제 20 장")]
    [InlineData(30, 10, "황건적의 난", "장각", "30장", "제 30 장")]
    [InlineData(31, 1, "대장군 하진", "하진", "40장", "제 31 장")]
    [InlineData(950, 10, "위연의 배반", "위연", "950장", "제 950 장")]
    [InlineData(951, 1, "강유의 분투", "사마의", "960장", "제 951 장")]
    [InlineData(1000, 10, "강유의 분투", "강유", "1000장", "제 1000 장")]
    [InlineData(1001, 1, "황건적의 난", "장보", "10장", "제 1 장(어려움)")]
    [InlineData(1015, 5, "황건적의 난", "장량", "20장", "제 15 장(어려움)")]
    [InlineData(2001, 1, "황건적의 난", "장보", "10장", "제 1 장(지옥)")]
    [InlineData(3000, 10, "강유의 분투", "강유", "1000장", "제 1000 장(지옥)")]
    [InlineData(0, 0, "황건적의 난", "장보", "10장", "제 0 장")]
    public void Header_describes_the_stage(int s, int slider, string chapter, string boss, string bossStage, string stageText)
    {
        header.SetStageNum(s);
        Assert.Equal(s, header.GetStageNum());
        Assert.Equal(slider, header.StageSlider);
        Assert.Equal(chapter, header.StageNameText);
        Assert.Equal(boss, header.BossNameText);
        Assert.Equal(bossStage, header.BossStageText);
        Assert.Equal(stageText, header.StageNumText);
        Assert.Equal("10", header.BossSpecialText);
        Assert.Equal(10, header.GetBossSpecial());
    }

    [Fact]
    public void Past_the_last_stage_the_texts_keep_the_last_header()
    {
        header.SetStageNum(3000);
        header.SetStageNum(3001);
        Assert.Equal("제 1000 장(지옥)", header.StageNumText);
        Assert.Equal("강유의 분투", header.StageNameText);
        Assert.Equal(("강유", "1000장"), (header.BossNameText, header.BossStageText));
        // The slider is still worked out for 3001 and moves to 1, unlike the texts, which have
        // nothing new to show.
        Assert.Equal(1, header.StageSlider);
        Assert.Equal("10", header.BossSpecialText);
    }

    [Fact]
    public void First_clear_marker_follows_the_highest_cleared_stage()
    {
        // The marker is on while the stage lies above the highest cleared one: 57 against 50 is
        // on, 60 against 60 is off.
        header.SetHighestStageNum(50);
        header.SetStageNum(57);
        Assert.True(header.isEnemySpecial);
        Assert.True(header.BossSpecialShown);

        header.SetStageNum(60);
        // Captured before the highest stage changes, to show that clearing a stage touches the
        // marker and leaves the texts alone.
        var texts = (header.StageNumText, header.StageNameText, header.BossNameText, header.BossStageText);
        header.SetHighestStageNum(60);
        Assert.False(header.isEnemySpecial);
        Assert.False(header.BossSpecialShown);
        Assert.Equal(texts, (header.StageNumText, header.StageNameText, header.BossNameText, header.BossStageText));

        header.SetStageNum(61);
        Assert.True(header.isEnemySpecial);
        header.SetStageNum(45);
        Assert.False(header.isEnemySpecial);
        // Lowering the highest stage to 40 puts stage 45 above it again, so the marker returns.
        header.SetHighestStageNum(40);
        Assert.True(header.isEnemySpecial);
        Assert.Equal(40, header.GetHighestStageNum());
    }

    [Fact]
    public void Every_redraw_prepares_the_stages_enemies_anew()
    {
        int redraws = 0;
        header.Changed += () => redraws++;
        header.SetStageNum(150);
        Assert.Equal([2, 31, 2, 3, 4, 3], lineUp.enemyEquipArr);
        Assert.Equal(50f, enemies.enemyLeaderShip[2]); // the troop bonus of stage 150

        // A level of 999 is planted so that only a real preparation can bring back 51, which is 1
        // + 150/3. It must happen even when the same stage number is set again.
        enemies.SetEnemyLevel(2, 999);
        header.SetStageNum(150);
        Assert.Equal(51, enemies.enemyLevel[2]);

        enemies.SetEnemyLevel(2, 999);
        header.SetHighestStageNum(100);
        Assert.Equal(51, enemies.enemyLevel[2]);
        // Two stage changes and one change of the highest stage; writing enemy levels directly
        // raises no event.
        Assert.Equal(3, redraws);
    }

    [Fact]
    public void Header_shows_the_layouts_content_until_the_first_stage()
    {
        // Null means no value was set yet, which differs from an empty text or a hidden marker.
        Assert.Null(header.StageNumText);
        Assert.Null(header.BossSpecialShown);
        Assert.Equal(0, header.GetBossSpecial());
    }
}
