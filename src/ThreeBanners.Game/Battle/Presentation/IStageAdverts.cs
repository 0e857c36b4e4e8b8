using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Battle;

/// <summary>
/// The rewarded video behind the premium buff, as the stage screen wires it; the shop supplies it. Its
/// rewards exist before the buffs that ask them for videos, and are paid to the buffs once those exist.
/// </summary>
public interface IStageAdverts
{
    IAdRewards Rewards { get; }

    /// <summary>Connects the reward to the buffs and loads the first video.</summary>
    void PayTo(BuffManager buffs);

    /// <summary>Puts the video's panel over the screen; it opens itself when a video starts.</summary>
    void ShowIn(Control layer, SpriteManager sprites);
}
