using Platform.Engine.Scenes;

namespace Platform.Engine.UI;

/// <summary>
/// Fades and locks a whole subtree: its alpha multiplies everything drawn below it; with
/// <see cref="Interactable"/> off the controls below ignore input; with <see cref="BlocksPointer"/> off the
/// pointer passes through the subtree to what lies behind.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    /// <summary>0 (invisible) to 1; takes effect at the next draw.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;

    /// <summary>False when a canvas group on <paramref name="node"/> or above switches interaction off.</summary>
    public static bool AllowsInteraction(SceneObject node)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            if (n.GetComponent<CanvasGroup>() is { Interactable: false } group && group.IsActiveAndEnabled)
            {
                return false;
            }
        }

        return true;
    }
}
