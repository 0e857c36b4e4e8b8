/*
 * Builds one transparent button per treasure slot, each holding a grade tile, a star row and a
 * kind label, and redraws them from the equip manager's table. Data comes in through
 * WeaponSlotsDrawn, whose argument Refresh uses as the hero's row in weaponEquipArr; the view
 * stores no hero itself. Presses go back to the manager with the slot's position.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>The hero detail's three treasure slots: weapon, armour and special, each with its treasure's stars.</summary>
public sealed class TreasureSlotsView : Control
{
    public const float Tile = 88;
    private static readonly string[] Kinds = ["무기", "방어구", "특수"];

    private readonly BattleEquipManager equip;
    private readonly RosterArt art;
    private readonly (Button Slot, GradeTile Tile, StarRow Stars, Label Kind)[] slots = new (Button, GradeTile, StarRow, Label)[WeaponEquipGrid.Slots];

    public TreasureSlotsView(string name, BattleEquipManager equip, RosterArt art) : base(name)
    {
        this.equip = equip;
        this.art = art;
        for (int c = 0; c < slots.Length; c++)
        {
            // A for variable is shared by all its iterations, so a handler capturing c would pass
            // slots.Length once the loop is over; the copy keeps each button's own position.
            int pos = c;
            var b = Add(new Button(Button.HandlerName("ButtonEquipWeaponList", c), "", new FlatButtonLook(SKColors.Transparent, 12)));
            b.CaptionLabel.Visible = false;
            var tile = b.Add(new GradeTile(b.Name + ".Tile", art) { Inset = 0.14f });
            var stars = b.Add(new StarRow(b.Name + ".Stars") { Align = TextAlign.Center, ShowUnlit = false });
            var kind = b.Add(new Label(b.Name + ".Kind", Kinds[c]) { Font = FontRole.SansBold, FontSize = 17, MinFontSize = 16, Color = new SKColor(0x9a, 0x7a, 0x48) });
            b.Click += _ => equip.ButtonEquipWeaponList(pos);
            slots[c] = (b, tile, stars, kind);
        }
        equip.WeaponSlotsDrawn += Refresh;
    }

    public void Refresh(int hIndex)
    {
        var weapons = equip.Game.Weapons;
        for (int c = 0; c < slots.Length; c++)
        {
            var (_, tile, stars, kind) = slots[c];
            // A negative entry means an empty slot, so w serves as a treasure index only behind
            // the worn test.
            int w = equip.weaponEquipArr[hIndex, c];
            bool worn = w >= 0;
            if (worn) tile.Show(weapons.GetGrade(w).Number, art.Icons.Treasure(w));
            else tile.ShowEmpty();
            stars.Count = worn ? weapons.weaponClassLevel[w] : 0;
            stars.Visible = worn;
            kind.Visible = !worn;
        }
    }

    protected override void OnResized()
    {
        // With three slots, slotW is 100 and total is 3 * 100 + 2 * 22 = 344; a Width of 400 puts
        // the slots at x = 28, 150 and 272. A Width below total makes x negative, and the row
        // overhangs both sides equally.
        float slotW = Tile + 12, gap = 22;
        float total = slots.Length * slotW + (slots.Length - 1) * gap;
        float x = (Width - total) / 2;
        for (int c = 0; c < slots.Length; c++)
        {
            var (b, tile, stars, kind) = slots[c];
            b.Bounds = SKRect.Create(x + c * (slotW + gap), 0, slotW, Height);
            tile.Bounds = SKRect.Create(6, 0, Tile, Tile);
            stars.Bounds = SKRect.Create(0, Tile + 2, slotW, Height - Tile - 2);
            // Lies over the tile, from 58 to 82 of its 88 units, which works because Refresh shows
            // this label only while the slot is empty.
            kind.Bounds = SKRect.Create(0, Tile - 30, slotW, 24);
        }
    }
}
