/*
 * Holds the state of the four buff buttons and pays the premium reward. SetBuff rebuilds that
 * state from the stored settings and lets FrameUpdate start counting. ButtonBuff flips and stores
 * the two switches, or opens the premium notice, from which ButtonStartBuff shows the advert.
 * GetBuff then stores a full lock-out, starts the payout and calls SetBuff again, which reads the
 * lock-out back. The stored timer is thus the link between reward, restart and countdown.
 */
using System.Globalization;
using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Battle;

/// <summary>What one buff button shows.</summary>
public sealed class BuffButtonBoard
{
    public bool Interactable = true;
    public bool StatusShown;
    public string StatusTxt = "";
    public bool BlockMaskShown;
    public float MaskFill;
}

/// <summary>
/// The four battle buffs and the game speed: speed (1.5 while on) and auto skill are stored switches,
/// double gold is always on, and the premium reward pays after a rewarded video and then locks its
/// button for three minutes, a lock-out that survives pauses and restarts.
/// </summary>
public sealed partial class BuffManager : Component, IFrameUpdate
{
    public const string ObjectName = "BuffManager";
    public const int Speed = 0, AutoSkill = 1, DoubleGold = 2, Premium = 3;
    public const int Count = 4;
    public const float FastScale = ModeTimer.FastSpeed;
    /// <summary>
    /// LockSeconds runs after a reward; CoolSeconds is the wait before the button can be pressed
    /// when no lock-out was stored.
    /// </summary>
    public const float LockSeconds = 180f, CoolSeconds = 10f;
    public const string Applied = "적용";
    public const string PremiumNotice = "최대 20개의 인수를 획득합니다.";
    public const int RewardMin = 10, RewardMax = 20;
    public const float RewardSeconds = 2f;

    private readonly DataManager data;
    private readonly IStoredSettings settings;
    private readonly IBattleSounds sounds;
    private readonly IStageSaves saves;
    private readonly IAdRewards ads;

    public BuffManager(DataManager data, IStoredSettings settings, IBattleSounds sounds, IStageSaves saves, IAdRewards ads)
    {
        this.data = data;
        this.settings = settings;
        this.sounds = sounds;
        this.saves = saves;
        this.ads = ads;
    }

    public int selectBuff { get; private set; }

    /// <summary>
    /// Indexed by the buff constants. For Premium, true means the lock-out is running.
    /// </summary>
    public readonly bool[] isBuff = new bool[Count];
    /// <summary>
    /// For Premium, true means the cool-down is not running, either because it has finished or
    /// because a lock-out has taken its place. It does not mean that the button is locked.
    /// </summary>
    public readonly bool[] isBuffLock = new bool[Count];
    public readonly float[] buffCooltime = new float[Count];
    public readonly float[] buffTime = new float[Count];

    public BuffButtonBoard[] Buttons { get; } = [new(), new(), new(), new()];

    public bool NoticeShown { get; private set; }

    public string NoticeTxt { get; private set; } = "";

    public bool RewardShown { get; private set; }

    public string RewardTxt { get; private set; } = "";

    public static string SaveKey(int num) => "BuffSave" + num.ToString(CultureInfo.InvariantCulture);

    public static string TimerKey(int num) => "BuffTimer" + num.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Set by SetBuff; until then FrameUpdate returns at once.
    /// </summary>
    private bool applied;

    /// <summary>
    /// Runs again after each reward, so it must give the same result from the settings however
    /// often it is called.
    /// </summary>
    public void SetBuff()
    {
        applied = true;
        isBuff[DoubleGold] = true;
        Show(DoubleGold, Applied);
        Buttons[DoubleGold].Interactable = false;
        // The cap keeps a larger stored value from stretching the lock-out: 500 becomes 180.
        buffTime[Premium] = Math.Min(settings.GetFloat(TimerKey(Premium), 0f), LockSeconds);
        // With time left the cool-down is set to 0 and held. When the lock-out ends, FrameUpdate
        // releases it and the next running frame finds it already used up, so the button comes
        // free without another ten seconds.
        if (buffTime[Premium] > 0)
        {
            (isBuff[Premium], buffCooltime[Premium], isBuffLock[Premium]) = (true, 0f, true);
            Buttons[Premium].StatusShown = true;
        }
        else (isBuff[Premium], buffCooltime[Premium], isBuffLock[Premium]) = (false, CoolSeconds, false);
        // Both cases start with the button blocked; FrameUpdate frees it when the cool-down is
        // over.
        Buttons[Premium].Interactable = false;
        Buttons[Premium].BlockMaskShown = true;
        // A switch that was never stored reads as 0 and starts off.
        ApplySwitch(Speed, settings.GetInt(SaveKey(Speed), 0) == 1);
        ApplySwitch(AutoSkill, settings.GetInt(SaveKey(AutoSkill), 0) == 1);
    }

    /// <summary>
    /// Changes the state without storing it, so SetBuff can use it on values it has just read.
    /// </summary>
    private void ApplySwitch(int num, bool on)
    {
        isBuff[num] = on;
        if (on) Show(num, Applied);
        else Buttons[num].StatusShown = false;
        if (num == Speed) World.TimeScale = on ? FastScale : 1f;
    }

    private void Show(int num, string text)
    {
        Buttons[num].StatusTxt = text;
        Buttons[num].StatusShown = true;
    }

    /// <summary>
    /// A number outside 0..3 is ignored without a sound. DoubleGold clicks and becomes selectBuff
    /// but changes nothing else.
    /// </summary>
    public void ButtonBuff(int num)
    {
        if (num < 0 || num >= Count) return;
        sounds.ButtonClickSoundOn();
        selectBuff = num;
        if (num is Speed or AutoSkill)
        {
            ApplySwitch(num, !isBuff[num]);
            settings.SetInt(SaveKey(num), isBuff[num] ? 1 : 0);
        }
        else if (num == Premium)
        {
            NoticeTxt = PremiumNotice;
            NoticeShown = true;
        }
    }

    /// <summary>
    /// Pays nothing itself; the reward comes through GetBuff.
    /// </summary>
    public void ButtonStartBuff()
    {
        sounds.ButtonClickSoundOn();
        ads.ShowRewardAds();
    }

    public void ButtonCloseBuff()
    {
        sounds.ButtonCloseSoundOn();
        NoticeShown = false;
    }

    /// <summary>A watched advert's reward.</summary>
    public void GetBuff()
    {
        NoticeShown = false;
        if (selectBuff == Premium)
        {
            // Must be stored before SetBuff below, which reads this value to begin the lock-out.
            settings.SetFloat(TimerKey(Premium), LockSeconds);
            World.StartSequence(Owner, ShowRewardSpecial());
        }
        SetBuff();
    }

    /// <summary>
    /// The amount is added and saved before the wait, so the two seconds only time the display.
    /// </summary>
    private IEnumerator<Wait> ShowRewardSpecial()
    {
        // The upper bound is exclusive, so the + 1 lets 20 be drawn.
        int amount = World.Random.Range(RewardMin, RewardMax + 1);
        RewardTxt = amount.ToString(CultureInfo.InvariantCulture);
        data.SetSpecial(data.GetSpecial() + amount);
        saves.SaveSpecial(data.GetSpecial().ToString(CultureInfo.InvariantCulture));
        RewardShown = true;
        yield return Wait.For(RewardSeconds);
        RewardShown = false;
    }
}
