using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Scenes;

/// <summary>The world's time scale, as the exit guard holds and restores it.</summary>
public sealed class WorldSpeed(World world) : ITimeScale
{
    public float TimeScale
    {
        get => world.TimeScale;
        set => world.TimeScale = value;
    }
}

/// <summary>A granted package puts the stage battle's timed buffs on again.</summary>
public sealed class StageBuffRefresh(StageScreen battle) : IBuffRefresh
{
    public void SetBuff() => battle.Stage.Buffs.SetBuff();
}
