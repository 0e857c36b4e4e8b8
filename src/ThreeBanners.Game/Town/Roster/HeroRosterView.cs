/*
 * Connects HeroInfoManager to a grid of reusable hero cards. The grid gets its cards from MakeCard
 * and has Bind fill them for a hero, reading the state the manager holds at that moment. Presses
 * go to the manager, whose ListDrawn and the core's OrderChanged lead back to Refresh, so the view
 * changes no roster state itself.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>The hero roster's window: 86 cards with grade, level, stars, nation and troop class, in the stored order.</summary>
public sealed class HeroRosterView : Control
{
    private readonly HeroInfoManager manager;
    private readonly RosterArt art;
    /// <summary>
    /// Indexed by hero, not by card; an entry stays null until that hero is first bound.
    /// </summary>
    private readonly RosterCardTexts?[] texts = new RosterCardTexts?[Data.HeroData.Count];

    public HeroRosterView(HeroInfoManager manager, RosterArt art, HelpPanel help) : base("HeroRoster")
    {
        this.manager = manager;
        this.art = art;
        Help = help;
        var grid = new RosterGridView("HeroGrid", MakeCard, Bind);
        var chooser = new OrderChooserView("HeroOrder", manager.Core, "ButtonOpenSelectHeroList", "ButtonSelectHeroListArray",
            manager.ButtonOpenSelectHeroList, manager.ButtonSelectHeroListArray);
        Window = Add(new RosterWindowView("HeroRosterWindow", "장수", manager.Core, grid, chooser, help, "ButtonCloseHeroList"));
        Window.Frame.CloseClicked += _ => manager.ButtonCloseHeroList();
        manager.ListDrawn += Refresh;
        manager.Core.OrderChanged += Refresh;
        // The first drawing, without waiting for an event. Refresh uses Window and Help, so both
        // must be set before it.
        Refresh();
    }

    public RosterWindowView Window { get; }

    public HelpPanel Help { get; }

    public RosterGridView Grid => Window.Grid;

    public void Place(SKRect bounds)
    {
        Bounds = bounds;
        // The window takes the size but not the offset, since this control's own bounds already
        // carry the position.
        Window.Bounds = SKRect.Create(0, 0, bounds.Width, bounds.Height);
    }

    public void Refresh()
    {
        var order = manager.Core.Order;
        Window.Grid.Show(order);
        Window.ShowCount(order);
        Window.Frame.Title = TitleOf(manager.curInfoIndex);
        Help.Text = HelpTexts.HeroList(manager.curInfoIndex);
    }

    /// <summary>
    /// A context that is no formation's gets the leader title; the switch's last arm serves the
    /// raid.
    /// </summary>
    public static string TitleOf(int context) => FormationModes.TryFromContext(context, out var mode)
        ? mode switch
        {
            FormationMode.Stage => "장수",
            FormationMode.Army => "군단전 장수",
            FormationMode.Combat => "일기토 장수",
            FormationMode.War => "점령전 장수",
            _ => "포위전 장수",
        }
        : "부대장 선택";

    private RosterCard MakeCard(int pool)
    {
        var card = new RosterCard("HeroCard" + pool, art);
        // Item is read at the press, not captured here, because a card may have been bound to
        // another hero since. The 1 leaves the roster's context as it is.
        card.Click += c => manager.ShowHeroInfo(((RosterCard)c).Item, 1);
        return card;
    }

    private void Bind(RosterCard card, int h)
    {
        var game = manager.Game;
        var state = manager.Card(h);
        int nation = game.HeroCatalog.NationOf(h).Number;
        // Made at the hero's first binding and reused after that, whichever card shows the hero.
        var t = texts[h] ??= new RosterCardTexts("HeroCard" + h)
        {
            CardName = Button.HandlerName("ShowHeroInfo", h, 1),
            NationStyle = RosterCard.NationStyle(NationLook.Color(nation)),
        };
        card.Use(t);
        card.Item = h;
        // The name follows the hero rather than the pool slot, so it changes with each binding.
        card.Name = t.CardName;
        card.NameLabel.Text = game.HeroTexts.GetHeroName(h);
        card.Tile.Show(game.Heroes.GetGrade(h).Number, art.Face(h));
        card.SetNation(NationLook.Name(nation), t.NationStyle!);
        card.Corner.Sprite = art.TroopClass(HeroCatalogTexts.TroopIcon(game.Heroes.heroSpecialities[h]));
        card.Corner.Visible = true;
        // A hero not owned comes with an empty level and 0 stars. Both are still written below, to
        // clear what the card showed for its previous hero.
        card.SetOwned(state.Owned, manager.Core.Wording.NotOwned);
        card.LevelLabel.Text = state.LevelText;
        card.Stars.Count = state.Stars;
        // Null stands for no mark and replaces the one left by an earlier binding.
        card.SetMark(state.Mark switch
        {
            RosterMark.Placed => "출전",
            RosterMark.Leader => "부대장",
            _ => null,
        });
    }
}
