using ThreeBanners.Engine.Animation;

namespace ThreeBanners.Game.War;

// Each mode's cycle reward: a hero, paid once per cycle after the record was read again.
public sealed partial class WarManager
{
    public void ButtonGetReward()
    {
        sounds.ButtonClickSoundOn();
        Board.Attack.RewardInteractable = false;
        myWarAllLevel = Data.GetWarAllLevel();
        saves.LoadRewardWar(CheckReward);
    }

    public void ButtonGetDefenseReward()
    {
        sounds.ButtonClickSoundOn();
        Board.Defence.RewardInteractable = false;
        myWarDefenseAllLevel = Data.GetWarDefenseAllLevel();
        saves.LoadRewardDefenseWar(CheckDefenseReward);
    }

    /// <summary>Pays only for the cycle claimed, and only when the record holds all 32 cities taken in it.</summary>
    public void CheckReward()
    {
        int c = Data.GetWarAllLevel();
        if (c != myWarAllLevel || !AllConquered(c, Data.GetWarClearLevel))
        {
            SetWarInfo();
            return;
        }
        ShowReward(GetRewardHero());
        Data.SetWarAllLevel(c + 1);
        saves.SaveWarAllLevel(Num(c + 1));
        Data.SetMissionCurrentData(AttackMissionRow, Data.GetMissionCurrentData(AttackMissionRow) + 1);
        Run(ShowRewardNotice(SetWarInfo));
    }

    public void CheckDefenseReward()
    {
        int c = Data.GetWarDefenseAllLevel();
        if (c != myWarDefenseAllLevel || !AllConquered(c, Data.GetWarDefenseClearLevel))
        {
            SetWarDefenseInfo();
            return;
        }
        ShowReward(GetDefenseRewardHero());
        Data.SetWarDefenseAllLevel(c + 1);
        saves.SaveWarDefenseAllLevel(Num(c + 1));
        Data.SetMissionCurrentData(DefenceMissionRow, Data.GetMissionCurrentData(DefenceMissionRow) + 1);
        Run(ShowRewardNotice(SetWarDefenseInfo));
    }

    /// <summary>One grade band in a hundred is the best, nine the next, the rest the third.</summary>
    public int GetRewardHero()
    {
        float r = Random.Range(0f, 100f);
        int h = r <= 1f ? Random.Range(40, 54) : r <= 10f ? Random.Range(21, 40) : Random.Range(14, 21);
        GiveHero(h);
        return h;
    }

    public int GetDefenseRewardHero()
    {
        float r = Random.Range(0f, 100f);
        int h = r <= 0.5f ? Random.Range(54, 64) : r <= 5f ? Random.Range(40, 54) : Random.Range(21, 40);
        GiveHero(h);
        return h;
    }

    /// <summary>A hero not yet owned joins at level 1; an owned one gains a piece.</summary>
    private void GiveHero(int h)
    {
        var heroes = game.Heroes;
        if (heroes.heroLevel[h] <= 0)
        {
            heroes.SetHeroLevel(h, 1, false);
            saves.SetHeroLevelInfo();
        }
        else
        {
            heroes.SetHeroPiece(h, heroes.heroPiece[h] + 1);
            saves.SetHeroPieceInfo();
        }
    }

    private void ShowReward(int h)
    {
        Board.RewardHero = h;
        Board.RewardName = game.HeroTexts.GetHeroName(h);
    }

    private IEnumerator<Wait> ShowRewardNotice(Action redraw)
    {
        sounds.GetRewardSoundOn();
        Board.RewardNoticeShown = true;
        yield return Wait.For(RewardNoticeSeconds);
        Board.RewardNoticeShown = false;
        redraw();
    }
}
