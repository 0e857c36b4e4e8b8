namespace ThreeBanners.Game.Battle;

/// <summary>
/// The battle's way to the story dialogue. The battle is built before the dialogue player, which is
/// plugged in later; until then a stage's story is simply not told.
/// </summary>
public sealed class StoryHook : IStoryDialogue
{
    public IStoryDialogue? Dialogue { get; set; }

    public void ShowStory() => Dialogue?.ShowStory();

    public void CloseStory() => Dialogue?.CloseStory();
}
