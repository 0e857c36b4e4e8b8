/*
 * Builds one city's modal window once, hidden, and refills it from a WarCityPanel whenever Show is
 * called. The constructor fixes the geometry and the captions, while Show changes only visibility,
 * texts, portraits and rim colours. No click is subscribed here, so the owner hooks its handlers
 * onto Start and Window.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.War;

/// <summary>A city's panel: its stars, its three heroes, the food it costs and what it pays, and the start.</summary>
public sealed class CityPanelView : ModalPanel
{
    private const float W = 600, H = 600;
    /// <summary>
    /// The hero index whose portrait each slot last received. Show treats negative indices as empty
    /// and never stores them, so the initial -2 matches no hero and the first one in a slot always
    /// gets its sprite.
    /// </summary>
    private readonly int[] shown = [-2, -2, -2];

    public CityPanelView(string name, string heroesCaption, string startCaption, string startHandler) : base(name)
    {
        Body.Bounds = SKRect.Create((720 - W) / 2, 300, W, H);
        Window = Body.Add(new WindowFrame(name + ".Window", "", SKRect.Create(0, 0, W, H)));
        var c = Window.Content;
        StarsLabel = c.Add(new Label(name + ".Stars") { Bounds = SKRect.Create(0, 8, c.Width, 40), FontSize = 30, Color = ThemeColors.GoldDark });
        c.Add(new Label(name + ".Caption", heroesCaption) { Bounds = SKRect.Create(0, 52, c.Width, 32), FontSize = 20, Color = ThemeColors.Ink, Font = FontRole.SansBold });
        // Three slots and four equal gaps fill the content width. Were c.Width 580, the gap would
        // be (580 - 420) / 4 = 40 and the slots would start at 40, 220 and 400.
        float slot = 140, gap = (c.Width - 3 * slot) / 4;
        for (int i = 0; i < 3; i++)
        {
            float x = gap + i * (slot + gap);
            Faces[i] = c.Add(new FaceSlot(name + ".Face" + i) { Bounds = SKRect.Create(x, 92, slot, slot) });
            Names[i] = c.Add(new Label(name + ".Name" + i) { Bounds = SKRect.Create(x - 10, 236, slot + 20, 34), FontSize = 20, Color = ThemeColors.Ink, Font = FontRole.SansBold });
        }
        FoodLabel = c.Add(new Label(name + ".Food") { Bounds = SKRect.Create(20, 284, c.Width - 40, 38), FontSize = 22, Color = ThemeColors.Ink });
        RewardLabel = c.Add(new Label(name + ".Reward") { Bounds = SKRect.Create(20, 324, c.Width - 40, 38), FontSize = 22, Color = ThemeColors.JadeDark });
        Start = c.Add(ThemeButton.Create(startHandler, startCaption, ButtonTone.Red, SKRect.Create(c.Width / 2 - 120, 382, 240, 68), 26));
        Visible = false;
    }

    public WindowFrame Window { get; }

    public Label StarsLabel { get; }

    public FaceSlot[] Faces { get; } = new FaceSlot[3];

    public Label[] Names { get; } = new Label[3];

    public Label FoodLabel { get; }

    public Label RewardLabel { get; }

    public Button Start { get; }

    /// <summary>
    /// A hidden panel returns before its contents are touched, so the old texts stay until the next
    /// shown call overwrites them.
    /// </summary>
    public void Show(WarCityPanel p, SpriteManager sprites, bool grades)
    {
        Visible = p.Shown;
        if (!p.Shown) return;
        Window.Title = p.CityName;
        StarsLabel.Text = WarTexts.Stars(p.Stars);
        for (int i = 0; i < 3; i++)
        {
            int h = p.Heroes[i];
            // A negative index hides both face and name, and the loop then skips the slot's name
            // and grade.
            Faces[i].Visible = Names[i].Visible = h >= 0;
            if (h < 0) continue;
            Names[i].Text = p.Names[i];
            // The sprite is fetched only when the hero changes. An emptied slot keeps its entry,
            // so the same hero coming back reuses the picture already set.
            if (shown[i] != h)
            {
                shown[i] = h;
                Faces[i].Picture.Sprite = sprites.GetHeroFaceSprite(h);
            }
            // Grades above Gold take Gold's colour. With grades false the rim is left as it is.
            if (grades) Faces[i].RimColor = GradeLook.Color((GradeTier)Math.Min(p.Grades[i], (int)GradeTier.Gold));
        }
        FoodLabel.Text = WarTexts.Food + " " + p.FoodTxt;
        RewardLabel.Text = WarTexts.Special + " " + p.SpecialTxt + " · " + WarTexts.Contri + " " + p.ContriTxt;
    }
}
