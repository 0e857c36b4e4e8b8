namespace ThreeBanners.Game.Battle;

// Gold from the coins of fallen enemies, credited three coins at a time.
public sealed partial class BattleManager
{
    public const int CoinsPerNotice = 3;
    public const string GoldNoticeSuffix = " 금화를 획득하였습니다.";
    public const float GoldNoticeSeconds = 5f;

    /// <summary>A batch of coins was credited: the notice text, shown for five seconds.</summary>
    public event Action<string>? GoldNoticed;

    /// <summary>One coin has faded: its gold goes to the battle's sum and, every third coin, to the purse.</summary>
    public void EarnGold()
    {
        services.Sounds.GetGoldSoundOn();
        var (low, high) = StageRewards.CoinRange(StageNum, Game.Town.GetStudyGoldLv());
        int gold = low == high ? low : battlefield.Random.Range(low, high);
        if (buffMgr.isBuff[BuffManager.DoubleGold]) gold *= 2;
        stageGold += gold;
        realGoldSum += gold;
        goldCount++;
        if (goldCount < CoinsPerNotice) return;
        GoldNoticed?.Invoke(Data.ChangeNumber((ulong)realGoldSum) + GoldNoticeSuffix);
        Data.SetGold(Data.GetGold() + (ulong)realGoldSum);
        goldCount = 0;
        realGoldSum = 0;
    }

    /// <summary>A special drop's pick-up sound; the boss reward pays, not the drop.</summary>
    public void EarnSpecial() => services.Sounds.GetGoldSoundOn();
}
