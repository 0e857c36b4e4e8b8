/*
 * Shows the slots of one formation and turns a tap on a slot into the matching BattleEquipManager
 * call. The mode is fixed at construction and decides the slot count, the button names, the title
 * and the handler called. The view keeps no copy of the formation: Refresh reads it from the
 * manager, once at construction and again whenever FormationDrawn reports this mode. Choosing is
 * set from outside and changes the hint and the glow, not what a tap does.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>
/// A formation's picker above the roster: six slots (one for single combat) that place the hero chosen on
/// the detail, or take a slot's hero out. It shows what the formation holds each time it is redrawn.
/// </summary>
public sealed class FormationPickerView : Panel
{
    public const float StripHeight = 140;
    private const float Tile = 76;

    private readonly BattleEquipManager equip;
    private readonly RosterArt art;
    /// <summary>
    /// One entry per slot in position order; the index here is also the index into equip.Slots and
    /// the position a tap reports.
    /// </summary>
    private readonly List<(Button Slot, GradeTile Tile, Label Name)> slots = new();
    private readonly Sparkles glow;

    public FormationPickerView(FormationMode mode, BattleEquipManager equip, RosterArt art)
        : base("FormationPicker" + mode, Styles.Lacquer with { Radius = 16, BorderWidth = 2.5f, Border = ThemeColors.GoldDark })
    {
        Mode = mode;
        this.equip = equip;
        this.art = art;
        Title = Add(new Label(Name + ".Title", TitleOf(mode)) { Font = FontRole.Serif, FontSize = 22, Color = ThemeColors.GoldLight, Align = TextAlign.Left, Padding = 16 });
        Hint = Add(new Label(Name + ".Hint") { Font = FontRole.Sans, FontSize = 18, MinFontSize = 16, Color = ThemeColors.Dust, Align = TextAlign.Right, Padding = 16 });
        int count = mode.HasSixSlots() ? BattleEquipManager.SlotCount : 1;
        for (int i = 0; i < count; i++)
        {
            // A for loop shares one i among its passes, so a handler capturing i would see its
            // final value, 6 for six slots. The copy gives each button its own position.
            int pos = i;
            var b = Add(new Button(SlotName(mode, i), "", new FlatButtonLook(new SKColor(0x2e, 0x19, 0x12), 12)));
            b.CaptionLabel.Visible = false;
            var tile = b.Add(new GradeTile(b.Name + ".Tile", art));
            var label = b.Add(new Label(b.Name + ".Name") { Font = FontRole.SansBold, FontSize = 17, MinFontSize = 16, Color = ThemeColors.Cream });
            b.Click += _ => Tapped(pos);
            slots.Add((b, tile, label));
        }
        glow = Add(new Sparkles(Name + ".Glow", 10, 7) { Visible = false });
        // The event carries the mode that changed, and a redraw of another formation is ignored.
        equip.FormationDrawn += m =>
        {
            if (m == mode) Refresh();
        };
        // Set once the controls exist, because OnResized places the title, hint, slots and glow
        // and needs each of them.
        Bounds = SKRect.Create(12, 118, 696, StripHeight);
        Refresh();
    }

    public FormationMode Mode { get; }

    public Label Title { get; }

    public Label Hint { get; }

    /// <summary>A hero is chosen on the detail: the slots invite the tap that places it.</summary>
    public bool Choosing
    {
        get;
        set
        {
            field = value;
            Hint.Text = value ? "배치할 자리를 누르세요" : "장수를 골라 배치하세요";
            glow.Visible = value;
        }
    }

    /// <summary>
    /// Each read builds a new list, so a caller that loops should keep the result.
    /// </summary>
    public IReadOnlyList<Button> SlotButtons => slots.Select(s => s.Slot).ToList();

    /// <summary>"ButtonEquipHero:2" and its twins, "ButtonCombatEquipHero" for the one slot of single combat.</summary>
    public static string SlotName(FormationMode mode, int pos) => mode switch
    {
        FormationMode.Stage => Button.HandlerName("ButtonEquipHero", pos),
        FormationMode.Army => Button.HandlerName("ButtonPvpEquipHero", pos),
        FormationMode.War => Button.HandlerName("ButtonWarEquipHero", pos),
        FormationMode.Raid => Button.HandlerName("ButtonRaidEquipHero", pos),
        _ => "ButtonCombatEquipHero",
    };

    public static string TitleOf(FormationMode mode) => mode switch
    {
        FormationMode.Stage => "출전 장수",
        FormationMode.Army => "군단전 배치",
        FormationMode.Combat => "일기토 장수",
        FormationMode.War => "점령전 배치",
        _ => "포위전 배치",
    };

    public void Refresh()
    {
        // Must hold at least as many entries as there are slot buttons, since the loop below
        // indexes it by slot.
        var heroes = equip.Slots(Mode);
        var game = equip.Game;
        for (int i = 0; i < slots.Count; i++)
        {
            var (_, tile, label) = slots[i];
            int h = heroes[i];
            // An index below 0 or past the hero table means an empty slot; this check also keeps
            // such an index out of the grade, face and name lookups below.
            if (h < 0 || h >= Data.HeroData.Count)
            {
                tile.ShowEmpty();
                label.Text = "빈 자리";
                label.Color = ThemeColors.Dust;
                continue;
            }
            tile.Show(game.Heroes.GetGrade(h).Number, art.Face(h));
            label.Text = game.HeroTexts.GetHeroName(h);
            label.Color = ThemeColors.Cream;
        }
    }

    private void Tapped(int pos)
    {
        // The tap passes on just the position; whether it places a hero or takes one out is left
        // to the manager. Single combat has one slot, so its handler needs no position.
        switch (Mode)
        {
            case FormationMode.Stage: equip.ButtonEquipHero(pos); break;
            case FormationMode.Army: equip.ButtonPvpEquipHero(pos); break;
            case FormationMode.War: equip.ButtonWarEquipHero(pos); break;
            case FormationMode.Raid: equip.ButtonRaidEquipHero(pos); break;
            default: equip.ButtonCombatEquipHero(); break;
        }
    }

    protected override void OnResized()
    {
        Title.Bounds = SKRect.Create(0, 2, Width * 0.5f, 30);
        Hint.Bounds = SKRect.Create(Width * 0.4f, 2, Width * 0.6f, 30);
        float slotW = Tile + 16, gap = 8;
        // Centres the row of slots. At the width of 696, six slots take 6 * 92 + 5 * 8 = 592 and
        // start at x = 52; the one slot of single combat takes 92 and starts at 302.
        float total = slots.Count * slotW + (slots.Count - 1) * gap;
        float x = (Width - total) / 2;
        for (int i = 0; i < slots.Count; i++)
        {
            var (b, tile, label) = slots[i];
            // With a height of 140 the slot is 102 high: the tile ends at 3 + 76 = 79, where the
            // 22 high name begins, ending at 101. A larger Tile needs a larger StripHeight.
            b.Bounds = SKRect.Create(x + i * (slotW + gap), 32, slotW, Height - 38);
            tile.Bounds = SKRect.Create(8, 3, Tile, Tile);
            label.Bounds = SKRect.Create(0, Tile + 3, slotW, 22);
        }
        // Wraps the whole row of slots and reaches 4 beyond it on each side.
        glow.Bounds = SKRect.Inflate(SKRect.Create(x, 32, total, Height - 38), 4, 4);
    }
}
