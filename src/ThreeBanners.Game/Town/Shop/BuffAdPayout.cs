using ThreeBanners.Game.Battle;

namespace ThreeBanners.Game.Town;

/// <summary>Pays the buff panel's premium-currency reward through the buffs themselves.</summary>
public sealed class BuffAdPayout(BuffManager buffs) : IAdPayout
{
    public void GetBuff() => buffs.GetBuff();
}
