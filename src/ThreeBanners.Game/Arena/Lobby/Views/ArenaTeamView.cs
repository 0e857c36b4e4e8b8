/*
 * Draws one side of a match in one of two forms, chosen once by the slot count given to the
 * constructor. Several slots give a row of hero cards with stars beneath; a single slot hides its
 * card and uses a large figure with name and level beside it. Figure being non-null marks the
 * second form, and OnResized, Show and Clear all branch on it. Show fills a side from parallel
 * lists, and Clear empties it when there is no opponent.
 */
using System.Globalization;
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Arena;

/// <summary>
/// One side of the lobby: a name, a score and the heroes of the line-up in cards; single combat's one hero
/// stands as a full figure with his courtesy name instead.
/// </summary>
public sealed class ArenaTeamView : Panel
{
    private const float CardW = 96, CardH = 136, Gap = 8, Top = 50;
    private readonly RosterArt art;
    private readonly HeroCard[] cards;
    private readonly StarRow[] stars;

    public ArenaTeamView(string name, int slots, RosterArt art, bool own) : base(name, Styles.PaperInset)
    {
        this.art = art;
        NameLabel = Add(new Label(name + ".Name")
        {
            Font = FontRole.SansBold,
            FontSize = 24,
            Color = own ? ThemeColors.JadeDark : ThemeColors.RedDark,
            Align = TextAlign.Left,
            Padding = 4,
        });
        ScoreLabel = Add(new Label(name + ".Score") { Font = FontRole.SansBold, FontSize = 22, Color = ThemeColors.Ink, Align = TextAlign.Right, Padding = 4 });
        cards = new HeroCard[slots];
        stars = new StarRow[slots];
        for (int i = 0; i < slots; i++)
        {
            // Cards start empty and disabled, since they only display a line-up and are not there
            // to be pressed.
            cards[i] = Add(new HeroCard(name + ".Hero" + i.ToString(CultureInfo.InvariantCulture)) { IsEmpty = true, Enabled = false });
            cards[i].Bar.Visible = false;
            stars[i] = Add(new StarRow(name + ".Stars" + i.ToString(CultureInfo.InvariantCulture)) { Align = TextAlign.Center, ShowUnlit = false });
        }
        if (slots != 1) return;
        // The hidden card is kept because the loops still run over cards, and its IsEmpty flag
        // decides whether the figure is shown.
        cards[0].Visible = false;
        stars[0].Align = TextAlign.Left;
        Figure = Add(new HeroPortraitView(name + ".Figure", art) { Visible = false });
        FigureName = Add(new Label(name + ".FigureName") { Font = FontRole.Serif, FontSize = 28, MinFontSize = 20, Color = ThemeColors.Ink, Align = TextAlign.Left });
        FigureLevel = Add(new Label(name + ".FigureLevel") { Font = FontRole.SansBold, FontSize = 22, Color = new SKColor(0x6b, 0x3a, 0x1c), Align = TextAlign.Left });
    }

    /// <summary>Single combat's figure, with its name and level beside it; none in a line-up of six.</summary>
    public HeroPortraitView? Figure { get; }

    public Label? FigureName { get; }

    public Label? FigureLevel { get; }

    public Label NameLabel { get; }

    public Label ScoreLabel { get; }

    public IReadOnlyList<HeroCard> Cards => cards;

    protected override void OnResized()
    {
        NameLabel.Bounds = SKRect.Create(14, 8, Width * 0.6f, 40);
        ScoreLabel.Bounds = SKRect.Create(Width * 0.5f, 8, Width * 0.5f - 14, 40);
        // Six cards take 6 * 96 + 5 * 8 = 616, and x0 centres that row in the width.
        int perRow = Math.Min(cards.Length, 6);
        float rowW = perRow * CardW + (perRow - 1) * Gap;
        float x0 = (Width - rowW) / 2;
        for (int i = 0; i < cards.Length; i++)
        {
            cards[i].Bounds = SKRect.Create(x0 + i * (CardW + Gap), Top, CardW, CardH);
            stars[i].Bounds = SKRect.Create(x0 + i * (CardW + Gap), Top + CardH + 2, CardW, 18);
        }
        if (Figure is null) return;
        const float FigW = 132, FigH = 160;
        // The figure starts 190 left of the middle, so with its width of 132 and a gap of 24 the
        // texts begin 34 left of the middle and run to 14 short of the right edge.
        float fx = Width / 2 - 190;
        Figure.Bounds = SKRect.Create(fx, Top - 4, FigW, FigH);
        float tx = fx + FigW + 24, tw = Width - tx - 14;
        FigureName!.Bounds = SKRect.Create(tx, Top + 22, tw, 44);
        FigureLevel!.Bounds = SKRect.Create(tx, Top + 70, tw, 34);
        // Replaces the position that the loop gave these stars under the hidden card, so it has to
        // come after the loop.
        stars[0].Bounds = SKRect.Create(tx, Top + 110, tw, 22);
    }

