/*
 * Shows the results of a merge-all in a grid of tiles that the constructor makes once and Show
 * refills. Show also restarts the timer that Update runs while the panel is open. The timeout and
 * the buttons end in Close, and the Closed event then has the manager drop its results and raise
 * Changed.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>What a merge-all gave: the first eighteen results in six columns, for three seconds or until tapped.</summary>
public sealed class MergeAllResultView : ModalPanel
{
    private const float W = 660, H = 680, Cell = 96;
    private const int Columns = 6;
    private readonly PieceMergeManager merge;
    private readonly RosterArt art;
    private readonly GradeTile[] tiles = new GradeTile[PieceMergeManager.MergeAllShown];
    private readonly Label[] names = new Label[PieceMergeManager.MergeAllShown];
    private float shown;

    public MergeAllResultView(PieceMergeManager merge, RosterArt art) : base("MergeAllResult" + merge.Side.Word)
    {
        this.merge = merge;
        this.art = art;
        CloseOnBackdrop = true;
        Body.Bounds = SKRect.Create((720 - W) / 2, 290, W, H);
        Window = Body.Add(new WindowFrame(Name + ".Window", "일괄 합성 결과", SKRect.Create(0, 0, W, H)));
        Window.CloseButton.Name = "ButtonCloseMergeAll" + merge.Side.Word;
        Window.CloseClicked += _ => Close();
        var c = Window.Content;
        // Six tiles leave five gaps: a content 636 wide would give (636 - 576) / 5 = 12.
        float gap = (c.Width - Columns * Cell) / (Columns - 1);
        for (int k = 0; k < tiles.Length; k++)
        {
            // Tile 7 falls in column 1, row 1, so y is 16 + 140 = 156; the third row's names end
            // at 424, above the total at 446.
            float x = k % Columns * (Cell + gap), y = 16 + k / Columns * (Cell + 44);
            tiles[k] = c.Add(new GradeTile(Name + ".Tile" + k, art) { Bounds = SKRect.Create(x, y, Cell, Cell) });
            names[k] = c.Add(new Label(Name + ".Name" + k) { Font = FontRole.SansBold, FontSize = 17, MinFontSize = 16, Color = ThemeColors.Ink, Bounds = SKRect.Create(x - 4, y + Cell + 4, Cell + 8, 28) });
        }
        More = c.Add(new Label(Name + ".More") { Font = FontRole.Sans, FontSize = 20, Color = ThemeColors.Ink, Bounds = SKRect.Create(0, 446, c.Width, 34) });
        Ok = c.Add(ThemeButton.Create("ButtonOkMergeAll" + merge.Side.Word, "확인", ButtonTone.Red, SKRect.Create(c.Width / 2 - 110, 496, 220, 62), 24));
        Ok.Click += _ => Close();
        // Hooked to the closing itself so that the timeout counts too: results left set in the
        // manager would make the piece panel open this view again at its next Sync.
        Closed += _ => merge.FinishMergeAll();
    }

    public WindowFrame Window { get; }

    public Label More { get; }

    public Button Ok { get; }

    public void Show(IReadOnlyList<PieceResult> results)
    {
        for (int k = 0; k < tiles.Length; k++)
        {
            bool on = k < results.Count;
            tiles[k].Visible = names[k].Visible = on;
            if (!on) continue;
            int i = results[k].Index;
            tiles[k].Show(merge.Side.Grade(i), merge.Side.Word == "Hero" ? art.Face(i) : art.Icons.Treasure(i));
            names[k].Text = merge.Side.Name(i);
        }
        More.Text = results.Count > tiles.Length
            ? "모두 " + results.Count + "개를 얻었습니다 (처음 " + tiles.Length + "개만 표시)"
            : "모두 " + results.Count + "개를 얻었습니다";
        // Time left from the previous showing would otherwise close the panel at its first Update.
        shown = 0;
        Open();
    }

    public override void Update(float realDt)
    {
        if (IsOpen)
        {
            shown += realDt;
            if (shown >= PieceMergeManager.ResultSeconds) Close();
        }
        base.Update(realDt);
    }
}
