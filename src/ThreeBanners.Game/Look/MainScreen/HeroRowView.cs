using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look.MainScreen;

/// <summary>The six hero cards of the line-up; card n is the skill button of slot n.</summary>
public class HeroRowView : Control
{
    public const int Slots = 6;
    private readonly List<HeroCard> cards = new();

    public HeroRowView(string name, float top) : base(name)
    {
        Bounds = SKRect.Create(12, top, 696, 148);
        for (int i = 0; i < Slots; i++)
        {
            var card = Add(new HeroCard(Button.HandlerName("ButtonHeroSkill", i)) { Bounds = SKRect.Create(i * 117, 0, 111, 148) });
            int slot = i;
            card.Click += _ => CardClicked?.Invoke(slot);
            cards.Add(card);
        }
    }

    public IReadOnlyList<HeroCard> Cards => cards;

    /// <summary>A card was tapped, by slot.</summary>
    public event Action<int>? CardClicked;
}
