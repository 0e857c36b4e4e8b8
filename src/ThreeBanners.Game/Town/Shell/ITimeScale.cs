namespace ThreeBanners.Game.Town;

/// <summary>The game speed the exit guard holds at 0 while offline.</summary>
public interface ITimeScale
{
    float TimeScale { get; set; }
}
