/*
 * Shows the end of a battle as one panel: big outcome text, a soft glow behind it, optional
 * turning rays, and a paper slip with one or two value rows. The constructor builds the labels and
 * the shape of a single ray; Set fills in the texts and fits the slip to its rows. Update only
 * advances the rotation angle, which DrawSelf then uses to stamp that one ray around the outcome.
 * Set touches neither Visible nor Rays, so the caller has to set both itself.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Arena;

/// <summary>
/// The result over the field: the outcome in large letters, gold rays behind a win, and the score change
/// (and the merit points a win pays) on a paper slip below.
/// </summary>
public sealed class ArenaResultPanel : Control
{
    private readonly BoxPainter box = new();
    private readonly Brush ray = new(), glow = new();
    /// <summary>
    /// One wedge with its tip at the origin, built once and drawn twelve times per frame under
    /// different rotations.
    /// </summary>
    private readonly SKPath rayPath;
    /// <summary>
    /// Rotation of the rays in degrees, kept within one turn.
    /// </summary>
    private float spin;

    public ArenaResultPanel(string name) : base(name)
    {
        Bounds = SKRect.Create(60, 300, 600, 330);
        using (var b = new SKPathBuilder())
        {
            // The tip must stay at (0, 0), because DrawSelf moves the origin to the centre of the
            // glow and rotates about it. The wedge reaches 230 units out and is 44 wide there,
            // about 11 degrees, so rays set 30 degrees apart leave gaps between them.
            b.MoveTo(0, 0);
            b.LineTo(-22, -230);
            b.LineTo(22, -230);
            b.Close();
            rayPath = b.Detach();
        }
        HitTestVisible = false;
        Visible = false;
        Outcome = Add(new Label(name + ".Outcome") { Bounds = SKRect.Create(0, 20, 600, 130), Font = FontRole.Serif, FontSize = 96, OutlineWidth = 6, OutlineColor = ThemeColors.Ink });
        Slip = Add(new Control(name + ".Slip") { Bounds = SKRect.Create(120, 170, 360, 130) });
        ScoreCaption = Slip.Add(Caption(name + ".ScoreCaption", "점수", 18));
        ScoreValue = Slip.Add(Value(name + ".Score", 18));
        MeritCaption = Slip.Add(Caption(name + ".MeritCaption", "공적", 70));
        MeritValue = Slip.Add(Value(name + ".Merit", 70));
    }

    private static Label Caption(string name, string text, float y) => new(name, text)
    {
        Bounds = SKRect.Create(30, y, 130, 44),
        Font = FontRole.SansBold,
        FontSize = 24,
        Color = ThemeColors.Ink,
        Align = TextAlign.Left,
    };

    private static Label Value(string name, float y) => new(name)
    {
        Bounds = SKRect.Create(150, y, 180, 44),
        Font = FontRole.SansBold,
        FontSize = 32,
        Align = TextAlign.Right,
        OutlineWidth = 3,
        OutlineColor = ThemeColors.Ink,
    };

    public Label Outcome { get; }

    public Control Slip { get; }

    public Label ScoreCaption { get; }

    public Label ScoreValue { get; }

    public Label MeritCaption { get; }

    public Label MeritValue { get; }

    /// <summary>
    /// Chooses the gold glow with rays when true, or a plain dark disc when false.
    /// </summary>
    public bool Rays { get; set; }

    /// <summary>Shows a result: the outcome's text and colour, the score line and, when given, the merit line.</summary>
    public void Set(string outcome, SKColor colour, string score, SKColor scoreColour, string? merit, string scoreCaption = "점수")
    {
        Outcome.Text = outcome;
        Outcome.Color = colour;
        ScoreCaption.Text = scoreCaption;
        ScoreValue.Text = score;
        ScoreValue.Color = scoreColour;
        // A null merit hides the second row, while an empty string still counts as given and keeps
        // the row and the taller slip.
        MeritCaption.Visible = MeritValue.Visible = merit is not null;
        MeritValue.Text = merit ?? "";
        MeritValue.Color = ThemeColors.GoldLight;
        // The score row ends at 18 + 44 = 62 and the merit row at 70 + 44 = 114, so 80 and 130
        // leave similar margins below the last visible row. Moving a row means changing these
        // heights too.
        Slip.Height = merit is null ? 80 : 130;
    }

    public override void Update(float realDt)
    {
        // At 18 degrees a second a full turn takes 20 seconds; the remainder keeps the angle
        // small, so float precision does not fade over a long display.
        spin = (spin + realDt * 18) % 360;
        base.Update(realDt);
    }

    protected override void DrawSelf(SKCanvas canvas)
    {
        // The middle of the outcome label: half the panel's width, and 20 + 130 / 2 = 85 down.
        var c = new SKPoint(Width / 2, 85);
        if (Rays)
        {
            canvas.DrawCircle(c, 170, glow.Blurred(30).Solid(ThemeColors.GoldLight.WithAlpha(120)));
            canvas.Save();
            canvas.Translate(c.X, c.Y);
            canvas.RotateDegrees(spin);
            var p = ray.Solid(ThemeColors.Gold.WithAlpha(110));
            for (int i = 0; i < 12; i++)
            {
                // Rotations add up on the canvas, so twelve steps of 30 degrees close the circle.
                // The Restore after the loop is needed, or the slip would be drawn shifted and
                // turned.
                canvas.RotateDegrees(30);
                canvas.DrawPath(rayPath, p);
            }
            canvas.Restore();
        }
        else canvas.DrawCircle(c, 150, glow.Blurred(30).Solid(new SKColor(0x10, 0x05, 0x03, 140)));
        // Slip is a bare Control, so its paper is painted here at its current bounds and follows
        // the height chosen in Set.
        var s = Slip.Bounds;
        box.Draw(canvas, s, Styles.Paper);
    }
}
