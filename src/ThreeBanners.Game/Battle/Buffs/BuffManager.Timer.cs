using System.Globalization;

namespace ThreeBanners.Game.Battle;

// The premium button's cool-down and lock-out, and keeping the lock-out over pauses and restarts.
public sealed partial class BuffManager
{
    public const string Minutes = "분";

    private static readonly string[] MinuteTexts =
        Enumerable.Range(0, 4).Select(m => m.ToString(CultureInfo.InvariantCulture) + Minutes).ToArray();

    public void FrameUpdate(float dt)
    {
        // Nothing runs before the game start applies the buffs: the button would come free early.
        if (!applied) return;
        float s = ModeTimer.Step(dt, World.TimeScale);
        var b = Buttons[Premium];
        if (!isBuffLock[Premium])
        {
            buffCooltime[Premium] -= s;
            b.MaskFill = Math.Clamp(1f - buffCooltime[Premium] / CoolSeconds, 0f, 1f);
            if (b.MaskFill >= 1f)
            {
                buffCooltime[Premium] = CoolSeconds;
                isBuffLock[Premium] = true;
                b.BlockMaskShown = false;
                b.Interactable = true;
            }
        }
        if (!isBuff[Premium]) return;
        buffTime[Premium] -= s;
        b.MaskFill = Math.Clamp(1f - buffTime[Premium] / LockSeconds, 0f, 1f);
        int minutes = (int)MathF.Round(buffTime[Premium] / 60f, MidpointRounding.ToEven);
        b.StatusTxt = minutes >= 0 && minutes < MinuteTexts.Length ? MinuteTexts[minutes] : minutes.ToString(CultureInfo.InvariantCulture) + Minutes;
        if (b.MaskFill < 1f) return;
        buffTime[Premium] = LockSeconds;
        isBuff[Premium] = false;
        b.BlockMaskShown = true;
        isBuffLock[Premium] = false;
        settings.SetFloat(TimerKey(Premium), 0f);
        b.StatusShown = false;
    }

    /// <summary>The application pauses, loses focus or quits: the lock-out keeps its seconds.</summary>
    public void OnPause()
    {
        if (isBuff[Premium]) settings.SetFloat(TimerKey(Premium), buffTime[Premium]);
    }

    /// <summary>The application resumes or regains focus.</summary>
    public void OnResume() => buffTime[Premium] = settings.GetFloat(TimerKey(Premium), 0f);
}
