using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Audio;
using Platform.Engine.Input;
using Platform.Engine.Scenes;
using Platform.Engine.Tweens;
using Platform.Engine.UI;
using Vexilo.Native;
using ZuLib;
using ZuLib.Native;

namespace Vexilo.EngineSide;

/// <summary>
/// One flag on the board: the player drags it about and drops it on another to merge them. It tells the hub
/// when it is filled, at every drag step and when it is dropped; the board decides what a drop does.
/// </summary>
public sealed class UI_FlagGo : BaseGo, IFlagGo, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float LiftedScale = 1.08f;

    [Inject]
    private VXEventManager _vxEventManager = null!;

    private SceneObject? _parentTransform;
    private RectLayout? _rect;
    private ValueTween<RectLayout>? _shake;

    public FlagData FlagData { get; private set; }

    public Image Image { get; init; } = null!;

    public Label Text_Name { get; init; } = null!;

    /// <summary>The mark shown while this flag is the merge target of a dragged one.</summary>
    public SceneObject TargettedEffect { get; init; } = null!;

    /// <summary>Played when a drop on another flag makes nothing.</summary>
    public string CannotMerseSound { get; init; } = VexiloSounds.CannotMerge;

    // Kept, so the position can still be read for the last save while the scene is being torn down.
    public RectLayout Rect => _rect ??= Owner.GetComponent<RectLayout>()!;

    public System.Numerics.Vector2 WorldPosition
    {
        get
        {
            var world = BoardSpace.ToWorld(Rect.PivotOffset);
            return new System.Numerics.Vector2(world.X, world.Y);
        }
    }

    public float LocalX => Rect.PivotOffset.X;

    /// <summary>Fills the flag and places it at <paramref name="pos"/> (world units) under <paramref name="parent"/>.</summary>
    public void Init(FlagData flagData, Vector2 pos, SceneObject parent)
    {
        FlagData = flagData;
        Image.Sprite = flagData.Sprite(Runtime.Sprites);
        Text_Name.Text = flagData.Name ?? string.Empty;
        Owner.SetParent(parent);
        Rect.PivotOffset = BoardSpace.ToLocal(pos);
        Owner.LocalScale = Vector2.One;
        _parentTransform = parent;
        _vxEventManager.Notify_FlagSpawend(this);
    }

    public string Serialize() => FlagBoardText.Serialize(FlagData.ID, WorldPosition);

    public void OnBeginDrag(PointerEventData data)
    {
        // A shake or pop still running would move or scale the flag back under the data.
        _shake?.Kill();
        Owner.KillTweens();

        // Last among its siblings, so it is drawn in front of the other flags.
        Owner.SetAsLastSibling();
        Owner.LocalScale = new Vector2(LiftedScale);
        TDebug.Log("i;m begin drag! ");
    }

    public void OnDrag(PointerEventData data)
    {
        TDebug.Log("i;m on drag! ");
        Rect.PivotOffset = BoardSpace.ToLocal(BoardSpace.CanvasToWorld(Scene!, data.Position));
        _vxEventManager.Notify_DraggingFlag(this);
    }

    public void OnEndDrag(PointerEventData data)
    {
        TDebug.Log("i;m end drag! ");
        Owner.LocalScale = Vector2.One;
        _vxEventManager.Notify_FlagEndDrag(this);
    }

    /// <summary>Shakes from the start of the shake and plays the refusal sound.</summary>
    public void OnCannotMerge()
    {
        _shake?.Kill(complete: true);
        _shake = Rect.ShakeOffset(0.4f, new Vector2(14f, 0f), vibrato: 14, randomness: 0f);
        GameAudio.Sounds.Play(CannotMerseSound);
    }

    public void OnClosestFlagChanged(UI_FlagGo? closestFlagOrNull) => TargettedEffect.SetActive(ReferenceEquals(closestFlagOrNull, this));

    public override void GoTick(float deltaTimeSec)
    {
        // Board flags are moved by the pointer only.
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        TargettedEffect.SetActive(false);
    }

    public sealed class Factory : BaseGoFactory<UI_FlagGo>
    {
    }
}
