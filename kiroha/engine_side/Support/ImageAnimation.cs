/*
 * Counts updates and swaps the sprite of the Image on the same object, which must be there when
 * this component is created. The index names the next sprite to show, not the current one.
 */
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Kiroha.EngineSide;

/// <summary>A flip-book on an interface image: the next sprite every <see cref="spritePerFrame"/> frames.</summary>
public sealed class ImageAnimation : Component
{
    public Sprite[] sprites { get; set; } = [];

    public int spritePerFrame { get; set; } = 6;

    public bool loop { get; set; } = true;

    public bool destroyOnEnd { get; set; }

    public int index { get; private set; }

    public int frame { get; private set; }

    public Image image { get; private set; } = null!;

    protected override void OnCreated() => image = GetComponent<Image>() ?? throw new InvalidOperationException("ImageAnimation needs an Image on its object.");

    protected override void OnUpdate(float deltaSeconds) => NextFrame();

    /// <summary>One frame of the flip-book.</summary>
    public void NextFrame()
    {
        // A finished single pass rests with the index at the array's length, and going on would
        // read past its end.
        if (!loop && index == sprites.Length)
        {
            return;
        }

        frame++;
        // With 6 frames per sprite, the first sprite appears on the sixth call.
        if (frame >= spritePerFrame)
        {
            image.Sprite = sprites[index];
            frame = 0;
            index++;
        }

        if (index == sprites.Length)
        {
            if (loop)
            {
                index = 0;
            }

            // This applies to looping animations too, which then end after one pass.
            if (destroyOnEnd)
            {
                Owner.Destroy();
            }
        }
    }
}
