/*
 * Holds the names that Projectiles.Create matches: Arrow and Rock select their own components,
 * while any other name, the ball names included, gets a MoveMagic.
 */
namespace ThreeBanners.Game.Units;

/// <summary>The objects shooters copy for their projectiles.</summary>
public static class ProjectileNames
{
    public const string Arrow = "Arrow";
    public const string Rock = "Rock";
    public const string YellowBall = "Effect_LightBall_Yellow";
    public const string OrangeBall = "Effect_LightBall_Orange";
    public const string PurpleBall = "Effect_LightBall_Purple";
    public const string Fireball = "Effect_Fireball";
    public const string IceBall = "Effect_IceBall";
}
