using ThreeBanners.Engine.Core;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Town;

/// <summary>One tip box: every call shows one of the 65 tips at random; the same one may come twice running.</summary>
public sealed class HelpMessageText(GameRandom random)
{
    public static readonly IReadOnlyList<string> Tips = Load();

    public string helpTxt { get; private set; } = "";

    public event Action? Changed;

    public void SetHelpMessage()
    {
        int r = random.Range(1, Tips.Count + 1);
        helpTxt = Tips[r - 1];
        Changed?.Invoke();
    }

    private static string[] Load()
    {
        var table = ContentTable.Load("Texts/tips.tsv");
        var tips = new string[table.Count];
        for (int i = 0; i < table.Count; i++)
        {
            int n = table.Int(i, "number");
            if (n != i + 1) throw new ContentException($"Texts/tips.tsv: tip {n} on line {table.LineNumbers[i]} is out of order");
            tips[i] = table.Text(i, "text");
        }
        return tips;
    }
}
