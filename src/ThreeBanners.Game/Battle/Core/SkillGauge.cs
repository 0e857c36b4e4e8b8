namespace ThreeBanners.Game.Battle;

/// <summary>A side's skill gauge: it fills with time, never past its maximum, and pays for skills.</summary>
public sealed class SkillGauge
{
    public float Value { get; private set; }

    public float Max { get; private set; }

    /// <summary>Points per second.</summary>
    public float Speed { get; set; }

    public void Reset(float max)
    {
        Max = max;
        Value = 0;
    }

    /// <summary>Fills by one frame; a full gauge stays full.</summary>
    public void Fill(float dt)
    {
        if (Value <= Max) Value = Math.Min(Max, Value + dt * Speed);
    }

    public void Spend(float cost) => Value = Math.Clamp(Value - cost, 0, Max);

    /// <summary>The value as the gauge's text shows it: cut to a whole number.</summary>
    public int Whole => (int)Value;
}
