/*
 * Drives buttons and toggles the way a player does: pointer events go into the scene's input
 * queue, frames are run, and the callbacks that fired are compared with a log. xUnit builds a new
 * instance for each test, so the UiScene is never shared. Positions given to taps count down from
 * the top of a 1280-high canvas, whereas Place counts up from the anchor.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.UI;

namespace Platform.Engine.Tests.UI;

public sealed class ControlTests
{
    private readonly UiScene _ui = new();

    /// <summary>
    /// Takes the centre in pointer coordinates and flips y for Place: 200 from the top becomes 1080
    /// up from the bottom-left anchor. The 160 by 80 button then covers x 120 to 280 and y 160 to
    /// 240.
    /// </summary>
    private Button MakeButton(Vector2 center)
    {
        var rect = _ui.Add("Button", place: r => r.Place(Vector2.Zero, new Vector2(center.X, 1280f - center.Y), new Vector2(160f, 80f), new(0.5f, 0.5f)));
        rect.Owner.AddComponent<Image>();
        return rect.Owner.AddComponent<Button>();
    }

    [Fact]
    public void Button_ClicksOnRelease_NotWhenReleasedOutsideOrDisabled()
    {
        var button = MakeButton(new(200f, 200f));
        var log = new List<string>();
        button.AddListener(() => log.Add("click")).OnPress(() => log.Add("down")).OnRelease(() => log.Add("up"));
        _ui.Frames();

        _ui.Tap(new Vector2(200f, 200f));
        Assert.Equal(["down", "up", "click"], log);

        log.Clear();
        _ui.Test.Runtime.Input.Enqueue(Input.InputEvent.PointerDown(new Vector2(200f, 200f)));
        // The release lies far outside the button. It still gets its release callback, but no
        // click.
        _ui.Test.Runtime.Input.Enqueue(Input.InputEvent.PointerUp(new Vector2(600f, 900f)));
        _ui.Frames();
        Assert.Equal(["down", "up"], log);

        log.Clear();
        // The listeners stay attached; a disabled button ignores the press altogether, so not even
        // "down" is logged.
        button.Interactable = false;
        _ui.Tap(new Vector2(200f, 200f));
        Assert.Empty(log);
    }

    [Fact]
    public void Button_SetListener_ReplacesTheOthers()
    {
        var button = MakeButton(new(200f, 200f));
        var log = new List<string>();
        button.AddListener(() => log.Add("a")).AddListener(() => log.Add("b"));

        button.SetListener(() => log.Add("c"));
        // Raises the click directly, with no pointer or frame involved.
        button.Click();

        Assert.Equal(["c"], log);
        Assert.Equal(1, button.ListenerCount);
    }

    [Fact]
    public void GroupThatIsNotInteractable_DisablesTheButtonsBelowIt()
    {
        var button = MakeButton(new(200f, 200f));
        int clicks = 0;
        button.AddListener(() => clicks++);
        var group = _ui.CanvasObject.AddComponent(new CanvasGroup { Interactable = false });
        // The group sits on the canvas object above the button. Running several frames lets the
        // disabled tint settle before it is compared.
        _ui.Frames(10);

        _ui.Tap(new Vector2(200f, 200f));

        Assert.Equal(0, clicks);
        Assert.Equal(button.DisabledTint, button.TargetGraphic!.StateTint);
        group.Interactable = true;
        _ui.Tap(new Vector2(200f, 200f));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ToggleGroup_KeepsOneOn_AndReportsChanges()
    {
        var group = _ui.CanvasObject.AddComponent<ToggleGroup>();
        var toggles = new Toggle[3];
        var changes = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            // A lambda captures the loop variable itself, so without this copy each log entry
            // would carry the final value 3.
            int n = i;
            var rect = _ui.Add("T" + i, place: r => r.Place(Vector2.Zero, new Vector2(100f + 200f * n, 1000f), new Vector2(150f, 80f), new(0.5f, 0.5f)));
            rect.Owner.AddComponent<Image>();
            toggles[i] = rect.Owner.AddComponent<Toggle>();
            toggles[i].Group = group;
            toggles[i].Changed += on => changes.Add($"{n}:{on}");
        }

        toggles[0].IsOn = true;
        _ui.Frames();
        // The centre of the second toggle: x is 100 + 200 * 1, and y is 1280 - 1000.
        _ui.Tap(new Vector2(300f, 280f));
        Assert.False(toggles[0].IsOn);
        Assert.True(toggles[1].IsOn);

        // Tapping the toggle that is already on must neither turn it off nor report a change.
        _ui.Tap(new Vector2(300f, 280f));
        Assert.True(toggles[1].IsOn);
        Assert.Same(toggles[1], group.ActiveToggle);
        // The order matters: the old toggle reports going off before the new one reports going on.
        Assert.Equal(["0:True", "0:False", "1:True"], changes);
    }
}
