namespace ThreeBanners.Game.Data;

// The stage number and the first-clear flag are kept by the stage header, which redraws and
// prepares the line-up on every change; the player state forwards to it so there is one owner.
public sealed partial class DataManager
{
    private StageHeader? stage;

    public void AttachStageHeader(StageHeader header) => stage = header;

    private StageHeader Stage => stage ?? throw new InvalidOperationException("The stage header is not attached.");

    public int GetStageNum() => Stage.GetStageNum();

    public void SetStageNum(int sNum) => Stage.SetStageNum(sNum);

    public int GetHighestStageNum() => Stage.GetHighestStageNum();

    public void SetHighestStageNum(int sNum) => Stage.SetHighestStageNum(sNum);

    /// <summary>The current stage's first clear is pending; enemy units read it.</summary>
    public bool isEnemySpecial => Stage.isEnemySpecial;
}
