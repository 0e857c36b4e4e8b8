using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Online;

// The shop, the settings and the tutorial save through the same savers as the rest of the record.
public sealed partial class DbManager : IShopSaves, ISettingSaves, ISpecialSaves
{
}
