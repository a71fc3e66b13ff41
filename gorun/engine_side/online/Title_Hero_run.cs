using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The hero running on the title: the next frame of <see cref="Sprites"/> every <see cref="frameSec"/> of physics steps.</summary>
public sealed class Title_Hero_run : Component
{
    public Image SpriteRenderer = null!;

    public List<Sprite> Sprites = [];

    public int index;

    public float frameSec = 0.08f;

    public float passedSec;

    protected override void OnFixedUpdate(float stepSeconds)
    {
        passedSec += stepSeconds;
        if (passedSec < frameSec || Sprites.Count == 0)
        {
            return;
        }

        passedSec -= frameSec;
        SpriteRenderer.Sprite = Sprites[index % Sprites.Count];
        index++;
    }
}
