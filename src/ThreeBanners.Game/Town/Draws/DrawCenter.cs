using ThreeBanners.Engine.Core;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>One revealed result: the index, whether it joined, its grade, and whether it earns the bright light.</summary>
public sealed record DrawResult(int Index, bool Joined, int Grade, bool Highlight);

/// <summary>
/// What recruitment and production share: the price, the roll of ten, the grants and the screen's state.
/// Results are granted and saved together with the price, before the reveal begins, so quitting during a
/// reveal loses nothing.
/// </summary>
public sealed class DrawCenter
{
    public const int SingleKind = 1;
    public const int TenKind = 2;
    public const int SinglePrice = 30;
    public const int TenPrice = 290;
    public const int SpecialShortNotice = 3;
    public const float NoticeSeconds = 1f;
    public const string TutorialKey = "GameTutorial";
    private const int HighlightGrade = 4;

    private readonly DataManager data;
    private readonly GameRandom random;
    private readonly IStoredSettings settings;
    private readonly ITownSounds sounds;
    private readonly NoticeLayer notice;

    public DrawCenter(PieceSide side, DataManager data, GameRandom random, IStoredSettings settings, ITownSounds sounds,
        NoticeLayer notice, int missionRow, int tutorialStep)
    {
        Side = side;
        this.data = data;
        this.random = random;
        this.settings = settings;
        this.sounds = sounds;
        this.notice = notice;
        MissionRow = missionRow;
        TutorialStep = tutorialStep;
    }

    public PieceSide Side { get; }

    public int MissionRow { get; }

    public int TutorialStep { get; }

    public bool IsOpen { get; private set; }

    public bool IsResultShown { get; private set; }

    public bool IsOddsShown { get; private set; }

    /// <summary>The rolled indices in slot order; a single draw keeps slot 0 only.</summary>
    public int[] checkResetIndex { get; private set; } = [-1, -1, -1, -1, -1, -1, -1, -1, -1, -1];

    /// <summary>What the last draw granted, in reveal order.</summary>
    public IReadOnlyList<DrawResult> Results { get; private set; } = [];

    /// <summary>The screen, its result panel or its odds changed.</summary>
    public event Action? Changed;

    /// <summary>A draw was paid at the tutorial step it closes; the tutorial lets its reward be claimed.</summary>
    public event Action<int>? TutorialCleared;

    /// <summary>Pieces or levels changed and are saved: the side's list redraws.</summary>
    public event Action? Granted;

    /// <summary>0 (one draw) or 1 (ten draws) was paid: its button flashes.</summary>
    public event Action<int>? EffectShown;

    public static int Price(int kind) => kind == TenKind ? TenPrice : SinglePrice;

    public static int CountOf(int kind) => kind == TenKind ? DrawOdds.Results : 1;

    public bool HighlightFor(int index) => index >= Side.Range(HighlightGrade).First;

    public void Open(bool showDrawPart)
    {
        sounds.ButtonClickSoundOn();
        IsOpen = true;
        if (showDrawPart) IsResultShown = false;
        Changed?.Invoke();
    }

    public void Close()
    {
        sounds.ButtonCloseSoundOn();
        IsOpen = false;
        IsOddsShown = false;
        Changed?.Invoke();
    }

    public void CloseResult()
    {
        sounds.ButtonCloseSoundOn();
        IsResultShown = false;
        Changed?.Invoke();
    }

    public void ShowOdds(bool shown)
    {
        if (shown) sounds.ButtonClickSoundOn();
        else sounds.ButtonCloseSoundOn();
        IsOddsShown = shown;
        Changed?.Invoke();
    }

    /// <summary>Kind 1 one draw, 2 ten draws.</summary>
    public void Draw(int kind)
    {
        int special = data.GetSpecial();
        bool known = kind is SingleKind or TenKind;
        int count = 0;
        if (known && special >= Price(kind))
        {
            EffectShown?.Invoke(kind - 1);
            data.SetSpecial(special - Price(kind));
            Side.SaveSpecial(data.GetSpecial());
            if (settings.GetInt(TutorialKey, 0) == TutorialStep) TutorialCleared?.Invoke(TutorialStep);
            count = CountOf(kind);
        }
        data.SetMissionCurrentData(MissionRow, data.GetMissionCurrentData(MissionRow) + count);
        if (count == 0)
        {
            sounds.NoticeSoundOn();
            notice.Show("재화가 부족합니다.", NoticeSeconds);
            return;
        }

        checkResetIndex = DrawOdds.RollTen(Side, random);
        var results = new DrawResult[count];
        for (int s = 0; s < count; s++)
        {
            int i = checkResetIndex[s];
            results[s] = new DrawResult(i, Side.Grant(i), Side.Grade(i), HighlightFor(i));
        }
        Side.SavePiecesAndLevels();
        Results = results;
        Granted?.Invoke();
        sounds.ResultSoundOn();
        IsResultShown = true;
        Changed?.Invoke();
    }
}
