using System.Numerics;

namespace ThreeBanners.Engine.Scene;

/// <summary>
/// The only physics there is: loot flies with a velocity and gravity and comes to rest on the ground.
/// Units pass through each other; their hits are distance tests.
/// </summary>
public sealed class LootBody : Component, IFixedStep
{
    public const float Gravity = 9.81f;

    public Vector2 Velocity { get; set; }

    /// <summary>Multiplies gravity; 0 floats.</summary>
    public float GravityScale { get; set; } = 1f;

    /// <summary>World height at which the loot lands.</summary>
    public float GroundY { get; set; } = float.NegativeInfinity;

    /// <summary>Share of the speed kept at a bounce.</summary>
    public float Bounce { get; set; } = 0.35f;

    public bool Resting { get; private set; }

    public void AddImpulse(Vector2 impulse, float mass = 1f)
    {
        Velocity += impulse / mass;
        Resting = false;
    }

    public void FixedStep(float dt)
    {
        if (Resting) return;
        Velocity += new Vector2(0, -Gravity * GravityScale * dt);
        var p = Owner.LocalPosition + Velocity * dt;
        if (p.Y <= GroundY)
        {
            p.Y = GroundY;
            Velocity = new Vector2(Velocity.X * 0.6f, -Velocity.Y * Bounce);
            if (Math.Abs(Velocity.Y) < 0.4f)
            {
                Velocity = Vector2.Zero;
                Resting = true;
            }
        }
        Owner.LocalPosition = p;
    }
}
