/*
 * Steps through a list of tips on a panel. Play opens the panel and shows a page through Next,
 * which the next button also calls; Close hides the panel and runs the finish action.
 */
using Gorun.Native;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The tutorial's pages, one after the other; closing the panel tells whoever started it.</summary>
public sealed class TutorialPlayer : Component, ITutorialPlayer
{
    /// <summary>
    /// Position of the page the coming Next call will show, as Next raises it after reading.
    /// </summary>
    private int _index;

    public IReadOnlyList<string> Tips { get; set; } = [];

    public SceneObject Panel { get; set; } = null!;

    public Label Text_Text { get; set; } = null!;

    public Button NextButton { get; set; } = null!;

    public Button CloseButton { get; set; } = null!;

    public Action? TutorialFinishAction { get; set; }

    public int Index => _index;

    public void Play(Action onFinished)
    {
        // Added to the action, not replacing it, so a callback assigned earlier also runs.
        TutorialFinishAction += onFinished;
        Play();
    }

    public void Play()
    {
        Panel.SetActive(true);
        NextButton.Owner.SetActive(true);
        Next();
    }

    public void Next()
    {
        // True for the last page: with 3 tips, the third call has _index 2, and 3 == 2 + 1 hides
        // the button.
        if (Tips.Count == _index + 1)
        {
            NextButton.Owner.SetActive(false);
        }

        Text_Text.Text = GetNextTip();
        _index++;
    }

    public string GetNextTip()
    {
        // Guards the remainder below, which would divide by zero on an empty list.
        if (Tips.Count == 0)
        {
            throw new ArgumentOutOfRangeException(nameof(Tips), "the tutorial has no pages");
        }

        return Tips[_index % Tips.Count];
    }

    public void Close()
    {
        Panel.SetActive(false);
        TutorialFinishAction?.Invoke();
    }

    protected override void OnCreated()
    {
        Panel.SetActive(false);
        NextButton.AddListener(Next);
        CloseButton.AddListener(Close);
    }
}
