/*
 * Translates a hero index into what a card or plate displays, taking names, nation and grade from
 * the game data and faces from the sprites. A negative index means an empty slot in both Fill
 * methods: they mark and fade the control, then return before any lookup.
 */
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Arena;

/// <summary>Puts a hero's face, name, nation and grade on the arena's cards and plates.</summary>
public static class HeroCardFill
{
    /// <summary>
    /// Finds the index by comparing names with the four NationLook entries; a name that matches
    /// none gets 3, the same result as the fourth nation.
    /// </summary>
    public static int NationIndex(GameData game, int hero)
    {
        string name = game.HeroCatalog.NationOf(hero).Name;
        for (int n = 0; n < 4; n++)
            if (NationLook.Name(n) == name) return n;
        return 3;
    }

    /// <summary>An empty slot's card or plate stays in place, faded.</summary>
    public const float EmptyOpacity = 0.4f;

    public static void Fill(HeroCard card, GameData game, SpriteManager? sprites, int hero, int level)
    {
        card.IsEmpty = hero < 0;
        // Opacity is set both ways, so a card that was faded comes back when its slot is filled
        // again.
        card.Opacity = hero < 0 ? EmptyOpacity : 1f;
        if (hero < 0) return;
        card.HeroName = game.HeroTexts.GetHeroName(hero);
        card.Level = ArenaTexts.Plain(level);
        card.Nation = NationIndex(game, hero);
        var grade = game.Heroes.GetGrade(hero);
        card.Grade.Text = grade.Letter;
        // Grades numbered above Gold share Gold's tier, while the letter still shows the hero's
        // own grade.
        card.Grade.Tier = (GradeTier)Math.Min(grade.Number, (int)GradeTier.Gold);
        if (sprites is not null) card.Face.Picture.Sprite = sprites.GetHeroFaceSprite(hero);
    }

    public static void Fill(OpponentPlate plate, GameData game, SpriteManager? sprites, int hero)
    {
        plate.IsEmpty = hero < 0;
        plate.Opacity = hero < 0 ? EmptyOpacity : 1f;
        if (hero < 0) return;
        plate.NameLabel.Text = game.HeroTexts.GetHeroName(hero);
        plate.Nation = NationIndex(game, hero);
        if (sprites is not null) plate.Face.Picture.Sprite = sprites.GetHeroFaceSprite(hero);
    }
}
