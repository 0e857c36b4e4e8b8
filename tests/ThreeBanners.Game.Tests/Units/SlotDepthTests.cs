using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Units;

public class SlotDepthTests
{
    [Fact]
    public void Six_stage_slots_are_drawn_at_six_depths_while_the_rules_keep_three_lanes()
    {
        var drawn = Enumerable.Range(0, 6).Select(s => FieldLayout.LaneY(s) + FieldLayout.SlotDepth(s).Y).ToArray();
        // Back row between the front row's lanes: 0, 3, 1, 4, 2, 5 from the back.
        int[] fromBack = [0, 3, 1, 4, 2, 5];
        for (int i = 1; i < fromBack.Length; i++)
            Assert.True(drawn[fromBack[i - 1]] - drawn[fromBack[i]] >= FieldLayout.DrawnDepthGap - 1e-4f, $"slot {fromBack[i]} is not in front of slot {fromBack[i - 1]}");
        // A hp bar is 0.07 high at scale 0.55: two slots at one x never draw their bars over each other.
        Assert.True(FieldLayout.DrawnDepthGap > 0.07f * FieldLayout.UnitScale);
        Assert.Equal(System.Numerics.Vector2.Zero, FieldLayout.SlotDepth(0));
        Assert.Equal(System.Numerics.Vector2.Zero, FieldLayout.SlotDepth(-1));
    }
}
