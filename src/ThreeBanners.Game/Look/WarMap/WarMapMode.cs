namespace ThreeBanners.Game.Look.WarMap;

/// <summary>Which of the war's two maps a view draws; the values are the window's stored mode.</summary>
public enum WarMapMode
{
    Attack = 1,
    Defence = 2,
}
