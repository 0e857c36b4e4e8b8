using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>
/// The chat window: the last fifteen lines as plain text, newest at the bottom, and the input. A long line
/// wraps, so that a whole message can be read; lines that no longer fit above give way to newer ones.
/// </summary>
public sealed class ChatPanelView : ModalPanel
{
    private const float LineH = 34, InputH = 60, BoardPad = 8, LineGap = 8;

    // Enough rows for the longest line: a twelve-letter name and a hundred-letter message.
    private const int MaxRows = 4;
    private readonly ChatManager manager;
    private readonly Label[] lines = new Label[ChatPieces.Shown];

    public ChatPanelView(ChatManager manager) : base("Chat")
    {
        this.manager = manager;
        CloseOnBackdrop = false;
        var r = SKRect.Create(12, 270, 696, 722);
        Body.Bounds = r;
        Frame = Body.Add(new WindowFrame("ChatWindow", "대화", SKRect.Create(0, 0, r.Width, r.Height)));
        Frame.CloseButton.Name = "ButtonCloseChat";
        Frame.CloseClicked += _ => manager.ButtonCloseChat();
        var c = Frame.Content;
        float w = c.Width;
        Board = c.Add(new Panel("ChatBoard", Styles.Well) { HitTestVisible = false, Bounds = SKRect.Create(0, 4, w, ChatPieces.Shown * LineH + 16) });
        for (int i = 0; i < lines.Length; i++)
        {
            lines[i] = Board.Add(new Label("ChatLine" + i)
            {
                Font = FontRole.Sans,
                FontSize = 20,
                MinFontSize = 20,
                Color = new SKColor(0xe8, 0xdc, 0xc4),
                Align = TextAlign.Left,
                VerticalAlign = VerticalAlign.Top,
                Wrap = true,
                MaxLines = MaxRows,
                Padding = 14,
                Bounds = SKRect.Create(0, BoardPad + i * LineH, w, LineH * MaxRows),
            });
        }
        Empty = Board.Add(new Label("ChatEmpty", "아직 아무도 말을 남기지 않았습니다. 먼저 인사를 건네 보세요.")
        {
            Font = FontRole.Sans,
            FontSize = 20,
            Color = new SKColor(0xa8, 0x98, 0x80),
            Wrap = true,
            Padding = 24,
            Bounds = SKRect.Create(0, 0, w, Board.Bounds.Height),
        });
        float inputTop = Board.Bounds.Bottom + 14;
        Input = c.Add(new TextField("ChatInput", "할 말을 적으세요 (100자까지)")
        {
            MaxLength = ChatManager.MaxLength,
            FontSize = 22,
            Bounds = SKRect.Create(0, inputTop, w - 150, InputH),
        });
        Input.Submitted += _ => Send();
        SendButton = c.Add(ThemeButton.Create("ButtonSendChat", "보내기", ButtonTone.Red, SKRect.Create(w - 138, inputTop, 138, InputH), 22));
        SendButton.Click += _ => Send();
        Help = HelpPanel.Over(this, Frame, "Chat", ChatHelpTexts.Title, ChatHelpTexts.Text);
        manager.Changed += Refresh;
        Refresh();
    }

    public HelpPanel Help { get; }

    public WindowFrame Frame { get; }

    public Panel Board { get; }

    public IReadOnlyList<Label> Lines => lines;

    /// <summary>Says so while the board holds no line, so an empty board does not look broken.</summary>
    public Label Empty { get; }

    public TextField Input { get; }

    public Button SendButton { get; }

    public void Refresh()
    {
        var shown = manager.Lines;
        // The newest line sits at the bottom, next to the input.
        int offset = lines.Length - shown.Count;
        for (int i = 0; i < lines.Length; i++) lines[i].Text = i >= offset ? shown[i - offset] : "";
        SendButton.Enabled = !manager.IsSending;
        // A stored text of nothing is one empty piece: still an empty board.
        Empty.Visible = shown.All(string.IsNullOrEmpty);
        Stack();
    }

    public override void Update(float realDt)
    {
        // The faces arrive with the window: a stack measured before then is measured again.
        if (IsOpen) Stack();
        base.Update(realDt);
    }

    // From the bottom up, each line as tall as its wrapped text; a line that would reach past the top is hidden.
    private void Stack()
    {
        float bottom = Board.Height - BoardPad;
        bool full = false;
        for (int i = lines.Length - 1; i >= 0; i--)
        {
            var label = lines[i];
            bool text = label.Text.Length > 0;
            float top = bottom - (text ? Math.Max(label.Layout.Height, LineH - LineGap) : 0);
            full |= text && top < BoardPad;
            label.Visible = text && !full;
            label.Bounds = SKRect.Create(0, top, label.Width, label.Height);
            if (label.Visible) bottom = top - LineGap;
        }
    }

    private void Send()
    {
        if (manager.EndChatMessage(Input.Text)) Input.Text = "";
    }
}
