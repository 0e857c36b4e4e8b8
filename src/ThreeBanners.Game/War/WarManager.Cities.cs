/*
 * Turns a choice on the war map into a battle. Selecting a city stores warNum, warClass and
 * warFood, and for defence equipEssentialList, and fills the panel; the start methods later work
 * from these stored values, so a selection has to come first. A start runs its checks, pays the
 * food, has setUp prepare the field and hides the window. EndWar and EndDefenseWar, called through
 * the battles' Returned events, redraw the map and show it again.
 */
namespace ThreeBanners.Game.War;

// The city panels and the starts of the two battles.
public sealed partial class WarManager
{
    public void ButtonSelectWar(int num)
    {
        sounds.ButtonClickSoundOn();
        var panel = Board.AttackPanel;
        // Emptied first, so a city with fewer holders does not keep faces from the one shown
        // before.
        Array.Fill(panel.Heroes, -1);
        warNum = num;
        // A number outside 1 to 32 gives no city: the name and stars stay as they were, while food
        // and reward are still set.
        if (WarCities.City(num) is { } city)
        {
            warClass = city.Stars;
            for (int i = 0; i < city.Holders.Count && i < panel.Heroes.Length; i++)
            {
                panel.Heroes[i] = city.Holders[i];
                panel.Names[i] = game.HeroTexts.GetHeroName(city.Holders[i]);
            }
            panel.CityName = city.Name;
        }
        // Food and reward follow the cycle alone, so every city of a cycle costs and pays the
        // same.
        int c = Data.GetWarAllLevel();
        warFood = WarRules.AttackFood(c);
        panel.FoodTxt = Data.ChangeNumber(warFood);
        panel.SpecialTxt = panel.ContriTxt = N0(WarRules.AttackReward(c));
        panel.Stars = warClass;
        panel.Shown = true;
    }

    public void ButtonSelectDefenseWar(int num)
    {
        sounds.ButtonClickSoundOn();
        var panel = Board.DefencePanel;
        Array.Fill(panel.Heroes, -1);
        warNum = num;
        // Emptied in place and refilled below; the defence battle reads its slots from this same
        // list.
        equipEssentialList.Clear();
        int c = Data.GetWarDefenseAllLevel();
        if (WarCities.City(num) is { } city)
        {
            warClass = city.Stars;
            // The cycle picks the band: cycle 7 takes the second, for 6 to 10.
            var defenders = city.Defenders(c);
            for (int i = 0; i < defenders.Count && i < panel.Heroes.Length; i++)
            {
                panel.Heroes[i] = defenders[i];
                panel.Names[i] = game.HeroTexts.GetHeroName(defenders[i]);
                equipEssentialList.Add(defenders[i]);
            }
            panel.CityName = city.Name;
        }
        warFood = WarRules.DefenceFood(c);
        panel.FoodTxt = Data.ChangeNumber(warFood);
        panel.SpecialTxt = panel.ContriTxt = N0(WarRules.DefenceReward(c));
        panel.Stars = warClass;
        for (int i = 0; i < equipEssentialList.Count; i++)
        {
            int h = equipEssentialList[i];
            // An index outside the hero table gets grade 0 instead of being looked up.
            panel.Grades[i] = h >= 0 && h < Game.Data.HeroData.Count ? game.Heroes.GetGradeBand(h) : 0;
        }
        panel.Shown = true;
    }

    public void ButtonCloseWarInfo()
    {
        sounds.ButtonCloseSoundOn();
        Board.AttackPanel.Shown = false;
    }

    public void ButtonCloseDefenseWarInfo()
    {
        sounds.ButtonCloseSoundOn();
        Board.DefencePanel.Shown = false;
    }

    public void ButtonStartWar()
    {
        if (stage.battleEndLock)
        {
            ShowNotice(4);
            return;
        }
        sounds.ButtonClickSoundOn();
        // One hero in any slot is enough to start.
        if (Array.TrueForAll(equip.warHeroEquipArr, h => h < 0))
        {
            ShowNotice(2);
            return;
        }
        // Comes after the other checks because it takes the food; a refusal before it costs
        // nothing.
        if (!PayFood()) return;
        setUp.SetWarUiInfo();
        setUp.SetWarEnemyInfo(warNum);
        setUp.SetWarEquipInfo();
        Board.AttackPanel.Shown = false;
        Board.WindowShown = false;
    }

    public void ButtonStartDefenseWar()
    {
        if (stage.battleEndLock)
        {
            ShowNotice(4);
            return;
        }
        sounds.ButtonClickSoundOn();
        // Only compares, so that the food notice comes before the one for missing defenders;
        // PayFood tests again and does the taking.
        if (Data.GetFood() < (ulong)Math.Max(0, warFood))
        {
            ShowNotice(1);
            return;
        }
        if (!CheckOwnHero())
        {
            ShowNotice(5);
            return;
        }
        if (!PayFood()) return;
        setUp.SetDefenseWarUiInfo();
        setUp.SetWarDefenseEnemyInfo(warNum);
        setUp.SetWarDefenseEquipInfo(equipEssentialList);
        Board.DefencePanel.Shown = false;
        Board.WindowShown = false;
    }

    private bool PayFood()
    {
        // Raised to at least 0 before the cast, since a negative int cast to ulong would become a
        // huge cost.
        ulong food = Data.GetFood(), cost = (ulong)Math.Max(0, warFood);
        // Keeps the unsigned subtraction below from wrapping round: 5 minus 8 would leave an
        // enormous store of food.
        if (food < cost)
        {
            ShowNotice(1);
            return false;
        }
        Data.SetFood(food - cost);
        saves.SetPlayerInfo();
        return true;
    }

    /// <summary>Every required defender is owned; an empty list passes.</summary>
    public bool CheckOwnHero() => equipEssentialList.TrueForAll(h => h >= 0 && h < Game.Data.HeroData.Count && game.Heroes.heroLevel[h] >= 1);

    public void EndWar()
    {
        // Redrawn before the window appears, so it opens with the state after the battle.
        SetWarInfo();
        Board.WindowShown = true;
    }

    public void EndDefenseWar()
    {
        SetWarDefenseInfo();
        Board.WindowShown = true;
    }
}
