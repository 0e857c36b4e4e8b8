namespace ThreeBanners.Game.Town;

/// <summary>
/// Every screen's help panel, by number: the "?" opens it with a click, its close button shuts it with the
/// close sound. The panels themselves belong to their screens.
/// </summary>
public sealed class HelpManager
{
    private readonly ITownSounds sounds;
    private readonly HelpMessageText? tip;
    private readonly List<HelpPanel> helpPanels = [];

    /// <param name="tip">When given, every help panel shows one of the tips under its own text.</param>
    public HelpManager(ITownSounds sounds, HelpMessageText? tip = null)
    {
        this.sounds = sounds;
        this.tip = tip;
    }

    public IReadOnlyList<HelpPanel> Panels => helpPanels;

    /// <summary>Adds a panel and gives its two buttons their sounds; returns its number.</summary>
    public int Add(HelpPanel panel)
    {
        int index = helpPanels.IndexOf(panel);
        if (index >= 0) return index;
        helpPanels.Add(panel);
        if (tip is not null) panel.AddTip(tip);
        panel.OpenButton.Click += _ => sounds.ButtonClickSoundOn();
        panel.Window.CloseButton.Click += _ => sounds.ButtonCloseSoundOn();
        return helpPanels.Count - 1;
    }

    public void ButtonHelp(int num)
    {
        if ((uint)num >= (uint)helpPanels.Count) return;
        sounds.ButtonClickSoundOn();
        helpPanels[num].ShowHelp();
    }

    public void ButtonCloseHelp(int num)
    {
        if ((uint)num >= (uint)helpPanels.Count) return;
        sounds.ButtonCloseSoundOn();
        helpPanels[num].Close();
    }

    /// <summary>Shuts every open help panel without a sound: a tab change leaves none behind.</summary>
    public void CloseAll()
    {
        foreach (var panel in helpPanels)
            if (panel.IsOpen) panel.Close();
    }
}
