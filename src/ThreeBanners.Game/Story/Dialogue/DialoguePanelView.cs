using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Story;

/// <summary>
/// The dialogue panel over the top of the field, so the battle beneath stays in sight: the speaker's
/// portrait, name and line, and the next button of whichever player wrote it last.
/// </summary>
public sealed class DialoguePanelView : Control
{
    public static readonly SKRect PanelBounds = SKRect.Create(10, 178, 700, 232);

    /// <summary>The line's box and type; every line of both scripts must fit it unshrunk.</summary>
    public static readonly SKRect TextBounds = SKRect.Create(178, 54, 508, 128);

    public const float TextSize = 21;
    public const int TextLines = 4;
    public const string NextCaption = "다음";

    private readonly DialogueBoard board;
    private readonly Func<StorySpeaker, ISprite?> faces;
    private StorySpeaker? shownSpeaker;

    public DialoguePanelView(DialogueBoard board, Func<StorySpeaker, ISprite?> faces) : base("StoryPanel")
    {
        this.board = board;
        this.faces = faces;
        Bounds = PanelBounds;
        Add(new Panel("StoryPanel.Back", Styles.Notice) { Bounds = SKRect.Create(0, 0, PanelBounds.Width, PanelBounds.Height) });
        Face = Add(new FaceSlot("StoryPanel.Face")
        {
            Bounds = SKRect.Create(16, 16, 148, 148),
            RimColor = ThemeColors.Gold,
            Backdrop = new SKColor(0x6b, 0x4c, 0x33),
        });
        Speaker = Add(new Label("StoryPanel.Name")
        {
            Font = FontRole.SansBold,
            FontSize = 25,
            Color = ThemeColors.GoldLight,
            Align = TextAlign.Left,
            OutlineWidth = 2,
            Bounds = SKRect.Create(178, 12, 360, 38),
        });
        Line = Add(new Label("StoryPanel.Text")
        {
            Font = FontRole.Sans,
            FontSize = TextSize,
            MinFontSize = TextSize,
            Wrap = true,
            MaxLines = TextLines,
            LineSpacing = 1.2f,
            Color = ThemeColors.Cream,
            Align = TextAlign.Left,
            VerticalAlign = VerticalAlign.Top,
            OutlineWidth = 1.5f,
            Bounds = TextBounds,
        });
        var next = SKRect.Create(PanelBounds.Width - 128, PanelBounds.Height - 54, 112, 44);
        StageNext = Add(ThemeButton.Create("ButtonNextStory", NextCaption, ButtonTone.Gold, next, 21));
        RomanceNext = Add(ThemeButton.Create("ButtonNextStory", NextCaption, ButtonTone.Jade, next, 21));
        Visible = false;
    }

    public FaceSlot Face { get; }

    public Label Speaker { get; }

    public Label Line { get; }

    public Button StageNext { get; }

    public Button RomanceNext { get; }

    /// <summary>The one player whose scenes this panel shows; none shows both.</summary>
    public DialogueKind? Shows { get; init; }

    /// <summary>Copies the board onto the controls; the layer calls it every frame, shown or not.</summary>
    public void Refresh()
    {
        Visible = board.Shown && (Shows is not { } only || board.NextButton == only);
        if (!Visible) return;
        Speaker.Text = board.Name;
        Line.Text = board.Text;
        StageNext.Visible = board.NextButton == DialogueKind.Stage;
        RomanceNext.Visible = board.NextButton == DialogueKind.Romance;
        if (shownSpeaker == board.Speaker) return;
        shownSpeaker = board.Speaker;
        if (faces(board.Speaker) is { } face)
        {
            Face.Picture.Drawer = null;
            Face.Picture.Sprite = face;
        }
        else
        {
            Face.UsePlaceholder(ThemeColors.Gold);
        }
    }
}
