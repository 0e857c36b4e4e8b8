namespace ThreeBanners.Game.Battle;

/// <summary>The sounds of the battles and their panels, named as the sound catalogue names them.</summary>
public interface IBattleSounds
{
    /// <summary>While set, the battle's effects are silent.</summary>
    bool sfxBlock { get; set; }

    void ChangeBattleSound();

    void ChangeMainSound();

    void GetGoldSoundOn();

    void GetRewardSoundOn();

    void ButtonClickSoundOn();

    void ButtonCloseSoundOn();

    void NoticeSoundOn();
}

/// <summary>The savers of the player record the stage battle needs besides <see cref="IRecordSaves"/>.</summary>
public interface IStageSaves
{
    void SaveContri(string value);

    void SaveSpecial(string value);

    void SaveHighestStageNum(string value);

    /// <summary>Writes the player's entry of the stage leaderboard.</summary>
    void AddStageScore();
}

/// <summary>
/// Reads the highest stage back from the player record into the player's state. <paramref name="done"/>
/// runs only when the read succeeded; a failed read decides nothing.
/// </summary>
public interface IStageRewardRecheck
{
    void LoadRewardStage(Action done);
}

/// <summary>The stage's story dialogue, shown beside a running battle.</summary>
public interface IStoryDialogue
{
    void ShowStory();

    /// <summary>The battle gave the field up or left its stage: a scene it was telling ends unseen.</summary>
    void CloseStory() { }
}

/// <summary>The rewarded video; a paid one ends in the buffs' reward.</summary>
public interface IAdRewards
{
    void ShowRewardAds();
}

/// <summary>Nothing of these, for tests and headless runs.</summary>
public sealed class NoStageServices : IBattleSounds, IStageSaves, IStoryDialogue, IAdRewards
{
    public static readonly NoStageServices Instance = new();

    public bool sfxBlock { get; set; }

    public void ChangeBattleSound() { }

    public void ChangeMainSound() { }

    public void GetGoldSoundOn() { }

    public void GetRewardSoundOn() { }

    public void ButtonClickSoundOn() { }

    public void ButtonCloseSoundOn() { }

    public void NoticeSoundOn() { }

    public void SaveContri(string value) { }

    public void SaveSpecial(string value) { }

    public void SaveHighestStageNum(string value) { }

    public void AddStageScore() { }

    public void ShowStory() { }

    public void ShowRewardAds() { }
}

/// <summary>A re-read that succeeds at once with what is in memory.</summary>
public sealed class ImmediateRecheck : IStageRewardRecheck
{
    public static readonly ImmediateRecheck Instance = new();

    public void LoadRewardStage(Action done) => done();
}
