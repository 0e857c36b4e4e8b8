using System.Globalization;
using ThreeBanners.Database.Client;

namespace ThreeBanners.Game.Online;

// Applying the record: everything is parsed and checked first, then applied in key order.
public sealed partial class GameManager
{
    private void Finish(DataSnapshot accountNode, DataSnapshot recordNode)
    {
        int serial = loadSerial;
        if (!recordNode.Exists && !newRecordWritten)
        {
            // The game stopped between the name and the first record: this account gets its record now.
            isNewGame = true;
            NewGame();
            LoadGame();
            return;
        }
        string? name = accountNode.Child("username/name").Text;
        if (string.IsNullOrEmpty(name))
        {
            Fail(serial, "계정에 이름이 없습니다.");
            return;
        }
        if (!int.TryParse(accountNode.Child("userIndex/index").Text, NumberStyles.None, CultureInfo.InvariantCulture, out int userIndex) || userIndex <= 0)
        {
            Fail(serial, "계정 번호를 불러오지 못했습니다.");
            return;
        }
        var parsed = new List<(RecordField Field, long[] Values, string Text)>();
        foreach (var field in PlayerRecord.Fields)
        {
            if (field.Apply is null || recordNode.Child(field.Key).Text is not { } text) continue;
            if (!field.TryParse(text, out var values, out var error))
            {
                Fail(serial, "저장된 기록을 읽을 수 없습니다: " + error);
                return;
            }
            parsed.Add((field, values, text));
        }
        Data.SetUserName(name);
        Data.SetUserIndex(userIndex);
        var targets = db.Targets;
        targets.Progress = SetStatus;
        targets.StagePrepared = Hooks.StagePrepared;
        targets.RaidScoreLoaded = Hooks.RaidScoreLoaded;
        foreach (var (field, values, text) in parsed) field.Apply!(targets, values, text);
        IsLoading = false;
        db.OpenWrites(true);
        Hooks.RecordLoaded();
        RealStartGame();
        // What the name and the number start reads record values, so it runs once the record is in.
        SetUserName(name);
        Hooks.AccountNumberLoaded(userIndex);
    }

    /// <summary>The raid formation from its stored text, as the loading applies it.</summary>
    public void SetRaidHeroBattleEquipInfo(string text) => ApplyText(RecordKeys.HeroRaidEquipInfo, text);

    private void ApplyText(string key, string text)
    {
        var field = PlayerRecord.Field(key);
        if (field.TryParse(text, out var values, out _)) field.Apply!(db.Targets, values, text);
    }
}
