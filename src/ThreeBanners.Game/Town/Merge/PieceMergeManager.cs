using ThreeBanners.Engine.Core;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>
/// The piece panel of one side: pick pieces of one grade and merge them into the next grade, or trade one
/// piece and a price for another of its grade. Selected pieces stay in the side's counts until a result
/// consumes them, so every save of the counts, from any screen, still holds them.
/// </summary>
public sealed partial class PieceMergeManager : Battle.IPieceSelection
{
    public const float NoticeSeconds = 1f;
    public const int PiecesShortNotice = 10;
    public const int OtherGradeNotice = 15;
    public const int FullNotice = 16;
    public const int SpecialShortNotice = 17;

    private readonly DataManager data;
    private readonly GameRandom random;
    private readonly IStoredSettings settings;
    private readonly ITownSounds sounds;
    private readonly NoticeLayer notice;
    private readonly List<int> curPieceList = [];
    private readonly List<int> entries = [];

    public PieceMergeManager(PieceSide side, DataManager data, GameRandom random, IStoredSettings settings,
        ITownSounds sounds, NoticeLayer notice)
    {
        Side = side;
        this.data = data;
        this.random = random;
        this.settings = settings;
        this.sounds = sounds;
        this.notice = notice;
    }

    public PieceSide Side { get; }

    public PieceMode Mode { get; private set; }

    public bool isMerge => Mode == PieceMode.Merge;

    /// <summary>Holding an entry repeats its selection every frame.</summary>
    public bool isDown { get; private set; }

    public string isDownTxt => isDown ? "일괄 선택 킴" : "일괄 선택 끔";

    public int curPieceCount => curPieceList.Count;

    /// <summary>The selected pieces in selection order; the first fixes the grade.</summary>
    public IReadOnlyList<int> Selection => curPieceList;

    /// <summary>The entries of the open panel: every index that held pieces when it opened, lowest first.</summary>
    public IReadOnlyList<int> Entries => entries;

    public int changeSpecial { get; private set; }

    public string changeSpecialTxt => curPieceList.Count == 0 ? "미선택" : changeSpecial.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Pieces needed to fill the selection, by the first piece's grade; 0 while it is empty.</summary>
    public int SelectionSize => curPieceList.Count == 0 ? 0 : Mode == PieceMode.Exchange ? 1 : MergeGrades.PiecesPerMerge(Side.Grade(curPieceList[0]));

    /// <summary>The panel, its selection or its entries changed.</summary>
    public event Action? Changed;

    /// <summary>Pieces or levels changed and are saved: the side's list redraws.</summary>
    public event Action? Granted;

    /// <summary>An entry's pieces that are not in the selection.</summary>
    public int Available(int i)
    {
        int taken = 0;
        foreach (int s in curPieceList)
            if (s == i) taken++;
        return Math.Max(0, Side.Pieces(i) - taken);
    }

    public string PieceText(int i) => Available(i).ToString(System.Globalization.CultureInfo.InvariantCulture) + "개";

    /// <summary>Opens in merge (1) or exchange (2) mode; a selection left from before goes back first.</summary>
    public void ButtonOwnPiece(int mode)
    {
        if (mode is not ((int)PieceMode.Merge or (int)PieceMode.Exchange)) return;
        sounds.ButtonClickSoundOn();
        curPieceList.Clear();
        Mode = (PieceMode)mode;
        isDown = Mode == PieceMode.Merge && settings.GetInt(Side.SelectAllKey, 0) != 0;
        changeSpecial = 0;
        BuildEntries();
        Changed?.Invoke();
    }

    public void ButtonCloseOwnPiece()
    {
        sounds.ButtonCloseSoundOn();
        Hide();
    }

    /// <summary>The panel goes away with its screen: the selection goes back.</summary>
    public void Hide()
    {
        if (Mode == PieceMode.Closed && curPieceList.Count == 0 && !IsMergeNoticeShown) return;
        ResetMerge();
        // The merge-all question goes with its screen; reopened, the screen asks afresh.
        IsMergeNoticeShown = false;
        Mode = PieceMode.Closed;
        Changed?.Invoke();
    }

    public void ButtonDownOnOff()
    {
        sounds.ButtonClickSoundOn();
        isDown = !isDown;
        settings.SetInt(Side.SelectAllKey, isDown ? 1 : 0);
        Changed?.Invoke();
    }

    /// <summary>Adds a piece to the merge; also repeated every frame while an entry is held.</summary>
    public void ButtonSelectPiece(int index)
    {
        if (Mode != PieceMode.Merge || index < 0 || index >= Side.Count) return;
        if (curPieceList.Count > 0)
        {
            int grade = Side.Grade(curPieceList[0]);
            if (curPieceList.Count >= MergeGrades.PiecesPerMerge(grade)) { ShowNotice(FullNotice); return; }
            if (Available(index) <= 0) { ShowNotice(PiecesShortNotice); return; }
            if (Side.Grade(index) != grade) { ShowNotice(OtherGradeNotice); return; }
        }
        else if (Available(index) <= 0)
        {
            // An entry emptied by another screen; its piece count must not go below zero.
            ShowNotice(PiecesShortNotice);
            return;
        }
        curPieceList.Add(index);
        Changed?.Invoke();
    }

    /// <summary>The release of a held entry; the click that follows it does the selecting.</summary>
    public void ButtonPointUp() { }

    public void ButtonSelectChangePiece(int index)
    {
        if (Mode != PieceMode.Exchange || index < 0 || index >= Side.Count) return;
        if (curPieceList.Count != 0) { ShowNotice(FullNotice); return; }
        if (Available(index) <= 0) { ShowNotice(PiecesShortNotice); return; }
        curPieceList.Add(index);
        changeSpecial = MergeGrades.ExchangePrice(Side.Grade(index));
        Changed?.Invoke();
    }

    /// <summary>Gives back the piece at that position of the selection.</summary>
    public void ButtonRemovePiece(int position)
    {
        if (position < 0 || position >= curPieceList.Count) return;
        curPieceList.RemoveAt(position);
        if (curPieceList.Count == 0) changeSpecial = 0;
        Changed?.Invoke();
    }

    /// <summary>Every selected piece goes back.</summary>
    public void ResetMerge()
    {
        curPieceList.Clear();
        changeSpecial = 0;
    }

    public void ShowNotice(int n)
    {
        sounds.NoticeSoundOn();
        string text = n switch
        {
            PiecesShortNotice => Side.PiecesShortText,
            OtherGradeNotice => "조각 등급이 같아야 합니다.",
            FullNotice => "더 이상 선택할 수 없습니다.",
            SpecialShortNotice => "인수가 부족합니다.",
            _ when n == Side.NothingToMergeNotice => "조각이 부족합니다.",
            _ => notice.Text,
        };
        notice.Show(text, NoticeSeconds);
    }

    private void BuildEntries()
    {
        entries.Clear();
        for (int i = 0; i < Side.Count; i++)
            if (Side.Pieces(i) > 0) entries.Add(i);
    }
}
