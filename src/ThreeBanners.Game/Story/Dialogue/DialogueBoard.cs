namespace ThreeBanners.Game.Story;

/// <summary>Which dialogue player wrote the panel, and so whose next button it shows.</summary>
public enum DialogueKind
{
    Stage,
    Romance,
}

/// <summary>
/// The one dialogue panel both players write to: shown or hidden, the speaker, the name and the text.
/// It holds no layout; the panel's view copies it every frame. One player holds it at a time.
/// </summary>
public sealed class DialogueBoard
{
    public bool Shown { get; private set; }

    public StorySpeaker Speaker { get; private set; }

    public string Name { get; private set; } = "";

    public string Text { get; private set; } = "";

    /// <summary>The player whose next button shows.</summary>
    public DialogueKind NextButton { get; private set; }

    internal DialoguePlayer? Holder { get; private set; }

    internal void Write(DialoguePlayer holder, StoryLine? line, string name)
    {
        Holder = holder;
        NextButton = holder.Kind;
        if (line is not null)
        {
            Speaker = line.Speaker;
            Name = name;
            Text = line.Text;
        }
        Shown = true;
    }

    internal void Hide()
    {
        Holder = null;
        Shown = false;
    }
}
