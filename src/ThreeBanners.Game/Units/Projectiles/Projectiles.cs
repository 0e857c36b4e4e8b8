using System.Numerics;
using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Units;

/// <summary>Makes a shooter's projectile: a child at its origin, with the component its name calls for.</summary>
public static class Projectiles
{
    public static Projectile? Create(Battlefield field, string name, GameObject shooter)
    {
        if (shooter.IsDestroyed) return null;
        var obj = field.World.Create(name, Vector2.Zero, parent: shooter);
        obj.LocalScale = Vector2.One;
        var look = field.Looks.CreateProjectile(obj, name);
        Projectile shot = name switch
        {
            ProjectileNames.Arrow => new MoveArrow(field, look),
            ProjectileNames.Rock => new MoveRock(field, look),
            _ => new MoveMagic(field, look),
        };
        return obj.Add(shot);
    }
}
