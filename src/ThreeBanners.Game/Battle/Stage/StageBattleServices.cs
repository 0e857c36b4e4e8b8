using ThreeBanners.Engine.Platform;

namespace ThreeBanners.Game.Battle;

/// <summary>What the stage battle talks to outside the field; every part defaults to one that does nothing.</summary>
public sealed record StageBattleServices
{
    public IBattleSounds Sounds { get; init; } = NoStageServices.Instance;

    public IRecordSaves Saves { get; init; } = NoRecordSaves.Instance;

    public IStageSaves StageSaves { get; init; } = NoStageServices.Instance;

    public IStageRewardRecheck Recheck { get; init; } = ImmediateRecheck.Instance;

    public IStoryDialogue Story { get; init; } = NoStageServices.Instance;

    public required IStoredSettings Settings { get; init; }
}
