namespace ThreeBanners.Game.Battle;

/// <summary>
/// One side's six skill slots: cooling down, dead, stunned, with the cool-down left and its length, the
/// side's cool-down rate and its skill block. Every battle keeps two of these.
/// </summary>
public sealed class SkillSlots
{
    public const int Count = 6;

    public readonly bool[] isSkill = new bool[Count];
    public readonly bool[] isDead = new bool[Count];
    public readonly bool[] isStun = new bool[Count];
    public readonly float[] curCooltime = new float[Count];
    public readonly float[] maxCooltime = new float[Count];

    /// <summary>Cool-downs run this many times as fast; a boost sets it and its end puts it back to 1.</summary>
    public float cooltimeSpeed = 1f;

    public bool isSkillBlock;

    /// <summary>Ready: neither cooling down nor dead.</summary>
    public bool IsReady(int slot) => !isSkill[slot] && !isDead[slot];

    public void StartCooldown(int slot, float seconds)
    {
        isSkill[slot] = true;
        curCooltime[slot] = seconds;
        maxCooltime[slot] = seconds;
    }

    /// <summary>Every cool-down left to 0; a slot still marked cooling is released by the next step.</summary>
    public void ClearCooldownsLeft() => Array.Clear(curCooltime);

    /// <summary>The share of a slot's cool-down that has run, 0..1.</summary>
    public float CooldownFill(int slot) =>
        maxCooltime[slot] > 0 ? Math.Clamp(1f - curCooltime[slot] / maxCooltime[slot], 0f, 1f) : 1f;

    /// <summary>Runs the cool-downs of living slots by one frame; a slot whose fill reaches 1 is ready again.</summary>
    public void StepCooldowns(float dt)
    {
        for (int i = 0; i < Count; i++) StepCooldown(i, dt);
    }

    /// <summary>Runs one slot's cool-down; false when it was not cooling (dead slots wait).</summary>
    public bool StepCooldown(int slot, float dt)
    {
        if (isDead[slot] || !isSkill[slot]) return false;
        curCooltime[slot] -= dt * cooltimeSpeed;
        if (curCooltime[slot] <= 0 || CooldownFill(slot) >= 1f) isSkill[slot] = false;
        return true;
    }

    /// <summary>A death ends the slot's cool-down at once.</summary>
    public void Die(int slot)
    {
        isSkill[slot] = false;
        isDead[slot] = true;
    }

    /// <summary>Blocks and stuns lifted, as at a battle's stop or end.</summary>
    public void ClearBlocks()
    {
        isSkillBlock = false;
        Array.Clear(isStun);
    }

    public void StartBoost(float effect) => cooltimeSpeed = 1f + effect;

    public void EndBoost() => cooltimeSpeed = 1f;
}
