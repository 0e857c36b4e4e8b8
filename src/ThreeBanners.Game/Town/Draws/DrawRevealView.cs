/*
 * Plays back the results of a finished draw on ten reusable cards. Begin reads DrawCenter.Results,
 * lays the cards out and opens the panel; Update then advances one clock, elapsed, from which
 * Apply derives each card's Turn and whether the hint or the close button shows. Skip only moves
 * that clock to its end. Closing goes through the core, whose Changed event makes the screen view
 * close this panel.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>
/// The result panel: the cards turn over one by one, a quarter second apart, and the close button comes
/// once all are up. A tap turns the rest at once. What it shows was granted and saved before it opened.
/// </summary>
public sealed class DrawRevealView : ModalPanel
{
    /// <summary>
    /// Step is longer than TurnSeconds, so each card is fully up before the next one starts.
    /// </summary>
    public const float Step = 0.25f, TurnSeconds = 0.22f;
    private const int PerRow = 5;
    private const float CardW = 118, CardH = 186, Gap = 14;
    private readonly DrawCenter core;
    private readonly RosterArt art;
    private readonly bool heroes;
    private readonly RevealCard[] cards = new RevealCard[DrawOdds.Results];
    private float elapsed;

    public DrawRevealView(DrawCenter core, DrawWording words, RosterArt art, bool heroes) : base("DrawReveal" + core.Side.Word)
    {
        this.core = core;
        this.art = art;
        this.heroes = heroes;
        // Opaque: the draw screen's texts must not show between the cards.
        Backdrop = new SKColor(0x0c, 0x05, 0x03);
        Body.Bounds = SKRect.Create(0, 0, 720, 1280);
        Body.Add(new RevealStage(Name + ".Stage") { Bounds = SKRect.Create(0, RosterLayout.AreaTop, 720, RosterLayout.AreaHeight) });
        Title = Body.Add(new Label("DrawRevealTitle" + core.Side.Word, words.ResultTitle)
        {
            Font = FontRole.Serif,
            FontSize = 40,
            Color = ThemeColors.GoldLight,
            OutlineWidth = 4,
            OutlineColor = new SKColor(0x5a, 0x12, 0x0c),
            Bounds = SKRect.Create(0, 240, 720, 70),
        });
        // Added before the cards so that the light lies beneath them. The array passed here is
        // still empty; the loop below fills it.
        Body.Add(new RevealLights(Name + ".Lights", cards) { Bounds = SKRect.Create(0, 0, 720, 1280) });
        for (int i = 0; i < cards.Length; i++)
            cards[i] = Body.Add(new RevealCard("DrawRevealCard" + core.Side.Word + i, art));
        Hint = Body.Add(new Label("DrawRevealHint" + core.Side.Word, "화면을 누르면 모두 펼칩니다")
        {
            Font = FontRole.Sans,
            FontSize = 20,
            Color = ThemeColors.Dust,
            Bounds = SKRect.Create(0, 900, 720, 40),
        });
        CloseButton = Body.Add(ThemeButton.Create(words.CloseResultName, "확인", ButtonTone.Red, SKRect.Create(230, 960, 260, 70), 26));
        CloseButton.Click += _ => core.CloseResult();
        BackButton = CloseButton;
    }

    public Label Title { get; }

    public Label Hint { get; }

    public Button CloseButton { get; }

    public IReadOnlyList<RevealCard> Cards => cards;

    public bool IsRevealing => elapsed < EndTime;

    /// <summary>
    /// One step per card plus three more as a pause: 3.25 seconds for ten results, 1 second for
    /// one. The last of ten cards is up at 2.25 + 0.22 = 2.47, well before the close button comes.
    /// </summary>
    private float EndTime => core.Results.Count * Step + 3 * Step;

    /// <summary>Lays the new results face down and starts turning them.</summary>
    public void Begin()
    {
        elapsed = 0;
        var results = core.Results;
        // Rounds up: ten results take two rows, one result takes one, and a lone row starts 120
        // lower.
        int rows = (results.Count + PerRow - 1) / PerRow;
        float top = 360 + (rows == 1 ? 120 : 0);
        for (int i = 0; i < cards.Length; i++)
        {
            var c = cards[i];
            // All ten cards exist from the start, so a single draw has to hide the nine left from
            // before.
            c.Visible = i < results.Count;
            if (!c.Visible) continue;
            var r = results[i];
            c.Set(r, core.Side.Name(r.Index), heroes ? art.Body(r.Index) : art.Icons.Treasure(r.Index));
            // Counts the cards in this card's own row so that each row is centred. Five cards
            // start at (720 - 590 - 56) / 2 = 37, a single one at 301.
            int inRow = Math.Min(PerRow, results.Count - i / PerRow * PerRow);
            float left = (720 - inRow * CardW - (inRow - 1) * Gap) / 2;
            c.Bounds = SKRect.Create(left + i % PerRow * (CardW + Gap), top + i / PerRow * (CardH + Gap), CardW, CardH);
            c.Turn = 0;
        }
        Open();
        // Sets the hint and the close button at once, without waiting for the first Update.
        Apply();
    }

    /// <summary>Turns every card face up.</summary>
    public void Skip()
    {
        // Never moves the clock back, and at EndTime each card's Turn clamps to 1.
        elapsed = Math.Max(elapsed, EndTime);
        Apply();
    }

    public override void OnClick(PointerArgs e)
    {
        // Once all cards are up a tap does nothing, so hurried tapping can't close the results.
        if (IsRevealing) Skip();
    }

    public override void Update(float realDt)
    {
        if (IsOpen && IsRevealing)
        {
            elapsed += realDt;
            Apply();
        }
        base.Update(realDt);
    }

    private void Apply()
    {
        // Card i starts at i * 0.25 seconds. At 0.36 card 0 is at 1, card 1 at 0.11 / 0.22 = 0.5,
        // and the others still at 0.
        for (int i = 0; i < core.Results.Count && i < cards.Length; i++)
            cards[i].Turn = Math.Clamp((elapsed - i * Step) / TurnSeconds, 0, 1);
        bool done = !IsRevealing;
        CloseButton.Visible = done;
        Hint.Visible = !done;
    }
}
