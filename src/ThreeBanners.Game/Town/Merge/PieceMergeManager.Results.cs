using System.Globalization;
using System.Text;

namespace ThreeBanners.Game.Town;

/// <summary>One granted result: the index, whether it joined, and the title of its panel.</summary>
public sealed record PieceResult(int Index, bool Joined, string Title);

// Merges, exchanges and merge-all: every result is granted and saved at once, before any panel shows it.
public sealed partial class PieceMergeManager
{
    public const int MergeAllShown = 18;
    public const float ResultSeconds = 3f;

    private readonly int[] mergeAllCounts = new int[MergeGrades.LastMergeAllGrade + 1];

    /// <summary>The result of one merge or exchange while its panel shows; null otherwise.</summary>
    public PieceResult? Result { get; private set; }

    public bool IsMergeNoticeShown { get; private set; }

    public string mergeInfoTxt { get; private set; } = "";

    /// <summary>The results of the last merge-all while its panel shows; null otherwise.</summary>
    public IReadOnlyList<PieceResult>? MergeAllResults { get; private set; }

    /// <summary>Merges merge-all will perform with the pieces of each grade 0..7.</summary>
    public IReadOnlyList<int> MergeAllCounts => mergeAllCounts;

    public void ButtonMerge()
    {
        sounds.ButtonClickSoundOn();
        if (Mode != PieceMode.Merge || curPieceList.Count == 0 || curPieceList.Count != SelectionSize)
        {
            ShowNotice(PiecesShortNotice);
            return;
        }
        int result = Side.RandomOf(MergeGrades.MergeGives(Side.Grade(curPieceList[0])), random);
        ShowRewardMerge(result, "합성 결과");
    }

    public void ButtonChange()
    {
        sounds.ButtonClickSoundOn();
        if (Mode != PieceMode.Exchange || curPieceList.Count == 0)
        {
            ShowNotice(PiecesShortNotice);
            return;
        }
        if (data.GetSpecial() < changeSpecial)
        {
            ShowNotice(SpecialShortNotice);
            return;
        }
        data.SetSpecial(data.GetSpecial() - changeSpecial);
        Side.SaveSpecial(data.GetSpecial());
        int given = curPieceList[0], result;
        do result = Side.RandomOf(Side.Grade(given), random);
        while (result == given);
        ShowRewardMerge(result, "교환 결과");
    }

    /// <summary>The result panel ends: the piece panel comes back rebuilt in the same mode.</summary>
    public void FinishResult()
    {
        if (Result is null) return;
        Result = null;
        BuildEntries();
        Changed?.Invoke();
    }

    public void ButtonAllMerge()
    {
        if (!CountMergeAll())
        {
            ShowNotice(Side.NothingToMergeNotice);
            return;
        }
        sounds.ButtonClickSoundOn();
        mergeInfoTxt = MergeInfo(mergeAllCounts);
        IsMergeNoticeShown = true;
        Changed?.Invoke();
    }

    public void ButtonCancelAllMerge()
    {
        IsMergeNoticeShown = false;
        Changed?.Invoke();
    }

    public void ButtonAllMergeConfirm()
    {
        if (!IsMergeNoticeShown) return;
        IsMergeNoticeShown = false;
        // The pieces may have gone elsewhere since the question was asked: the yes merges what is there now.
        if (!CountMergeAll())
        {
            ShowNotice(Side.NothingToMergeNotice);
            Changed?.Invoke();
            return;
        }
        var results = new List<int>();
        for (int g = 0; g < mergeAllCounts.Length; g++)
        {
            int c = mergeAllCounts[g];
            if (c <= 0) continue;
            for (int k = 0; k < c; k++) results.Add(Side.RandomOf(MergeGrades.MergeGives(g), random));
            TakeLowestFirst(g, c * MergeGrades.PiecesPerMerge(g));
        }
        var shown = new List<PieceResult>(results.Count);
        foreach (int r in results) shown.Add(new PieceResult(r, Side.Grant(r), "일괄 합성 결과"));
        Side.SavePiecesAndLevels();
        Granted?.Invoke();
        ResetMerge();
        Mode = PieceMode.Closed;
        MergeAllResults = shown;
        sounds.GetRewardSoundOn();
        Changed?.Invoke();
    }

    // How many merges each grade's free pieces make now; false when there are none.
    private bool CountMergeAll()
    {
        Array.Clear(mergeAllCounts);
        var sums = new int[mergeAllCounts.Length];
        for (int i = 0; i < Side.Count; i++)
        {
            int g = Side.Grade(i);
            if (g <= MergeGrades.LastMergeAllGrade) sums[g] += Available(i);
        }
        bool any = false;
        for (int g = 0; g < sums.Length; g++)
        {
            mergeAllCounts[g] = sums[g] / MergeGrades.PiecesPerMerge(g);
            any |= mergeAllCounts[g] > 0;
        }
        return any;
    }

    public void FinishMergeAll()
    {
        if (MergeAllResults is null) return;
        MergeAllResults = null;
        Changed?.Invoke();
    }

    public static string MergeInfo(IReadOnlyList<int> c)
    {
        static string N(int v) => v.ToString(CultureInfo.InvariantCulture);
        return new StringBuilder()
            .Append("N+ : ").Append(N(c[0])).Append("개 / R : ").Append(N(c[1])).Append("개 / R+ : ").Append(N(c[2]))
            .Append("개 / S : ").Append(N(c[3])).Append("개\nS+ : ").Append(N(c[4])).Append("개 / SS+ : ").Append(N(c[5]))
            .Append("개 / SSS+ : ").Append(N(c[6])).Append("개 / L : ").Append(N(c[7])).Append('개').ToString();
    }

    private void ShowRewardMerge(int result, string title)
    {
        sounds.GetRewardSoundOn();
        foreach (int i in curPieceList) Side.SetPieces(i, Side.Pieces(i) - 1);
        curPieceList.Clear();
        changeSpecial = 0;
        Result = new PieceResult(result, Side.Grant(result), title);
        Side.SavePiecesAndLevels();
        Granted?.Invoke();
        Changed?.Invoke();
    }

    // Pieces still in the manual selection are not the merge-all's to take.
    private void TakeLowestFirst(int grade, int pieces)
    {
        var (first, last) = Side.Range(grade);
        for (int i = first; i <= last && pieces > 0; i++)
        {
            int take = Math.Min(Available(i), pieces);
            Side.SetPieces(i, Side.Pieces(i) - take);
            pieces -= take;
        }
    }
}
