/*
 * Announces what one merge or exchange produced. Show fills the tile, name and tag line from a
 * PieceResult, restarts the timer and opens the window; Update then adds up real time while it is
 * open. The close button, the OK button and the timer all go through Close, and the Closed handler
 * tells the manager that the result is done with.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>The result of one merge or exchange, for three seconds or until tapped; the piece panel then comes back.</summary>
public sealed class PieceResultView : ModalPanel
{
    private const float W = 520, H = 470;
    private readonly PieceMergeManager merge;
    private readonly RosterArt art;
    private float shown;

    public PieceResultView(PieceMergeManager merge, RosterArt art) : base("PieceResult" + merge.Side.Word)
    {
        this.merge = merge;
        this.art = art;
        CloseOnBackdrop = true;
        Body.Bounds = SKRect.Create((720 - W) / 2, 400, W, H);
        Window = Body.Add(new WindowFrame(Name + ".Window", "합성 결과", SKRect.Create(0, 0, W, H)));
        Window.CloseButton.Name = "ButtonCloseResult" + merge.Side.Word;
        Window.CloseClicked += _ => Close();
        var c = Window.Content;
        Glow = c.Add(new Sparkles(Name + ".Sparkles", 9, 5) { Bounds = SKRect.Create(c.Width / 2 - 130, 0, 260, 240) });
        Tile = c.Add(new GradeTile(Name + ".Tile", art) { Bounds = SKRect.Create(c.Width / 2 - 95, 20, 190, 190) });
        NameLabel = c.Add(new Label(Name + ".Name") { Font = FontRole.Serif, FontSize = 32, Color = ThemeColors.Ink, Bounds = SKRect.Create(0, 220, c.Width, 48) });
        Tag = c.Add(new Label(Name + ".Tag") { Font = FontRole.SansBold, FontSize = 22, Color = ThemeColors.JadeDark, Bounds = SKRect.Create(0, 268, c.Width, 36) });
        Ok = c.Add(ThemeButton.Create("ButtonOkResult" + merge.Side.Word, "확인", ButtonTone.Red, SKRect.Create(c.Width / 2 - 110, 318, 220, 62), 24));
        Ok.Click += _ => Close();
        // Hooked to Closed rather than to one button, so the timer's closing reaches FinishResult
        // just as a tap does.
        Closed += _ => merge.FinishResult();
    }

    public WindowFrame Window { get; }

    public Sparkles Glow { get; }

    public GradeTile Tile { get; }

    public Label NameLabel { get; }

    public Label Tag { get; }

    public Button Ok { get; }

    public void Show(PieceResult r)
    {
        Window.Title = r.Title;
        // A hero shows its full body and falls back to the face when Body gives null; a treasure
        // has only its icon.
        Tile.Show(merge.Side.Grade(r.Index), merge.Side.Word == "Hero" ? art.Body(r.Index) ?? art.Face(r.Index) : art.Icons.Treasure(r.Index));
        NameLabel.Text = merge.Side.Name(r.Index);
        Tag.Text = r.Joined ? "새로 합류했습니다!" : "조각 1개를 얻었습니다";
        // The same view serves result after result, so time left over from the last one would
        // close this one early.
        shown = 0;
        Open();
    }

    public override void Update(float realDt)
    {
        if (IsOpen)
        {
            shown += realDt;
            // Tested after adding the frame's time, so it closes on the first frame at or past the
            // limit.
            if (shown >= PieceMergeManager.ResultSeconds) Close();
        }
        base.Update(realDt);
    }
}
