namespace ThreeBanners.Game.Town;

/// <summary>
/// The outside addresses the settings open. Each comes from the game's options; an empty one shows a notice.
/// </summary>
public sealed record SettingAddresses
{
    public static readonly SettingAddresses None = new();

    /// <summary>The support mailbox, a bare address such as help@example.org.</summary>
    public string SupportMail { get; init; } = "";

    public string StorePage { get; init; } = "";

    public string CommunityPage { get; init; } = "";

    /// <summary>The partner promotion page; the store identifier goes with it.</summary>
    public string PromotionPage { get; init; } = "";

    public string StoreId { get; init; } = "";
}
