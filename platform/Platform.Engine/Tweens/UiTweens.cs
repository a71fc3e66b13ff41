/*
 * Binds UI values to typed tween properties and offers extension methods that start tweens on
 * them. Each direct method packs its end value into a Vector4 in the layout its property unpacks,
 * then calls Tween.Start. The overloads on TweenChain start the same tween and hand it to the
 * chain, which places it on the sequence. All properties share the Alive test, so a tween does not
 * outlast its component.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Platform.Engine.Tweens;

/// <summary>Tweens of UI parts: a rectangle's place and size, a graphic's alpha and colour, a group's alpha, a fill, a typewriter.</summary>
public static class UiTweens
{
    public static readonly TweenProperty<RectLayout> PivotOffset =
        TweenProperty<RectLayout>.OfVector2(r => r.PivotOffset, (r, v) => r.PivotOffset = v, Alive);

    public static readonly TweenProperty<RectLayout> Size =
        TweenProperty<RectLayout>.OfVector2(r => r.Size, (r, v) => r.Size = v, Alive);

    public static readonly TweenProperty<UiGraphic> GraphicAlpha =
        TweenProperty<UiGraphic>.OfFloat(g => g.Alpha, (g, v) => g.Alpha = v, Alive);

    /// <summary>
    /// OfColor clamps each channel to 0..1 on writing, so an easing curve that overshoots cannot
    /// push a colour out of range.
    /// </summary>
    public static readonly TweenProperty<UiGraphic> GraphicColor =
        TweenProperty<UiGraphic>.OfColor(g => g.Color, (g, v) => g.Color = v, Alive);

    public static readonly TweenProperty<CanvasGroup> GroupAlpha =
        TweenProperty<CanvasGroup>.OfFloat(g => g.Alpha, (g, v) => g.Alpha = v, Alive);

    public static readonly TweenProperty<Image> Fill =
        TweenProperty<Image>.OfFloat(i => i.FillAmount, (i, v) => i.FillAmount = v, Alive);

    /// <summary>
    /// A negative count reads as 0. Writing cuts off the fraction, so 5.9 shows 5 characters.
    /// </summary>
    public static readonly TweenProperty<Label> Visible =
        TweenProperty<Label>.OfFloat(l => Math.Max(0, l.VisibleCharacters), (l, v) => l.VisibleCharacters = (int)v, Alive);

    /// <summary>Moves the rectangle's pivot to <paramref name="pivotOffset"/> from its anchors (pixels, y up).</summary>
    public static ValueTween<RectLayout> MoveTo(this RectLayout r, Vector2 pivotOffset, float seconds) =>
        Tween.Start(r, PivotOffset, TweenMotion.Lerp, new Vector4(pivotOffset, 0f, 0f), seconds);

    /// <summary>
    /// With the pivot at (10, 0), a change of (5, 0) ends at (15, 0).
    /// </summary>
    public static ValueTween<RectLayout> MoveBy(this RectLayout r, Vector2 change, float seconds) =>
        Tween.Start(r, PivotOffset, TweenMotion.Lerp, new Vector4(change, 0f, 0f), seconds).Relative();

    public static ValueTween<RectLayout> SizeTo(this RectLayout r, Vector2 size, float seconds) =>
        Tween.Start(r, Size, TweenMotion.Lerp, new Vector4(size, 0f, 0f), seconds);

    /// <summary>
    /// Strength fills X and Y, the two components PivotOffset uses. The settings raise vibrato to
    /// at least 1 and clamp randomness to 0..180.
    /// </summary>
    public static ValueTween<RectLayout> ShakeOffset(this RectLayout r, float seconds, Vector2 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Tween.Start(r, PivotOffset, TweenMotion.Shake, new Vector4(strength, 0f, 0f), seconds).WithVibrato(vibrato).WithRandomness(randomness).FadingOut(fadeOut);

    public static ValueTween<UiGraphic> FadeTo(this UiGraphic g, float alpha, float seconds) =>
        Tween.Start(g, GraphicAlpha, TweenMotion.Lerp, new Vector4(alpha, 0f, 0f, 0f), seconds);

    public static ValueTween<UiGraphic> ColorTo(this UiGraphic g, Color color, float seconds) =>
        Tween.Start(g, GraphicColor, TweenMotion.Lerp, color.ToVector4(), seconds);

    public static ValueTween<CanvasGroup> FadeTo(this CanvasGroup g, float alpha, float seconds) =>
        Tween.Start(g, GroupAlpha, TweenMotion.Lerp, new Vector4(alpha, 0f, 0f, 0f), seconds);

    public static ValueTween<Image> FillTo(this Image i, float amount, float seconds) =>
        Tween.Start(i, Fill, TweenMotion.Lerp, new Vector4(amount, 0f, 0f, 0f), seconds);

    /// <summary>Shows the label's characters one after another over <paramref name="seconds"/> (typewriter).</summary>
    public static ValueTween<Label> TypeIn(this Label l, float seconds)
    {
        // Hides the text at once, not on the tween's first frame, and makes 0 the start value.
        l.VisibleCharacters = 0;
        // For 10 characters the value runs to 10.999, so the tenth shows from about 91% of the
        // time instead of only at the very end, and the cut-off never reaches 11. The character
        // count is read once, here, so later text changes are not followed. A plain kill skips
        // OnComplete and leaves the count reached so far.
        return Tween.Start(l, Visible, TweenMotion.Lerp, new Vector4(l.CharacterCount + 0.999f, 0f, 0f, 0f), seconds).WithEase(Ease.Linear)
            .OnComplete(() => l.VisibleCharacters = -1);
    }

    /// <summary>
    /// The inner call first starts the tween on the runner; Add then moves it onto the chain's
    /// sequence. The tween is returned, not the chain, so settings apply to it and Then() or With()
    /// can follow.
    /// </summary>
    public static ValueTween<RectLayout> MoveTo(this TweenChain<RectLayout> c, Vector2 pivotOffset, float seconds) => c.Add(c.Target.MoveTo(pivotOffset, seconds));

    public static ValueTween<RectLayout> SizeTo(this TweenChain<RectLayout> c, Vector2 size, float seconds) => c.Add(c.Target.SizeTo(size, seconds));

    /// <summary>
    /// The target type picks between the two FadeTo overloads and must match exactly, as a generic
    /// struct does not convert between type arguments.
    /// </summary>
    public static ValueTween<UiGraphic> FadeTo(this TweenChain<UiGraphic> c, float alpha, float seconds) => c.Add(c.Target.FadeTo(alpha, seconds));

    public static ValueTween<UiGraphic> ColorTo(this TweenChain<UiGraphic> c, Color color, float seconds) => c.Add(c.Target.ColorTo(color, seconds));

    public static ValueTween<CanvasGroup> FadeTo(this TweenChain<CanvasGroup> c, float alpha, float seconds) => c.Add(c.Target.FadeTo(alpha, seconds));

    /// <summary>
    /// A component already being destroyed counts as dead, so its tween is killed before another
    /// write.
    /// </summary>
    private static bool Alive(Component c) => !c.IsDestroying && !c.IsDestroyed;
}
