using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look.MainScreen;

namespace ThreeBanners.Game.Town;

/// <summary>Fills the main frame's header from the player, for screens shown without the running game.</summary>
public static class GalleryHeader
{
    public static void Fill(MainFrameView frame, DataManager d)
    {
        var h = frame.Header;
        h.PlayerName = d.GetUserName();
        h.Level = "Lv." + RosterTexts.Number(d.GetUserLv());
        h.Exp.Value = 0.62f;
        h.Gold.Amount = d.ChangeNumber(d.GetGold());
        h.Food.Amount = d.ChangeNumber(d.GetFood());
        h.Premium.Amount = RosterTexts.N0(d.GetSpecial());
        h.Merit.Amount = RosterTexts.N0(d.GetContri());
    }
}
