/*
 * Serves two states of the leader panel with one set of controls: three labels in a box and two
 * buttons that share one place below it. ShowAppoint and ShowDismiss each rewrite all three labels
 * and leave just one button visible, so either can follow the other. The constructor hides neither
 * button, so one of the two has to run before the panel is seen. Presses go straight to the two
 * actions passed in.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>The leader's sub-panels: what the hero would give as town-centre leader with the appoint button, or the dismiss button.</summary>
public sealed class HeroLeaderView : Control
{
    public HeroLeaderView(string name, Action appoint, Action dismiss) : base(name)
    {
        Box = Add(new Panel(name + ".Box", Styles.PaperInset) { HitTestVisible = false });
        Title = Box.Add(new Label(name + ".Title", "부대장 효과") { Font = FontRole.SansBold, FontSize = 22, Color = ThemeColors.RedDark, Align = TextAlign.Left, Padding = 16 });
        Effect = Box.Add(new Label(name + ".Effect") { Font = FontRole.Sans, FontSize = 21, Color = ThemeColors.Ink, Align = TextAlign.Left, Wrap = true, MaxLines = 2, Padding = 16 });
        Special = Box.Add(new Label(name + ".Special") { Font = FontRole.Sans, FontSize = 21, Color = ThemeColors.Ink, Align = TextAlign.Left, Wrap = true, MaxLines = 3, Padding = 16, VerticalAlign = VerticalAlign.Top });
        Appoint = Add(ThemeButton.Create("ButtonEquipCenterLeader", "부대장 임명", ButtonTone.Red, SKRect.Create(0, 0, 320, 64), 24));
        Dismiss = Add(ThemeButton.Create("ButtonUnequipLeader", "부대장 해임", ButtonTone.Lacquer, SKRect.Create(0, 0, 320, 64), 24));
        // The view holds no hero index; the supplied action has to know which hero is meant.
        Appoint.Click += _ => appoint();
        Dismiss.Click += _ => dismiss();
    }

    public Panel Box { get; }

    public Label Title { get; }

    public Label Effect { get; }

    public Label Special { get; }

    public Button Appoint { get; }

    public Button Dismiss { get; }

    public void ShowAppoint(HeroLeaderInfo info, string nationText)
    {
        Title.Text = "부대장 효과";
        Effect.Text = info.EffectText;
        // An empty special effect blanks the line, since the nation prefix alone would promise an
        // effect that is not there.
        Special.Text = info.SpecialText.Length > 0 ? nationText + " 장수: " + info.SpecialText : "";
        // SetHeroInfo fills this from whether the hero is owned. The caption changes with it to
        // tell the player why the button is disabled.
        Appoint.Enabled = info.CanAppoint;
        Appoint.Caption = info.CanAppoint ? "부대장 임명" : "미등용 장수";
        Appoint.Visible = true;
        Dismiss.Visible = false;
    }

    public void ShowDismiss()
    {
        Title.Text = "현재 부대장";
        Effect.Text = "이 장수가 부대장으로 임명되어 있습니다.";
        Special.Text = "해임하면 부대장 효과가 사라집니다.";
        Appoint.Visible = false;
        Dismiss.Visible = true;
    }

    protected override void OnResized()
    {
        // Keeps 84 at the bottom for the button: at a height of 400 the box ends at 316 and the
        // button spans 332 to 396. The special text then gets 208, so heights under 192 would turn
        // it negative.
        float boxH = Height - 84;
        Box.Bounds = SKRect.Create(0, 0, Width, boxH);
        Title.Bounds = SKRect.Create(0, 8, Width, 32);
        Effect.Bounds = SKRect.Create(0, 44, Width, 56);
        Special.Bounds = SKRect.Create(0, 102, Width, boxH - 108);
        var button = SKRect.Create((Width - 320) / 2, Height - 68, 320, 64);
        // Both buttons can take the same rectangle because the Show methods never leave the two
        // visible together.
        Appoint.Bounds = button;
        Dismiss.Bounds = button;
    }
}
