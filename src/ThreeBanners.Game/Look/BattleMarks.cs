using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look;

/// <summary>The stun and block texts every battle deck shows, in one look.</summary>
public static class BattleMarks
{
    public const string BlockText = "전법이 봉인되었습니다!";
    public const string StunText = "혼란 상태입니다!";
    public const string StunMark = "혼란";

    private static readonly SKColor Outline = new(0x3a, 0x0c, 0x06);

    /// <summary>A line across the field, hidden until its state comes.</summary>
    public static Label Banner(string name, string text, float top) => new(name, text)
    {
        Font = FontRole.SansBold,
        FontSize = 30,
        Color = ThemeColors.GoldLight,
        OutlineWidth = 3,
        OutlineColor = Outline,
        Bounds = SKRect.Create(60, top, 600, 50),
        Visible = false,
        HitTestVisible = false,
    };

    /// <summary>A stun mark across a card's face or a plate's top, clear of the badges.</summary>
    public static Label Mark(string name, SKRect over, float down) => new(name, StunMark)
    {
        Font = FontRole.SansBold,
        FontSize = 20,
        Color = ThemeColors.GoldLight,
        OutlineWidth = 2.5f,
        OutlineColor = Outline,
        Bounds = SKRect.Create(over.Left, over.Top + down, over.Width, 30),
        Visible = false,
        HitTestVisible = false,
    };
}