    /// <summary>Shows the line-up: hero index, level and class level per slot (a negative index is empty).</summary>
    public void Show(GameData game, string name, int score, IReadOnlyList<int> heroes, IReadOnlyList<int> levels, IReadOnlyList<int> classLevels)
    {
        NameLabel.Text = name;
        ScoreLabel.Text = score.ToString("N0", CultureInfo.InvariantCulture) + "점";
        for (int i = 0; i < cards.Length; i++)
        {
            // A list shorter than the slots leaves the rest empty. Levels and class levels are
            // read only for filled slots, but must reach as far as the last of those.
            int h = i < heroes.Count ? heroes[i] : -1;
            var card = cards[i];
            // The upper bound is checked too, because the index goes on to look up names, grades
            // and pictures.
            card.IsEmpty = h < 0 || h >= HeroData.Count;
            // Clamping keeps a stored class level within what the row can draw: -1 gives no stars,
            // and anything above StarRow.Max gives StarRow.Max.
            stars[i].Count = card.IsEmpty ? 0 : Math.Clamp(classLevels[i], 0, StarRow.Max);
            if (Figure is not null)
            {
                if (card.IsEmpty) HideFigure();
                else ShowFigure(game, h, levels[i]);
                // The figure replaces the card, so none of the card's fields below need filling.
                continue;
            }
            if (card.IsEmpty) continue;
            card.Bar.Visible = false;
            card.Cooldown.Visible = false;
            card.HeroName = game.HeroTexts.GetHeroName(h);
            card.Level = levels[i].ToString(CultureInfo.InvariantCulture);
            card.Face.Picture.Sprite = art.Face(h);
            // The catalogue gives a nation by name while the card wants an index, so NationIndex
            // searches for it.
            card.Nation = NationIndex(game.HeroCatalog.NationOf(h).Name);
            var grade = game.Heroes.GetGrade(h);
            card.Grade.Text = grade.Letter;
            // Grade numbers above Gold share the Gold tier, which keeps the cast from going past
            // it.
            card.Grade.Tier = (GradeTier)Math.Min(grade.Number, (int)GradeTier.Gold);
        }
    }

    private void ShowFigure(GameData game, int h, int level)
    {
        Figure!.Visible = true;
        FigureName!.Text = game.HeroTexts.GetHeroInfoName(h);
        FigureLevel!.Text = "Lv." + level.ToString(CultureInfo.InvariantCulture);
        Figure.Show(h, game.Heroes.GetGrade(h).Number, NationIndex(game.HeroCatalog.NationOf(h).Name),
            HeroCatalogTexts.TroopIcon(game.Heroes.heroSpecialities[h]));
    }

    private void HideFigure()
    {
        Figure!.Visible = false;
        FigureName!.Text = FigureLevel!.Text = "";
    }

    private static int NationIndex(string name)
    {
        for (int n = 0; n < 4; n++)
            if (NationLook.Name(n) == name) return n;
        // A name that matches none of the four falls back to the last index, so the caller gets 3
        // and not an error.
        return 3;
    }

    public void Clear(string name)
    {
        NameLabel.Text = name;
        ScoreLabel.Text = "";
        for (int i = 0; i < cards.Length; i++)
        {
            cards[i].IsEmpty = true;
            stars[i].Count = 0;
        }
        // HideFigure also blanks the name and level beside the figure; without it the last
        // opponent would stay visible.
        if (Figure is not null) HideFigure();
    }
}
