using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look;

/// <summary>Closes a panel by itself some seconds after it was shown, unless the player closed it first.</summary>
public sealed class AutoClose
{
    private float left;

    public void Start(float seconds) => left = seconds;

    /// <summary>Counts one frame of real time; the panel closes when the time runs out while it is open.</summary>
    public void Step(float realDt, ModalPanel panel)
    {
        if (left <= 0) return;
        left -= realDt;
        if (left <= 0 && panel.IsOpen) panel.Close();
    }
}
