/*
 * Draws the manager's current selection and sends taps on it back to the manager. The six slot
 * buttons and their tiles are made once; Sync then shows, enables and fills them from
 * merge.Selection and merge.Mode, and ends in Arrange, which places them for that mode. The view
 * keeps no selection of its own, so Sync has to run after each change of the mode or the selection
 * for the picture to be right.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Icons;

namespace ThreeBanners.Game.Town;

/// <summary>The top of the piece panel: the slots of the selection, each giving its piece back when tapped, and the price of an exchange.</summary>
public sealed class PieceSelectionView : Panel
{
    public const int MergeSlots = 6;
    private const float Slot = 92;
    private readonly PieceMergeManager merge;
    private readonly RosterArt art;
    private readonly Button[] slots = new Button[MergeSlots];
    private readonly GradeTile[] tiles = new GradeTile[MergeSlots];

    public PieceSelectionView(PieceMergeManager merge, RosterArt art) : base("PieceSelection" + merge.Side.Word, Styles.PaperInset with { Radius = 14 })
    {
        this.merge = merge;
        this.art = art;
        for (int k = 0; k < MergeSlots; k++)
        {
            // Each handler needs its own copy: a for loop has one k for all its turns, so captured
            // directly it would read 6 in every handler by the time of a tap.
            int position = k;
            slots[k] = Add(new Button(Button.HandlerName("ButtonRemove" + merge.Side.Word + "Piece", k), "", new FlatButtonLook(SKColors.Transparent, 12)));
            slots[k].CaptionLabel.Visible = false;
            tiles[k] = slots[k].Add(new GradeTile(slots[k].Name + ".Tile", art));
            slots[k].Click += _ => merge.ButtonRemovePiece(position);
        }
        Caption = Add(new Label(Name + ".Caption") { Font = FontRole.SansBold, FontSize = 21, Color = ThemeColors.Ink, Align = TextAlign.Left, Padding = 14 });
        PriceCaption = Add(new Label(Name + ".PriceCaption", "교환 비용") { Font = FontRole.SansBold, FontSize = 22, Color = ThemeColors.Ink, Align = TextAlign.Left });
        Coin = Add(new ImageBox(Name + ".Coin") { Sprite = art.Icons.Currency(CurrencyIcon.Premium) });
        Price = Add(new Label(Name + ".Price") { Font = FontRole.SansBold, FontSize = 30, Color = ThemeColors.RedDark, Align = TextAlign.Left });
        Detail = Add(new Label(Name + ".Detail") { Font = FontRole.Sans, FontSize = 19, Color = ThemeColors.Ink, Align = TextAlign.Left, Wrap = true });
    }

    public Label Caption { get; }

    public Label PriceCaption { get; }

    public ImageBox Coin { get; }

    public Label Price { get; }

    /// <summary>What an exchange gives back.</summary>
    public Label Detail { get; }

    /// <summary>
    /// Only Exchange is tested for, so any other mode, Closed included, gets the merge layout of
    /// six slots.
    /// </summary>
    public void Sync()
    {
        bool exchange = merge.Mode == PieceMode.Exchange;
        int shownSlots = exchange ? 1 : MergeSlots;
        var sel = merge.Selection;
        for (int k = 0; k < MergeSlots; k++)
        {
            slots[k].Visible = k < shownSlots;
            // An empty slot stays in view but is disabled, so a tap cannot ask the manager to
            // remove a position past the end of the selection.
            slots[k].Enabled = k < sel.Count;
            if (k < sel.Count) tiles[k].Show(merge.Side.Grade(sel[k]), Picture(sel[k]));
            else tiles[k].ShowEmpty();
        }
        PriceCaption.Visible = Coin.Visible = Price.Visible = Detail.Visible = exchange;
        // sel[0] may be read only after the count is checked; with nothing selected the text is
        // empty.
        Detail.Text = sel.Count == 0 ? "" : MergeGrades.Letter(merge.Side.Grade(sel[0])) + " 등급의 다른 " + (merge.Side.Word == "Hero" ? "장수" : "보물") + " 하나를 받습니다";
        Price.Text = merge.changeSpecialTxt;
        // An exchange keeps one fixed prompt. A merge asks for pieces while none is chosen, then
        // shows the count against the size needed and the grade it gives, with the first piece's
        // grade standing for the whole selection.
        Caption.Text = exchange
            ? "내어 줄 조각 하나를 고르세요"
            : sel.Count == 0 ? "같은 등급의 조각을 고르세요"
            : MergeGrades.Letter(merge.Side.Grade(sel[0])) + " 조각 " + sel.Count + " / " + merge.SelectionSize + " → " + MergeGrades.Letter(MergeGrades.MergeGives(merge.Side.Grade(sel[0]))) + " 획득";
        // A change of mode moves the slots without any change of size, so OnResized alone would
        // not lay them out again.
        Arrange();
    }

    private Engine.Drawing.ISprite? Picture(int i) => merge.Side.Word == "Hero" ? art.Face(i) : art.Icons.Treasure(i);

    protected override void OnResized() => Arrange();

    private void Arrange()
    {
        bool exchange = merge.Mode == PieceMode.Exchange;
        Caption.Bounds = SKRect.Create(0, 6, Width, 40);
        if (exchange)
        {
            slots[0].Bounds = SKRect.Create(24, 54, Slot + 20, Slot + 20);
            PriceCaption.Bounds = SKRect.Create(200, 60, 200, 36);
            Coin.Bounds = SKRect.Create(200, 104, 40, 40);
            Price.Bounds = SKRect.Create(250, 100, 160, 48);
            Detail.Bounds = SKRect.Create(420, 56, Width - 436, 100);
        }
        else
        {
            // Seven equal gaps surround six slots. At a width of 650, (650 - 552) / 7 = 14, so the
            // slots start at 14, 120, 226 and so on, and the last ends at 636, again 14 from the
            // edge.
            float gap = (Width - MergeSlots * Slot) / (MergeSlots + 1);
            for (int k = 0; k < MergeSlots; k++) slots[k].Bounds = SKRect.Create(gap + k * (Slot + gap), 60, Slot, Slot);
        }
        // Tiles are children of their slots, so they start at 0, 0 and only copy the size: 92 in a
        // merge, 112 for the single exchange slot.
        for (int k = 0; k < MergeSlots; k++) tiles[k].Bounds = SKRect.Create(0, 0, slots[k].Width, slots[k].Height);
    }
}
