using System.Numerics;
using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Battle;

/// <summary>
/// A fallen enemy's drop: it flies up, stops, rises and fades, then removes itself. A coin pays its gold
/// into the stage battle when it has faded; a special drop is only a sight.
/// </summary>
public class CoinBomb : Component, ILootDrop
{
    public const float ImpulseScale = 0.02f;
    public const float FlightSeconds = 0.3f, PauseSeconds = 0.1f, RiseSeconds = 0.3f, FadeSeconds = 0.5f;
    public const float RisePerFrame = 0.01f;

    private readonly BattleManager? battle;

    public CoinBomb(BattleManager? battle) => this.battle = battle;

    public LootBody? rigid { get; private set; }

    public bool isMove { get; private set; }

    /// <summary>The sprite's opacity 0..1; its drawing reads it.</summary>
    public float Alpha { get; private set; } = 1f;

    public void CoinStart()
    {
        rigid = Owner.Get<LootBody>();
        float x = World.Random.Range(-90f, 90f);
        float y = World.Random.Range(0f, 90f);
        rigid?.AddImpulse(new Vector2(x, y) * ImpulseScale);
        World.StartSequence(Owner, Motion());
    }

    private IEnumerator<Wait> Motion()
    {
        yield return Wait.For(FlightSeconds);
        if (rigid is not null)
        {
            rigid.GravityScale = 0;
            rigid.Velocity = Vector2.Zero;
        }
        yield return Wait.For(PauseSeconds);
        isMove = true;
        World.StartSequence(Owner, Rise());
        float a0 = Alpha;
        for (float f = 0; f < 1f; f += World.DeltaTime / FadeSeconds)
        {
            Alpha = a0 + (0 - a0) * f;
            yield return Wait.NextFrame;
        }
        Alpha = 0;
        Picked();
        Owner.Destroy();
    }

    private IEnumerator<Wait> Rise()
    {
        for (float t = RiseSeconds; t >= 0; t -= World.DeltaTime)
        {
            Owner.LocalPosition += new Vector2(0, RisePerFrame);
            yield return Wait.NextFrame;
        }
    }

    protected virtual void Picked() => battle?.EarnGold();
}

/// <summary>A general's special drop: the same flight, and it pays nothing.</summary>
public sealed class SpecialBomb(BattleManager? battle) : CoinBomb(battle)
{
    protected override void Picked() { }
}
