using K = ThreeBanners.Game.Online.RecordKeys;

namespace ThreeBanners.Game.Online;

// Re-reads before a reward: the stored values go back into memory, then the reward is decided on them.
public sealed partial class DbManager
{
    /// <summary>A re-check could not read or parse the record; the button that waited on it is given back.</summary>
    public event Action<string>? RecheckFailed;

    public void LoadRewardStage(Action done) => Recheck([K.HighestStageNum], done, null);

    /// <summary>A failed read redraws the mission rows, which opens the claim button again.</summary>
    public void LoadRewardMission(Action checkReward) => Recheck([K.MissionInfo], checkReward, () =>
    {
        for (int row = 0; row < Data.DataManager.MissionCount; row++) hooks.SetMission(row);
    });

    public void LoadRewardMission(Action checkReward, Action failed) => Recheck([K.MissionInfo], checkReward, failed);

    public void LoadRewardWar(Action checkReward, Action? failed = null) => Recheck([K.WarClearLevel], checkReward, failed);

    public void LoadRewardDefenseWar(Action checkReward, Action? failed = null) => Recheck([K.WarDefenseClearLevel], checkReward, failed);

    public void LoadCheckWar(Action checkReward, Action? failed = null) => Recheck([K.WarClearLevel, K.WarAllLevel], checkReward, failed);

    public void LoadCheckDefenseWar(Action checkReward, Action? failed = null) =>
        Recheck([K.WarDefenseClearLevel, K.WarDefenseAllLevel], checkReward, failed);

    /// <summary>Adds a signed amount to the stored premium currency and saves the sum.</summary>
    public void LoadSpecial(int useSpecial) => Read(RecordPath + "/" + K.Special, snap =>
    {
        if (snap.Text is not { } text || !PlayerRecord.Field(K.Special).TryParse(text, out var v, out _)) return;
        int total = (int)Math.Clamp(v[0] + useSpecial, int.MinValue, int.MaxValue);
        Game.Data.SetSpecial(total);
        SaveSpecial(ListText.Of(total));
    });

    private void Recheck(string[] keys, Action then, Action? failed)
    {
        string name = string.Join(", ", keys);
        void Fail(string why)
        {
            RecheckFailed?.Invoke(name + ": " + why);
            failed?.Invoke();
        }
        Read(RecordPath, snap =>
        {
            var parsed = new List<(RecordField Field, long[] Values, string Text)>();
            foreach (var key in keys)
            {
                if (snap.Child(key).Text is not { } text) continue;
                var field = PlayerRecord.Field(key);
                if (!field.TryParse(text, out var values, out var error))
                {
                    Fail(error);
                    return;
                }
                parsed.Add((field, values, text));
            }
            foreach (var (field, values, text) in parsed) field.Apply!(Targets, values, text);
            then();
        }, Fail);
    }
}
