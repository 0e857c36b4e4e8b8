namespace ThreeBanners.Game.Town;

/// <summary>
/// The tab bar's rules: every tab closes the town's shared panels and then opens its own screen and sets
/// the title. Whether the arena, the war or the romance may open is for those screens to decide.
/// </summary>
public sealed class UIManager
{
    public const int TabCount = 8;
    public static readonly string[] Titles = ["전투", "내정", "장수", "보물", "결투장", "점령전", "삼국 연의", "상점"];

    private readonly ITownSounds sounds;
    private readonly List<Action> closers = [];
    private readonly Action<int>?[] openers = new Action<int>?[TabCount];

    public UIManager(ITownSounds sounds) => this.sounds = sounds;

    /// <summary>The screen title; a tab outside 0..7 leaves it as it was.</summary>
    public string uiTitleTxt { get; private set; } = Titles[0];

    public int CurrentTab { get; private set; }

    /// <summary>After every tab press, once the shared panels are closed and the title is set.</summary>
    public event Action<int>? TabChanged;

    /// <summary>A panel every tab press closes; closing must be silent and harmless when it is already shut.</summary>
    public void AddShared(Action close) => closers.Add(close);

    /// <summary>What opens the screen of one tab.</summary>
    public void SetScreen(int tab, Action<int> open) => openers[tab] = open;

    public void ButtonUi(int num)
    {
        sounds.ButtonClickSoundOn();
        CloseShared();
        if (num is >= 0 and < TabCount)
        {
            CurrentTab = num;
            openers[num]?.Invoke(num);
            uiTitleTxt = Titles[num];
        }
        TabChanged?.Invoke(num);
    }

    public void CloseShared()
    {
        foreach (var close in closers) close();
    }
}
