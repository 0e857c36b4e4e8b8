namespace ThreeBanners.Game.Town;

// The town-centre leader: its faces and texts here, its bonus on every hero, its figure by the castle.
public sealed partial class MainCenterManager
{
    public const string NoEffect = "효과 없음";
    public const int LeaderTutorialStep = 6;

    /// <summary>The face on the leader button, or -1 hidden.</summary>
    public int EquipFace { get; private set; } = -1;

    /// <summary>The leader's face in the window, or -1 hidden.</summary>
    public int MainLeaderFace { get; private set; } = -1;

    /// <summary>The leader's second face; it keeps the last leader when the leader leaves.</summary>
    public int UserLeaderFace { get; private set; } = -1;

    public string LeaderEffectText { get; private set; } = NoEffect;

    public string LeaderSpecialEffectText { get; private set; } = "";

    public string LeaderNameText { get; private set; } = "";

    /// <summary>The leader's nation, whose flag the player flies; with no leader it is the first.</summary>
    public Data.Nation LeaderNation { get; private set; }

    public void SetMainCenterHero()
    {
        int h = game.Town.GetMainCenterHeroEquip();
        if (h < 0)
        {
            LeaderEffectText = NoEffect;
            MainLeaderFace = EquipFace = -1;
            UnequipMainCenterLeader();
        }
        else
        {
            EquipFace = h;
            EquipMainCenterLeader(h);
            TutorialAt(LeaderTutorialStep);
        }
        Drawn?.Invoke();
    }

    private void ShowLeaderNation(Data.Nation nation)
    {
        LeaderNation = nation;
        Drawn?.Invoke();
    }

    public void EquipMainCenterLeader(int hIndex)
    {
        MainLeaderFace = UserLeaderFace = hIndex;
        var texts = game.HeroTexts;
        LeaderEffectText = texts.GetMainCenterLeaderEffect(hIndex);
        LeaderSpecialEffectText = texts.GetMainCenterLeaderSpecialEffect(hIndex);
        LeaderNameText = texts.GetHeroInfoName(hIndex);
        game.Heroes.SetHeroMainCenterStatPoint(hIndex);
        figure.RemoveLeader();
        figure.GenerateLeader(hIndex);
        equip.CheckLeaderRemove();
    }

    public void UnequipMainCenterLeader()
    {
        game.Heroes.SetHeroMainCenterStatPoint(Data.HeroData.NoLeader);
        figure.RemoveLeader();
    }

    /// <summary>Opens the hero roster to choose the leader.</summary>
    public void ButtonHeroList(int num)
    {
        sounds.ButtonClickSoundOn();
        heroList.ShowHeroList(num);
    }
}
