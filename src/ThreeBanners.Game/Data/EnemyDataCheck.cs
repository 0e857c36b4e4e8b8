namespace ThreeBanners.Game.Data;

/// <summary>
/// Checks the enemy content across its tables, so that a broken reference shows at start-up and not in
/// the middle of a battle: every kind resolves, every stage 1..3000 fields six named enemies with its
/// block's guard on the boss stage, every romance enemy has a label and every raid general a name.
/// </summary>
public static class EnemyDataCheck
{
    public const int RaidGenerals = EnemyData.Count - EnemyData.FirstRaidGeneral;

    /// <summary>Loads the game's enemy content and throws one exception listing every problem.</summary>
    public static void Validate()
    {
        // Loading checks each table on its own; the kinds and their troop types have nothing more to cross.
        EnemyDataTable.Load();
        Validate(EnemyDataNames.Load(), StageEnemyDataTable.Load(), YanEnemyLineUps.Load(), StageHeaderTable.Load());
    }

    public static void Validate(EnemyDataNames names, StageEnemyDataTable stages, YanEnemyLineUps romance, StageHeaderTable header)
    {
        var problems = Problems(names, stages, romance, header);
        if (problems.Count > 0) throw new ContentException("Enemy content: " + string.Join(" ", problems));
    }

    public static IReadOnlyList<string> Problems(EnemyDataNames names, StageEnemyDataTable stages, YanEnemyLineUps romance, StageHeaderTable header)
    {
        var problems = new List<string>();
        for (int s = 1; s <= StageHeader.LastStage; s++)
        {
            foreach (int k in stages.LineUp(StageHeader.InCycleStage(s)))
            {
                if (EnemyData.IsRaidGeneral(k)) problems.Add($"Stage {s} fields raid general {k}.");
                else if (names.GetEnemyName(k, s).Length == 0) problems.Add($"Stage {s}: kind {k} has no name.");
            }
        }
        for (int block = 1; block <= StageHeaderTable.Blocks; block++)
        {
            int boss = header.BossKind(block);
            var bossName = names.GetEnemyName(boss, StageHeader.BareNameStage);
            if (bossName.Length == 0) problems.Add($"The guard of block {block}, kind {boss}, has no name.");
            int bossStage = block * StageHeader.BlockLength;
            bool guarded = false;
            foreach (int k in stages.LineUp(bossStage))
                guarded |= k == boss || (EnemyData.IsGeneral(k) && names.GetEnemyName(k, bossStage) == bossName);
            if (!guarded) problems.Add($"Stage {bossStage} does not field its guard, kind {boss}.");
        }
        foreach (var battle in romance.All)
        {
            int scenario = (battle.Battle - 1) / YanEnemyData.WavesPerScenario + 1;
            foreach (int k in battle.Kinds)
            {
                if (EnemyData.IsRaidGeneral(k)) problems.Add($"Romance {battle.Chapter}-{battle.Battle} fields raid general {k}.");
                else if (names.GetYanEnemyLabel(k, battle.Chapter, scenario).Length == 0)
                    problems.Add($"Romance {battle.Chapter}-{battle.Battle}: kind {k} has no label.");
            }
        }
        for (int i = 0; i < RaidGenerals; i++)
            if (names.GetLegendName(i).Length == 0) problems.Add($"Raid general {i} has no name.");
        return problems;
    }
}
