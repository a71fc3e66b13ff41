/*
 * Checks which object a pointer position resolves to when rectangles overlap, are masked, hidden
 * or spread over two canvases. Tests build images with Square, run a layout so the rectangles are
 * current, and then ask HitAt for the topmost object. The last test goes through real taps
 * instead, since it is about which canvas receives the press.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Platform.Engine.Tests.UI;

public sealed class HitTestTests
{
    private readonly UiScene _ui = new();

    /// <summary>
    /// The flip by 1280 turns a distance from the top into one from the bottom of the canvas. It
    /// holds only directly below the canvas; a child of a smaller parent needs an offset from that
    /// parent's own corner.
    /// </summary>
    private RectLayout Square(string name, Vector2 center, float size, SceneObject? parent = null)
    {
        var rect = _ui.Add(name, parent, r => r.Place(Vector2.Zero, new Vector2(center.X, 1280f - center.Y), new Vector2(size), new(0.5f, 0.5f)));
        rect.Owner.AddComponent<Image>();
        return rect;
    }

    [Fact]
    public void LaterSiblingOnTop_IsHitFirst_AndChildrenBeforeParents()
    {
        var back = Square("Back", new(200f, 200f), 200f);
        var front = Square("Front", new(250f, 250f), 100f);
        // Back covers 100 to 300 on both axes, so its bottom-left corner is (100, 300). Going 60
        // right and 140 up puts the child's centre at (160, 160).
        var child = _ui.Add("Child", back.Owner, r => r.Place(Vector2.Zero, new Vector2(60f, 140f), new Vector2(40f), new(0.5f, 0.5f)));
        child.Owner.AddComponent<Image>();
        _ui.Layout();

        // This point lies in both Front (200 to 300) and Back, and the later sibling wins. The
        // third point is inside Back only, and the last one is over no image.
        Assert.Same(front.Owner, _ui.HitAt(new Vector2(260f, 260f)));
        Assert.Same(child.Owner, _ui.HitAt(new Vector2(160f, 160f)));
        Assert.Same(back.Owner, _ui.HitAt(new Vector2(120f, 280f)));
        Assert.Null(_ui.HitAt(new Vector2(600f, 600f)));
    }

    [Fact]
    public void GroupThatDoesNotBlock_LetsThePointerThroughItsSubtree()
    {
        var back = Square("Back", new(200f, 200f), 200f);
        var front = Square("Front", new(200f, 200f), 100f);
        var group = front.Owner.AddComponent<CanvasGroup>();
        _ui.Layout();
        Assert.Same(front.Owner, _ui.HitAt(new Vector2(200f, 200f)));

        // Takes effect without another layout, because only the hit rule changes and not the
        // rectangles.
        group.BlocksPointer = false;

        Assert.Same(back.Owner, _ui.HitAt(new Vector2(200f, 200f)));
    }

    [Fact]
    public void MaskedOutChild_IsNotHitOutsideTheMask()
    {
        var viewport = Square("Viewport", new(200f, 200f), 100f);
        // Otherwise the viewport's own image could answer where Wide is expected to be the only
        // candidate.
        viewport.Owner.GetComponent<Image>()!.HitTarget = false;
        viewport.Owner.AddComponent<Mask>();
        // Negative insets widen the child by 100 on both sides, to x 50 to 350, while the mask
        // shows only 150 to 250. The point at 280 is thus inside the child but masked out.
        var wide = _ui.Add("Wide", viewport.Owner, r => r.Stretch(-100f, 0f, -100f, 0f));
        wide.Owner.AddComponent<Image>();
        _ui.Layout();

        Assert.Same(wide.Owner, _ui.HitAt(new Vector2(200f, 200f)));
        Assert.Null(_ui.HitAt(new Vector2(280f, 200f)));
    }

    [Fact]
    public void HiddenObjectsAndNonTargets_AreNotHit()
    {
        var a = Square("A", new(200f, 200f), 100f);
        var label = _ui.Add("Text", a.Owner, r => r.Stretch()).Owner.AddComponent<Label>();
        _ui.Layout();
        Assert.Same(a.Owner, _ui.HitAt(new Vector2(200f, 200f)));

        // The label covers its parent completely, yet was passed over until now: labels are not
        // hit targets unless told so. Once it is one, it comes before its parent.
        label.HitTarget = true;
        Assert.Same(label.Owner, _ui.HitAt(new Vector2(200f, 200f)));

        // Deactivating the parent takes the label out of the hit test with it.
        a.Owner.SetActive(false);
        Assert.Null(_ui.HitAt(new Vector2(200f, 200f)));
    }

    [Fact]
    public void HigherCanvas_TakesThePressFromTheLowerOne()
    {
        var button = Square("Low", new(200f, 200f), 100f).Owner.AddComponent<Button>();
        int clicks = 0;
        button.AddListener(() => clicks++);
        var top = _ui.Test.Scene.CreateObject("TopCanvas");
        // The higher sort order puts this canvas over the button's, and the stretched cover then
        // takes the press.
        top.AddComponent(new Canvas { SortOrder = 10 });
        var cover = new SceneObject("Cover");
        cover.AddComponent<RectLayout>().Stretch();
        cover.AddComponent<Image>();
        cover.SetParent(top);
        _ui.Frames();

        _ui.Tap(new Vector2(200f, 200f));
        Assert.Equal(0, clicks);

        cover.SetActive(false);
        _ui.Tap(new Vector2(200f, 200f));
        Assert.Equal(1, clicks);
    }
}
