using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look.MainScreen;

/// <summary>
/// The row of battle switches: four buffs ("ButtonBuff:0" to ":3") and the repeat switch. A locked buff
/// carries a padlock and a gold bar that fills as it comes free; the advert buff, once free, a red mark.
/// </summary>
public class BuffRowView : Control
{
    public static readonly string[] Captions = ["1.5배속", "자동 전법", "금화 2배", "인수 보상", "반복"];

    /// <summary>The buff that a video pays: it calls for attention when it is free.</summary>
    public const int AdvertIndex = 3;

    private readonly List<BuffButton> buttons = new();
    private readonly PadlockPainter padlock = new();
    private readonly Brush track = new(), fill = new(), badge = new(), rim = new(SKPaintStyle.Stroke, 2);

    public BuffRowView(string name, float top) : base(name)
    {
        Bounds = SKRect.Create(12, top, 696, 48);
        for (int i = 0; i < Captions.Length; i++)
        {
            string handler = i < 4 ? Button.HandlerName("ButtonBuff", i) : "ButtonAutoLoop";
            var b = Add(new BuffButton(handler, Captions[i]) { Bounds = SKRect.Create(i * 140, 0, 136, 48) });
            int index = i;
            b.Click += _ => BuffClicked?.Invoke(index);
            buttons.Add(b);
        }
    }

    public IReadOnlyList<BuffButton> Buttons => buttons;

    public BuffButton Repeat => buttons[4];

    /// <summary>The advert buff can be watched now.</summary>
    public bool AdvertReady { get; set; }

    /// <summary>A switch was tapped: 0..3 the buffs, 4 the repeat switch.</summary>
    public event Action<int>? BuffClicked;

    protected override void DrawOverlay(SKCanvas canvas)
    {
        for (int i = 0; i < buttons.Count; i++)
        {
            var b = buttons[i];
            if (!b.Visible) continue;
            var r = b.Bounds;
            float locked = b.LockMask.FillAmount;
            if (locked > 0)
            {
                // Tucked into the corner, clear of the longest caption.
                padlock.Draw(canvas, SKRect.Create(r.Right - 15, r.Top + 4, 10, 12));
                // During a lock-out the minutes left say it; the bar is for the silent cool-down.
                if (b.Status.Visible) continue;
                var bar = SKRect.Create(r.Left + 10, r.Bottom - 8, r.Width - 20, 4);
                canvas.DrawRoundRect(bar, 2, 2, track.Solid(new SKColor(0, 0, 0, 150)));
                canvas.DrawRoundRect(SKRect.Create(bar.Left, bar.Top, bar.Width * (1 - locked), bar.Height), 2, 2, fill.Solid(ThemeColors.Gold));
            }
            else if (i == AdvertIndex && AdvertReady)
            {
                canvas.DrawCircle(r.Right - 9, r.Top + 9, 7, badge.Solid(ThemeColors.Red));
                canvas.DrawCircle(r.Right - 9, r.Top + 9, 7, rim.Solid(ThemeColors.GoldLight));
            }
        }
    }
}

/// <summary>A small gold padlock, for whatever the player cannot use yet.</summary>
public sealed class PadlockPainter
{
    private readonly Brush shackle = new(SKPaintStyle.Stroke, 2), body = new(), hole = new();

    public void Draw(SKCanvas canvas, SKRect area)
    {
        float w = area.Width, h = area.Height;
        shackle.Paint.StrokeWidth = Math.Max(2, w * 0.16f);
        var arc = SKRect.Create(area.Left + w * 0.2f, area.Top, w * 0.6f, h * 0.7f);
        canvas.DrawArc(arc, 180, 180, false, shackle.Solid(new SKColor(0xe4, 0xd6, 0xb8)));
        canvas.DrawLine(arc.Left, arc.MidY, arc.Left, area.Top + h * 0.45f, shackle.Paint);
        canvas.DrawLine(arc.Right, arc.MidY, arc.Right, area.Top + h * 0.45f, shackle.Paint);
        var box = SKRect.Create(area.Left, area.Top + h * 0.42f, w, h * 0.58f);
        canvas.DrawRoundRect(box, w * 0.14f, w * 0.14f, body.Vertical(box, ThemeColors.Gold, ThemeColors.GoldDark));
        canvas.DrawCircle(box.MidX, box.MidY - box.Height * 0.08f, Math.Max(1.5f, w * 0.1f), hole.Solid(ThemeColors.Ink));
    }
}
