/*
 * Switches the portrait when the hub reports a new special character. Three kinds have a portrait;
 * the other three known kinds leave the last one in place, and an unknown value throws.
 */
using Kiroha.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Kiroha.EngineSide;

/// <summary>The portrait of the last special character hit: its boost angle.</summary>
public sealed class UI_SPPortrait : Component
{
    [Inject]
    private KHEventManager _KHEventManager = null!;

    public Image portraitImage { get; set; } = null!;

    public KirohaIcons Icons { get; set; } = null!;

    protected override void OnCreated() => _KHEventManager.SPCharacterChanged += OnSPCharacterChanged;

    public void OnSPCharacterChanged(LandObjectType type)
    {
        switch (type)
        {
            case LandObjectType.Singer:
                Show(Icons.plus45);
                break;
            case LandObjectType.Hammer:
                Show(Icons.plus30);
                break;
            case LandObjectType.Priest:
                Show(Icons.plus60);
                break;
            case LandObjectType.Dragon:
            case LandObjectType.Dog:
            case LandObjectType.Goblin:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, null);
        }
    }

    private void Show(Platform.Engine.Rendering.Sprite sprite)
    {
        portraitImage.Sprite = sprite;
        // The layout builds the portrait with alpha 0, so the empty frame shows until the first
        // such character. Nothing here hides it again afterwards.
        portraitImage.Alpha = 1f;
    }
}
