using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Audio;
using Platform.Engine.Input;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using Vexilo.Native;
using ZuLib;
using ZuLib.Native;

namespace Vexilo.EngineSide;

/// <summary>
/// One entry of the list of unlocked flags. Dragging it sideways takes a new board flag out of it: the flag is
/// made under the pointer and the same gesture drags it on; the entry stays where it is. Dragging it steeply up or
/// down scrolls the list instead.
/// </summary>
public sealed class Button_Flag : BaseGo, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    [Inject]
    private UI_FlagGo.Factory _flagGoFactory = null!;

    private SceneObject? _parentTransformForNewFlagGo;

    public FlagData FlagData { get; private set; }

    public Image Image { get; init; } = null!;

    public Label FlagName { get; init; } = null!;

    public string SpawnSound { get; init; } = VexiloSounds.Spawn;

    public void Init(FlagData flagData, SceneObject FlagParentCanvas)
    {
        TDebug.AssertNotNull(flagData, nameof(flagData), nameof(Init));
        FlagData = flagData;
        Image.Sprite = flagData.Sprite(Runtime.Sprites);
        FlagName.Text = flagData.Name ?? string.Empty;
        _parentTransformForNewFlagGo = FlagParentCanvas;
    }

    public void OnBeginDrag(PointerEventData data)
    {
        var travel = data.Position - data.PressPosition;
        // Only a steep drag scrolls: a flag pulled out towards a lower corner of the board stays a flag.
        if (MathF.Abs(travel.Y) > 2f * MathF.Abs(travel.X) && Owner.GetComponentInParent<ScrollList>() is { } list)
        {
            data.HandDragTo(list.Owner);
            return;
        }

        var flagGo = _flagGoFactory.Create();
        flagGo.Init(FlagData, BoardSpace.CanvasToWorld(Scene!, data.Position), _parentTransformForNewFlagGo!);
        data.HandDragTo(flagGo.Owner);
        GameAudio.Sounds.Play(SpawnSound);
    }

    public void OnDrag(PointerEventData data)
    {
        // The gesture belongs to the new board flag (or the list) from its first step.
    }

    public void OnEndDrag(PointerEventData data)
    {
    }

    public override void GoTick(float deltaTimeSec)
    {
    }

    public sealed class Factory : BaseGoFactory<Button_Flag>
    {
    }
}
