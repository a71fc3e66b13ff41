/*
 * Sets the text's x origin in TextRenderer: 0, half or full width.
 */
namespace Platform.Engine.Text;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
