using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look;

/// <summary>Layers keep their panels open exactly while their manager says so.</summary>
public static class ModalPanelFollow
{
    /// <summary>Opens or closes the panel to match; true when it has just opened.</summary>
    public static bool Follow(this ModalPanel panel, bool shown)
    {
        if (shown && !panel.IsOpen)
        {
            panel.Open();
            return true;
        }
        if (!shown && panel.IsOpen) panel.Close();
        return false;
    }
}
