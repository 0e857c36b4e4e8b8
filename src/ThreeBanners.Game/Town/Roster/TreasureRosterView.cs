/*
 * Shows the manager's Shown list as a grid of cards. The grid gets its cards from MakeCard and has
 * them filled by Bind, so a card is not tied to one treasure. Refresh runs once at construction
 * and again on ListDrawn and OrderChanged, passing the same list to the grid and the count so that
 * they agree. Taps go to the manager, which owns all the state.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>
/// The treasure list's window: the 65 treasures, or one kind when opened from a hero's slot, each with
/// the face of the hero wearing it, which opens that hero.
/// </summary>
public sealed class TreasureRosterView : ModalPanel
{
    private readonly WeaponInfoManager manager;
    private readonly RosterArt art;
    /// <summary>
    /// Kept by treasure index, not by card, and filled on first use. The name strings therefore
    /// outlast a card's move to another treasure and are not built again on each bind.
    /// </summary>
    private readonly RosterCardTexts?[] texts = new RosterCardTexts?[Data.WeaponData.Count];

    public TreasureRosterView(WeaponInfoManager manager, RosterArt art, HelpPanel help) : base("TreasureRoster", 720, RosterLayout.AreaHeight)
    {
        this.manager = manager;
        this.art = art;
        Help = help;
        Backdrop = new SKColor(0x12, 0x08, 0x05, 90);
        Y = RosterLayout.AreaTop;
        var r = RosterLayout.Full;
        // Full is in screen coordinates and the panel starts at AreaTop, so the body sits at 118 -
        // 112 = 6.
        Body.Bounds = SKRect.Create(r.Left, r.Top - RosterLayout.AreaTop, r.Width, r.Height);
        var grid = new RosterGridView("TreasureGrid", MakeCard, Bind);
        var chooser = new OrderChooserView("TreasureOrder", manager.Core, "ButtonOpenSelectWeaponList", "ButtonSelectWeaponListArray",
            manager.ButtonOpenSelectWeaponList, manager.ButtonSelectWeaponListArray);
        Window = Body.Add(new RosterWindowView("TreasureRosterWindow", "보물", manager.Core, grid, chooser, help, "ButtonCloseWeaponList")
        {
            Bounds = SKRect.Create(0, 0, r.Width, r.Height),
        });
        Window.Frame.CloseClicked += _ => manager.ButtonCloseWeaponList();
        help.Text = HelpTexts.WeaponList;
        manager.ListDrawn += Refresh;
        manager.Core.OrderChanged += Refresh;
        Refresh();
    }

    public RosterWindowView Window { get; }

    public HelpPanel Help { get; }

    public RosterGridView Grid => Window.Grid;

    public void Refresh()
    {
        var shown = manager.Shown;
        Window.Grid.Show(shown);
        Window.ShowCount(shown);
        // Any non-null kind matches, 0 included; null means the whole list and gives the plain
        // title.
        Window.Frame.Title = manager.KindShown is int kind ? HeroCatalogTexts.TreasureKind(kind) + " 장착" : "보물";
    }

    /// <summary>
    /// The number given is the card's place in the pool and serves only for its first name. The
    /// handlers read Item when tapped, because Bind changes it each time the card is reused.
    /// </summary>
    private RosterCard MakeCard(int pool)
    {
        var card = new TreasureCard("TreasureCard" + pool, art);
        card.Click += c => manager.ButtonShowWeaponInfo(((RosterCard)c).Item);
        card.Wearer.Click += _ =>
        {
            // The wearer is read as it is tapped, so the face opens whoever wears the treasure now.
            int wearer = manager.Card(card.Item).Wearer;
            if (wearer >= 0) manager.ButtonHeroInfo(wearer);
        };
        return card;
    }

    /// <summary>
    /// Must set everything that depends on the treasure, since the card may still carry the look of
    /// the one it showed before.
    /// </summary>
    private void Bind(RosterCard row, int w)
    {
        var card = (TreasureCard)row;
        var game = manager.Game;
        var state = manager.Card(w);
        var t = texts[w] ??= new RosterCardTexts("TreasureCard" + w) { CardName = Button.HandlerName("ButtonShowWeaponInfo", w) };
        card.Use(t);
        card.Item = w;
        card.Name = t.CardName;
        card.NameLabel.Text = game.WeaponTexts.GetWeaponName(w);
        card.Tile.Show(game.Weapons.GetGrade(w).Number, art.Treasure(w));
        card.SetOwned(state.Owned, manager.Core.Wording.NotOwned);
        card.LevelLabel.Text = state.LevelText;
        card.Stars.Count = state.Stars;
        card.SetMark(state.Wearer >= 0 ? "장착" : null);
        card.Wearer.Visible = state.Wearer >= 0;
        // An unworn treasure leaves the old face and name on the hidden button; the next bind with
        // a wearer replaces them.
        if (state.Wearer < 0) return;
        // The button's name is rebuilt only when the wearer changed since this treasure was last
        // bound, so scrolling past the same wearer reuses the string.
        if (t.ExtraFor != state.Wearer)
        {
            t.ExtraFor = state.Wearer;
            t.ExtraName = Button.HandlerName("ButtonHeroInfo", state.Wearer);
        }
        card.Wearer.Name = t.ExtraName;
        card.ShowWearer(game.HeroCatalog.NationOf(state.Wearer).Number, art.Face(state.Wearer));
    }
}
