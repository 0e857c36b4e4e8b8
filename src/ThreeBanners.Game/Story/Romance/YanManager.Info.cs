/*
 * Fills the menu board for one chapter. ApplyScenario runs when a chapter is opened and again when
 * a scenario is picked, and rewrites the count or price, the titles, the required heroes and the
 * reward preview from the current selection. It also leaves equipEssentialList and yanFood behind,
 * which ButtonStartYan checks, so a selection has to be applied before a start is judged.
 */
using System.Globalization;

namespace ThreeBanners.Game.Story;

// The chapter info: counts, titles, required heroes and the reward preview.
public sealed partial class YanManager
{
    public void ApplyScenario(int chapter)
    {
        currentSelectStage = chapter;
        var b = Board;
        // ShowCount raises just one of these two flags, so both are cleared first; an invalid
        // chapter then shows neither.
        b.YanNumberShown = b.SpecialShown = false;
        bool valid = RomanceBook.IsChapter(chapter);
        // Chapters count from 1 and the saved numbers from 0, so chapter 1 reads entry 0.
        if (valid) ShowCount(Data.GetYanNumber(chapter - 1));
        ApplyClearLock(valid && Data.GetYanClearNumber(chapter - 1) == 1);
        equipEssentialList.Clear();
        if (valid)
        {
            b.TitleTxt = book.ChapterTitle(chapter);
            for (int p = 1; p <= RomanceBook.PartsPerChapter; p++) b.ScenarioTitleTxt[p - 1] = book.Find(chapter, p)!.Title;
            var selected = book.Find(chapter, currentSelectScenario);
            b.SelectScenarioTxt = selected?.Title ?? "";
            if (selected is not null) equipEssentialList.AddRange(selected.Heroes);
        }
        if (currentSelectScenario != 0)
        {
            b.StartInteractable = true;
            ApplyClearLock(valid && Data.GetYanClearNumber(chapter - 1) == 1);
        }
        else
        {
            b.StartInteractable = false;
            // Turns off the button alone. The lock picture keeps what ApplyClearLock set above, so
            // a cleared chapter looks unlocked before a scenario is picked.
            b.ClearInteractable = false;
        }
        SetEssentialHeroes();
        SetReward(currentSelectScenario);
    }

    private void ApplyClearLock(bool cleared)
    {
        Board.ClearInteractable = cleared;
        Board.ClearLockShown = !cleared;
    }

    /// <summary>Under four wins today the count and the free plays; from four on the premium price.</summary>
    private void ShowCount(int count)
    {
        // With 3 plays the text is "3/4"; the 4th play makes PlayPrice(4) = 100, and 6 plays make
        // it 300.
        if (count < FreePlays)
        {
            Board.YanNumberTxt = Count(count);
            Board.YanNumberShown = true;
            return;
        }
        yanSpecialVal = PlayPrice(count);
        Board.SpecialTxt = N0(yanSpecialVal);
        Board.SpecialShown = true;
    }

    public static string Count(int count) => count.ToString(CultureInfo.InvariantCulture) + "/" + FreePlays.ToString(CultureInfo.InvariantCulture);

    public static string N0(long n) => n.ToString("N0", CultureInfo.InvariantCulture);

    public static string N0(ulong n) => n.ToString("N0", CultureInfo.InvariantCulture);

    public void SetEssentialHeroes()
    {
        // The new list may be shorter than the last one, so slots it does not reach must be hidden
        // first.
        foreach (var slot in Board.Essentials) slot.Shown = false;
        for (int i = 0; i < equipEssentialList.Count && i < Board.Essentials.Length; i++)
        {
            int h = equipEssentialList[i];
            var slot = Board.Essentials[i];
            slot.Hero = h;
            slot.GradeBand = game.Heroes.GetGradeBand(h);
            slot.Name = game.HeroTexts.GetHeroName(h);
            slot.Owned = game.Heroes.heroLevel[h] >= 1;
            slot.Shown = true;
        }
    }

    public void SetReward(int scenario)
    {
        var b = Board;
        // Scenario 0 means none is picked; yanFood and the reward values keep their last numbers.
        if (scenario == 0)
        {
            b.RewardShown = false;
            b.NonRewardShown = b.EmptyShown = true;
            return;
        }
        if (!RomanceBook.IsPart(scenario)) return;
        rewardSpecial = rewardContri = PreviewMaximum[scenario - 1];
        b.RewardTxt[0] = "최대 " + rewardSpecial.ToString(CultureInfo.InvariantCulture);
        b.RewardTxt[1] = "최대 " + rewardContri.ToString(CultureInfo.InvariantCulture);
        // Scenario 2 gives grades 2, 3 and 4.
        for (int i = 0; i < b.RewardGrades.Length; i++) b.RewardGrades[i] = scenario + i;
        b.NonRewardShown = b.EmptyShown = false;
        b.RewardShown = true;
        yanFood = FoodCost[scenario - 1];
        b.YanFoodTxt = N0(yanFood);
    }

    /// <summary>Every required hero is owned.</summary>
    public bool CheckOwnHero()
    {
        // An empty list passes.
        foreach (int h in equipEssentialList)
            if (game.Heroes.heroLevel[h] < 1) return false;
        return true;
    }

    /// <summary>The required heroes the player lacks, by name, for the refusal to say who they are.</summary>
    public IEnumerable<string> MissingHeroes() =>
        equipEssentialList.Where(h => game.Heroes.heroLevel[h] < 1).Select(game.HeroTexts.GetHeroName);
}
