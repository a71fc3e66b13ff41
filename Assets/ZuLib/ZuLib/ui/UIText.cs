using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace ZuLib.UI;

/// <summary>A label driver that passes text and colour on only when they change, so steady labels never lay out again.</summary>
public sealed class UIText : Component
{
    // Null while the text came as characters and nobody asked for it as a string since.
    private string? _cachedString = string.Empty;

    public Label? UiLabel { get; set; }

    /// <summary>The cached colour; setting it directly does not reach the label (use <see cref="SetColor"/>).</summary>
    public Color Color { get; set; } = Color.White;

    public string Text
    {
        get => _cachedString ??= UiLabel?.Text ?? string.Empty;
        set
        {
            value ??= string.Empty;
            if (string.Equals(Text, value, StringComparison.Ordinal))
            {
                return;
            }

            _cachedString = value;
            if (UiLabel is not null)
            {
                UiLabel.Text = value;
            }
        }
    }

    /// <summary>
    /// Shows the characters without making a string of them (a text rebuilt every hit); the label keeps its own
    /// copy, so the caller may reuse its buffer at once.
    /// </summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (UiLabel is null)
        {
            Text = new string(text);
            return;
        }

        UiLabel.SetText(text);
        _cachedString = null;
    }

    public void SetColor(Color color)
    {
        if (Color == color)
        {
            return;
        }

        Color = color;
        if (UiLabel is not null)
        {
            UiLabel.Color = color;
        }
    }

    /// <summary>Makes the label's rectangle match its anchors exactly.</summary>
    public void SetSizeZero()
    {
        if (UiLabel is not null)
        {
            UiLabel.Rect.OffsetMin = Vector2.Zero;
            UiLabel.Rect.OffsetMax = Vector2.Zero;
        }
    }

    protected override void OnCreated() => UiLabel ??= GetComponent<Label>();
}
