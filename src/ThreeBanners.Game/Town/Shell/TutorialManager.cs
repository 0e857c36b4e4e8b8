using System.Globalization;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Town;

/// <summary>
/// The beginner tutorial: the stored step's goal and reward, claimable once another screen reports the goal
/// done. A claim stores the next step and pays and saves the reward at once; the pop-up only shows it, so a
/// quit while it is up loses nothing.
/// </summary>
public sealed class TutorialManager
{
    public const string TutorialKey = "GameTutorial";
    public const float RewardSeconds = 2f;

    private readonly DataManager data;
    private readonly ISpecialSaves saves;
    private readonly ITownSounds sounds;
    private readonly IStoredSettings settings;
    private float rewardLeft;

    public TutorialManager(DataManager data, ISpecialSaves saves, ITownSounds sounds, IStoredSettings settings)
    {
        this.data = data;
        this.saves = saves;
        this.sounds = sounds;
        this.settings = settings;
    }

    public bool IsShown { get; private set; }

    public string tutoTxt { get; private set; } = "";

    public string tutoInfoTxt { get; private set; } = "";

    public int tutoReward { get; private set; }

    public string tutoRewardTxt => tutoReward.ToString("N0", CultureInfo.InvariantCulture);

    public bool RewardEnabled { get; private set; }

    public bool IsRewardShown => rewardLeft > 0;

    public string rewardTxt { get; private set; } = "";

    public int StoredStep => settings.GetInt(TutorialKey, 0);

    /// <summary>The panel, its button or the pop-up changed.</summary>
    public event Action? Changed;

    public void ShowTutorial(bool isClear)
    {
        int s = StoredStep;
        if (TutorialSteps.Of(s) is not { } step)
        {
            // Finished, or never begun on this device.
            IsShown = false;
            RewardEnabled = false;
            Changed?.Invoke();
            return;
        }
        tutoTxt = step.Goal;
        tutoInfoTxt = step.Path;
        tutoReward = step.Reward;
        RewardEnabled = isClear || s == TutorialSteps.Done;
        IsShown = true;
        Changed?.Invoke();
    }

    /// <summary>Another screen did the goal of <paramref name="step"/>: claimable only while that is the stored step.</summary>
    public void Clear(int step)
    {
        if (StoredStep == step) ShowTutorial(true);
    }

    public void ButtonGetReward()
    {
        // A disabled button, or a second tap before the next step is drawn, claims nothing.
        if (!IsShown || !RewardEnabled) return;
        sounds.ButtonClickSoundOn();
        int reward = tutoReward;
        settings.SetInt(TutorialKey, StoredStep + 1);
        settings.Save();
        Grant(reward);
        ShowRewardTutorial(reward);
        ShowTutorial(false);
    }

    /// <summary>The reward pop-up for two seconds; the reward itself is already paid.</summary>
    public void ShowRewardTutorial(int tReward)
    {
        sounds.GetRewardSoundOn();
        rewardTxt = tReward.ToString("N0", CultureInfo.InvariantCulture);
        rewardLeft = RewardSeconds;
        Changed?.Invoke();
    }

    /// <summary>Runs the pop-up's clock on real time.</summary>
    public void Tick(float dt)
    {
        if (rewardLeft <= 0) return;
        rewardLeft -= dt;
        if (rewardLeft <= 0)
        {
            rewardLeft = 0;
            Changed?.Invoke();
        }
    }

    private void Grant(int reward)
    {
        long total = (long)data.GetSpecial() + reward;
        data.SetSpecial((int)Math.Min(int.MaxValue, total));
        saves.SaveSpecial(data.GetSpecial().ToString(CultureInfo.InvariantCulture));
    }
}
