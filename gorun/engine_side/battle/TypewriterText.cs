using Microsoft.Xna.Framework;
using Platform.Engine.Tweens;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// Reveals a label's text over two seconds: a count runs from 0 to the text's length (markup tags included) and
/// the label shows that many characters, never more than it holds. A new text starts a new reveal.
/// </summary>
public static class TypewriterText
{
    public const float RevealSec = 2f;

    private static readonly TweenProperty<Label> Reveal = TweenProperty<Label>.OfFloat(
        static l => l.VisibleCharacters,
        static (l, v) => l.VisibleCharacters = Math.Min((int)v, l.CharacterCount),
        static l => !l.IsDestroyed);

    public static void DoText(Label label)
    {
        ArgumentNullException.ThrowIfNull(label);
        label.KillTweens();
        label.VisibleCharacters = 0;
        Tween.Start(label, Reveal, TweenMotion.Lerp, new Vector4(label.Text.Length, 0f, 0f, 0f), RevealSec);
    }
}
