using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Story;

/// <summary>
/// What both dialogue players share: a scene opened at its first line, one line at a time on the shared
/// panel, a click on every step but the last, and the panel closed after the last. Opening a scene cancels
/// the other player's unfinished one, which then counts as not seen.
/// </summary>
public abstract class DialoguePlayer : Component
{
    private readonly DialogueBoard board;
    private readonly StoryScript script;
    private readonly HeroInfo texts;
    private readonly IBattleSounds sounds;
    private IReadOnlyList<StoryLine>? scene;

    protected DialoguePlayer(DialogueKind kind, DialogueBoard board, StoryScript script, HeroInfo texts, IBattleSounds sounds)
    {
        Kind = kind;
        this.board = board;
        this.script = script;
        this.texts = texts;
        this.sounds = sounds;
    }

    public DialogueKind Kind { get; }

    public StoryScript Script => script;

    /// <summary>The line on show, from 0.</summary>
    public int curStoryIndex { get; private set; }

    /// <summary>The scene's last line; 0 while closed.</summary>
    public int endStoryIndex { get; private set; }

    /// <summary>The key of the scene on show.</summary>
    public int SceneKey { get; private set; }

    /// <summary>This player's scene is on the panel.</summary>
    public bool IsPlaying => board.Holder == this;

    /// <summary>Opens the scene of a key at its first line; a key with no scene closes this player's panel.</summary>
    protected bool Open(int key)
    {
        var found = script.Scene(key);
        if (found is null)
        {
            if (IsPlaying) Cancel();
            return false;
        }
        if (board.Holder is { } holder) holder.Cancel();
        scene = found;
        SceneKey = key;
        curStoryIndex = 0;
        ShowLine();
        return true;
    }

    public void ButtonNextStory()
    {
        // A button of a scene that was cancelled or closed does nothing.
        if (!IsPlaying) return;
        OnAdvance();
        if (curStoryIndex < endStoryIndex)
        {
            sounds.ButtonClickSoundOn();
            curStoryIndex++;
            ShowLine();
            return;
        }
        int key = SceneKey;
        Reset();
        board.Hide();
        OnFinished(key);
    }

    private void ShowLine()
    {
        var lines = scene!;
        endStoryIndex = lines.Count - 1;
        var line = curStoryIndex < lines.Count ? lines[curStoryIndex] : null;
        board.Write(this, line, line?.Speaker.Name(texts) ?? "");
        OnLineShown();
    }

    /// <summary>Ends this player's scene without finishing it.</summary>
    internal void Cancel()
    {
        bool playing = IsPlaying;
        Reset();
        if (playing) board.Hide();
        OnCancelled();
    }

    private void Reset()
    {
        curStoryIndex = 0;
        endStoryIndex = 0;
        scene = null;
    }

    protected virtual void OnLineShown() { }

    protected virtual void OnAdvance() { }

    protected virtual void OnFinished(int key) { }

    protected virtual void OnCancelled() { }
}
