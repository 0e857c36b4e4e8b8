using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.MainScreen;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Story;

/// <summary>
/// The story's screens over the main frame, bottom to top: the romance battle, the dialogue panel, the
/// romance result, the chapter list and the chapter info. While the romance battle, its result or its win
/// notice is up, nothing beneath takes a tap, the tab bar included.
/// Given the main frame, the stage's scenes go on a panel of their own in it: a scene belongs to the
/// stage field, so every other screen lies over it.
/// </summary>
public sealed class StoryLayer : Control
{
    private readonly StoryModes modes;

    public StoryLayer(StoryModes modes, SpriteManager sprites, RomanceFieldView field, MainFrameView? frame = null) : base("StoryLayer")
    {
        this.modes = modes;
        Bounds = SKRect.Create(0, 0, MainLayout.Width, MainLayout.Height);
        HitTestVisible = false;
        Battle = Add(new YanBattleView(modes.Battle, modes.Stage.Buffs, sprites, field));
        Dialogue = Add(new DialoguePanelView(modes.Panel, s => Face(sprites, s)) { Shows = frame is null ? null : DialogueKind.Romance });
        Connect(Dialogue);
        if (frame is not null)
        {
            StageDialogue = frame.Add(new DialoguePanelView(modes.Panel, s => Face(sprites, s)) { Shows = DialogueKind.Stage });
            // The scene plays over the battle and its beginner card, under the stage's result and the
            // windows the player opens meanwhile.
            StageDialogue.PlaceAbove(frame.Children.LastOrDefault(c => c is Town.TutorialPanelView) ?? frame.Strip);
            foreach (var window in frame.Children.Where(c => c is Game.Battle.StageResultView or Game.Battle.StagePanels).ToList()) window.BringToFront();
            Connect(StageDialogue);
            // The frame's pop-ups stay over the scene.
            foreach (var popup in (ReadOnlySpan<Control>)[frame.Numbers, frame.Confirm, frame.Reward, frame.Notice]) popup.BringToFront();
        }
        Result = Add(new YanResultView(modes.Battle, sprites));
        Menu = Add(new YanMenuView(modes.Menu));
        Info = Add(new YanInfoView(modes.Menu, sprites));
        Help = HelpPanel.Over(this, Menu.Window, "Yan", StoryHelpTexts.Title, StoryHelpTexts.Text);
        Refresh();
    }

    public static ISprite Face(SpriteManager sprites, StorySpeaker s) =>
        s.IsGeneral ? sprites.GetEnemyFaceSprite(s.Index, StorySpeaker.GeneralFaceSet) : sprites.GetHeroFaceSprite(s.Index);

    public YanBattleView Battle { get; }

    /// <summary>The romance's scenes, and the stage's too where there is no frame to hold them.</summary>
    public DialoguePanelView Dialogue { get; }

    /// <summary>The stage's scenes, in the frame over the stage field; none without a frame.</summary>
    public DialoguePanelView? StageDialogue { get; }

    private void Connect(DialoguePanelView panel)
    {
        panel.StageNext.Click += _ => modes.Story.ButtonNextStory();
        panel.RomanceNext.Click += _ => modes.YanStory.ButtonNextStory();
    }

    public YanResultView Result { get; }

    public HelpPanel Help { get; }

    public YanMenuView Menu { get; }

    public YanInfoView Info { get; }

    // A hidden control is not updated, so the layer shows and hides its screens itself.
    public override void Update(float realDt)
    {
        Refresh();
        base.Update(realDt);
    }

    /// <summary>Copies every board onto its screen at once, as a frame would.</summary>
    public void Refresh()
    {
        IsModal = modes.Battle.Board.BlocksBeneath;
        Battle.Refresh();
        Dialogue.Refresh();
        StageDialogue?.Refresh();
        Result.Refresh();
        Menu.Refresh();
        Info.Refresh();
    }
}
