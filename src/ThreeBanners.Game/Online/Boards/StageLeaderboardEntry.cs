using System.Text.Json.Nodes;

namespace ThreeBanners.Game.Online;

/// <summary>The player's entry of the stage board; the name goes under "userid".</summary>
public sealed record StageLeaderboardEntry(string userName, int score)
{
    public JsonObject ToDictionary() => new() { ["userid"] = userName, ["score"] = score };
}
