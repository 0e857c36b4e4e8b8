/*
 * Ties one PieceMergeManager to its controls. Clicks call the manager, which changes its state and
 * raises Changed, and Sync then rewrites the controls from that state; mode and selection live in
 * the manager alone. The grid creates its entries through MakeEntry and fills them through
 * BindEntry, which Sync sets off by refreshing it. Sync also opens the result pop-ups and the
 * merge-all question when the manager's state calls for them.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>
/// A side's piece panel: the selection on top, the batch switch, every entry with pieces in a scrolling
/// grid, and the merge, merge-all or exchange buttons below; the result pop-ups open over it.
/// </summary>
public sealed class PieceMergeView : Control
{
    public const int Columns = 5;
    private const float EntryW = 116, EntryH = 168;
    private readonly PieceMergeManager merge;
    private readonly PieceWording words;
    private readonly RosterArt art;

    public PieceMergeView(PieceMergeManager merge, PieceWording words, RosterArt art) : base("PiecePanel" + merge.Side.Word)
    {
        this.merge = merge;
        this.words = words;
        this.art = art;
        string w = merge.Side.Word;
        Bounds = SKRect.Create(0, 0, 720, 1280);
        Add(new Panel(Name + ".Backdrop", BoxStyle.Gradient(ThemeColors.LacquerTop, ThemeColors.LacquerBottom))
        {
            Bounds = SKRect.Create(0, RosterLayout.AreaTop, 720, RosterLayout.AreaHeight),
        });
        Frame = Add(new WindowFrame(Name + ".Window", words.MergeTitle, RosterLayout.Full));
        Frame.CloseButton.Name = "ButtonClose" + w + "OwnPiece";
        Frame.CloseClicked += _ => merge.ButtonCloseOwnPiece();
        Help = new HelpPanel("Piece" + w, words.HelpTitle) { Text = words.Help };
        Help.PlaceOn(Frame);
        var c = Frame.Content;
        Selection = c.Add(new PieceSelectionView(merge, art) { Bounds = SKRect.Create(0, 26, c.Width, 176) });
        Batch = c.Add(ThemeButton.Create("ButtonDownOnOff" + w, "", ButtonTone.Lacquer, SKRect.Create(0, 212, 220, 50), 20));
        Batch.Click += _ => merge.ButtonDownOnOff();
        Count = c.Add(new Label(Name + ".Count") { Font = FontRole.SansBold, FontSize = 20, Color = new SKColor(0x6b, 0x3a, 0x1c), Align = TextAlign.Right, Padding = 6, Bounds = SKRect.Create(c.Width - 320, 212, 320, 50) });
        // The grid's lower edge lies at the content's height less 92, which leaves 12 free above
        // the buttons at height less 80.
        Grid = c.Add(new ScrollList(Name + ".Grid", MakeEntry, BindEntry)
        {
            Columns = Columns,
            ItemWidth = EntryW,
            ItemHeight = EntryH,
            Spacing = 10,
            PaddingTop = 6,
            Bounds = SKRect.Create(-6, 270, c.Width + 12, c.Height - 270 - 92),
            ClipChildren = true,
        });
        Empty = c.Add(new Label(Name + ".Empty", "가진 조각이 없습니다") { Font = FontRole.Sans, FontSize = 22, Color = ThemeColors.Ink, Bounds = SKRect.Create(0, 420, c.Width, 40) });
        float by = c.Height - 80;
        Main = c.Add(ThemeButton.Create("ButtonMerge" + w, "합성하기", ButtonTone.Red, SKRect.Create(c.Width - 300, by, 300, 72), 26));
        // One button serves both modes, so the mode is read at the click; Sync changes its
        // caption, place and name to match.
        Main.Click += _ => { if (merge.isMerge) merge.ButtonMerge(); else merge.ButtonChange(); };
        All = c.Add(ThemeButton.Create("ButtonAllMerge" + w, "일괄 합성", ButtonTone.Gold, SKRect.Create(0, by, 300, 72), 26));
        All.Click += _ => merge.ButtonAllMerge();

        Result = Add(new PieceResultView(merge, art));
        MergeAll = Add(new MergeAllResultView(merge, art));
        Confirm = Add(new ConfirmPopup("MergeAllConfirm" + w));
        Confirm.ConfirmButton.Name = "ButtonAllMergeConfirm" + w;
        Confirm.CancelButton.Name = "ButtonCancelAllMerge" + w;
        Confirm.Message.FontSize = 21;
        Add(Help);
        // Changed reports only later changes, so one Sync by hand brings the controls in line with
        // the manager's present state, at first a closed and hidden panel.
        merge.Changed += Sync;
        Sync();
    }

    public WindowFrame Frame { get; }

    public HelpPanel Help { get; }

    public PieceSelectionView Selection { get; }

    public Button Batch { get; }

    public Label Count { get; }

    public ScrollList Grid { get; }

    public Label Empty { get; }

    public Button Main { get; }

    public Button All { get; }

    public PieceResultView Result { get; }

    public MergeAllResultView MergeAll { get; }

    public ConfirmPopup Confirm { get; }

    private Control MakeEntry(int _)
    {
        var e = new PieceEntry("PieceEntry" + merge.Side.Word, art);
        e.Click += b =>
        {
            // Read at the click and not captured when the entry is made, because the grid binds
            // the same entry to other pieces later.
            int i = ((PieceEntry)b).Item;
            if (merge.isMerge) merge.ButtonSelectPiece(i);
            else merge.ButtonSelectChangePiece(i);
        };
        return e;
    }

    // The button is named as the hold input reads it back: "SelectButton_" and the index in two digits.
    private void BindEntry(Control row, int position)
    {
        var e = (PieceEntry)row;
        // The position counts rows of the open panel, while i is the piece's index in the side,
        // which the manager's methods take.
        int i = merge.Entries[position];
        e.Item = i;
        e.Name = "SelectButton_" + i.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
        // The grid reuses its entries, so the hold is made again whenever an entry shows another piece.
        if (e.Hold?.hIndex != i) e.Hold = merge.Side is HeroPieceSide ? new PointControl(merge, e.Name) : new WeaponPointControl(merge, e.Name);
        e.Tile.Show(merge.Side.Grade(i), merge.Side.Word == "Hero" ? art.Face(i) : art.Icons.Treasure(i));
        e.NameLabel.Text = merge.Side.Name(i);
        e.PieceText.Text = merge.PieceText(i);
        // An entry whose pieces are all selected stays in the grid, dimmed and showing 0, because
        // selected pieces remain in the side's counts until a merge or exchange uses them.
        e.Tile.Dimmed = merge.Available(i) == 0;
    }

    /// <summary>
    /// Runs on every Changed, often several times while a pop-up is up, so it must give the same
    /// outcome when nothing new has happened.
    /// </summary>
    private void Sync()
    {
        bool open = merge.Mode != PieceMode.Closed;
        bool busy = merge.Result is not null;
        // A confirmed merge-all sets the mode to Closed before its results show, so the mode alone
        // would hide this control and the pop-up inside it.
        Visible = open || merge.MergeAllResults is not null || Result.IsOpen;
        Frame.Visible = open && !busy;
        Frame.Title = merge.isMerge ? words.MergeTitle : words.ExchangeTitle;
        Selection.Sync();
        Batch.Caption = merge.isDownTxt;
        Batch.Visible = merge.isMerge;
        All.Visible = merge.isMerge;
        Main.Caption = merge.isMerge ? "합성하기" : "교환하기";
        // With a content 640 wide, the merge button starts at 340, leaving the left side to
        // merge-all; the exchange button stands alone, centred from 140.
        Main.Bounds = merge.isMerge ? SKRect.Create(Frame.Content.Width - 300, Main.Y, 300, 72) : SKRect.Create((Frame.Content.Width - 360) / 2, Main.Y, 360, 72);
        Main.Name = (merge.isMerge ? "ButtonMerge" : "ButtonChange") + merge.Side.Word;
        // Counts free pieces only: with 10 held and 2 selected it shows 8, while the number of
        // kinds stays the same.
        int pieces = 0;
        foreach (int i in merge.Entries) pieces += merge.Available(i);
        Count.Text = "조각 " + pieces.ToString("N0", System.Globalization.CultureInfo.InvariantCulture) + "개 · " + merge.Entries.Count + "종";
        Empty.Visible = merge.Entries.Count == 0;
        Grid.Count = merge.Entries.Count;
        // Needed even when the count is unchanged, since each selection alters the entries' piece
        // texts and dimming.
        Grid.Refresh();
        Grid.Arrange();
        if (merge.Result is PieceResult r && !Result.IsOpen) Result.Show(r);
        // Show restarts the three seconds, so without the IsOpen check any Changed in the meantime
        // would keep the results up longer.
        if (merge.MergeAllResults is { } all && !MergeAll.IsOpen) MergeAll.Show(all);
        // The question follows the manager's flag both ways: it opens once when the flag is set,
        // and closes when the flag falls by another route, such as Hide when the screen goes away.
        if (merge.IsMergeNoticeShown && !Confirm.IsOpen)
            Confirm.Ask(merge.mergeInfoTxt + "\n모두 합성할까요?", merge.ButtonAllMergeConfirm, merge.ButtonCancelAllMerge, "일괄 합성");
        else if (!merge.IsMergeNoticeShown && Confirm.IsOpen) Confirm.Close();
    }
}
