using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Battle;

/// <summary>Registers the "Coin" and "Special" templates that fallen stage enemies drop.</summary>
public static class LootSetup
{
    /// <param name="dress">Gives a fresh drop its drawing, by template name; none for headless runs.</param>
    public static void Register(World world, BattleManager battle, Action<GameObject, string>? dress = null)
    {
        world.Templates.Register(LootTemplates.Coin, w => Build(w, LootTemplates.Coin, new CoinBomb(battle), dress));
        world.Templates.Register(LootTemplates.Special, w => Build(w, LootTemplates.Special, new SpecialBomb(battle), dress));
    }

    private static GameObject Build(World world, string name, CoinBomb bomb, Action<GameObject, string>? dress)
    {
        var obj = world.Create(name);
        obj.Add(new LootBody());
        obj.Add(bomb);
        dress?.Invoke(obj, name);
        return obj;
    }
}
