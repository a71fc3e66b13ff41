namespace Gorun.Native;

// Story and monster book.
public sealed partial class GrEventManager
{
    /// <summary>Play the story episode of this name.</summary>
    public event Action<string>? PlayScenario;

    public void Notify_PlayScenario(string name) => PlayScenario?.Invoke(name);

    /// <summary>A story episode finished playing.</summary>
    public event Action<int>? PlayScenarioFinished;

    public void Notify_PlayScenarioFinished(int id) => PlayScenarioFinished?.Invoke(id);

    /// <summary>Show the chapter title screen, then call the callback.</summary>
    public event Action<string, Action>? ChapterScreenShow;

    public void Notify_ChapterScreenShow(string title, Action onChapterScreenShowFinished) => ChapterScreenShow?.Invoke(title, onChapterScreenShowFinished);

    /// <summary>Open the story replay selector.</summary>
    public event Action? OpenScenarioSelector;

    public void Notify_OpenScenarioSelector() => OpenScenarioSelector?.Invoke();

    /// <summary>Close the story replay selector.</summary>
    public event Action? CloseScenarioSelector;

    public void Notify_CloseScenarioSelector() => CloseScenarioSelector?.Invoke();

    /// <summary>Show the monster book cards of a stage.</summary>
    public event Action<int>? ShowMonsterCardsStage;

    public void Notify_ShowMonsterCardsStage(int stage) => ShowMonsterCardsStage?.Invoke(stage);
}
