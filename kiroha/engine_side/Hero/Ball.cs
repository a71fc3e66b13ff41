/*
 * Connects the flight simulation to the scene. OnCreated builds the model and listens for its
 * moments, OnStarted attaches it and hands over the scene's characters, and each OnUpdate advances
 * it and copies position and rotation to the owner. The hit by the car arrives through the event
 * hub and swaps the standing hero for the flying one. The other flight moments come back through
 * OnHappened, which turns them into words, sound, character reactions and sequences. HUD
 * components find this component in the scene and read the flight through its forwarding members.
 */
using Kiroha.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Audio;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.Sequences;

namespace Kiroha.EngineSide;

/// <summary>
/// The launch game's hero: a thin view over <see cref="FlightModel"/>. It feeds the model the frame time, places
/// itself where the model says, and shows what happens: its two models, the launch effect, the word effects, the
/// bounce sound, the characters' reactions and the prompt and special-move sequences.
/// </summary>
public sealed class Ball : Component
{
    public const string LandBounceSound = "Kiroha/Bounce";
    private static readonly Vector2 WordOffset = new(0f, 10f);

    [Inject]
    private GameSetting _gameSetting = null!;

    [Inject]
    private KHEventManager _KHEventManager = null!;

    [Inject]
    private KHSavedData _savedData = null!;

    [Inject]
    private ObjectSpawner _spawner = null!;

    /// <summary>
    /// Stays null when the scene has no LandObjectGoManager; React then does nothing.
    /// </summary>
    private LandObjectGoManager? _landObjects;
    private Camera2D? _camera;

    /// <summary>
    /// Set in OnCreated, so the members that forward to it can't be read earlier than that.
    /// </summary>
    public FlightModel Model { get; private set; } = null!;

    public SceneObject StanbyHeroGoRef { get; set; } = null!;

    public SceneObject FlyingHeroGoRef { get; set; } = null!;

    public SpriteRenderer SpriteRenderer { get; set; } = null!;

    public string LaunchEffectGo { get; set; } = KirohaTemplates.LaunchEffect;

    public string TextEffect_Crash { get; set; } = KirohaTemplates.WordCrash;

    public string TextEffect_SpeedUp { get; set; } = KirohaTemplates.WordSpeedUp;

    public string TextEffect_SpeedDown { get; set; } = KirohaTemplates.WordSpeedDown;

    public string TextEffect_Stop { get; set; } = KirohaTemplates.WordStop;

    public SequencePlayer Timeline_SPQTE { get; set; } = null!;

    public SequencePlayer Timeline_SP { get; set; } = null!;

    public float DistanceX => Model.DistanceX;

    public bool IsInAerial => Model.IsInAerial;

    public bool IsInSPQTETime => Model.IsInSPQTETime;

    public float ValY => Model.ValY;

    public float Velocity => Model.Velocity;

    public float GetScalaVelocity() => Model.Velocity;

    public IReadOnlyList<SpRemainSec> SPAbleTimesReadOnlyList => Model.SPAbleTimesReadOnlyList;

    public string GetRecord() => Model.GetRecord();

    /// <summary>True when the hero's foot is above the top of the camera's view.</summary>
    public bool IsOutOfCameraY()
    {
        // The camera is looked up on first use and kept. While none is found, the search repeats
        // on the next call.
        var camera = _camera ??= Scene!.FindComponent<Camera2D>();
        if (camera is null || SpriteRenderer.Sprite is not { } sprite)
        {
            return false;
        }

        float height = sprite.WorldSize.Y * SpriteRenderer.Owner.WorldScale.Y;
        // The hero counts as out only once its whole sprite height is past the top edge. With a
        // height of 2, the camera at Y 0 and Size 5, the result turns true at hero Y 7.
        return Owner.Position.Y - height >= camera.Owner.Position.Y + camera.Size;
    }

    protected override void OnCreated()
    {
        Model = new FlightModel(_KHEventManager, _gameSetting, _savedData);
        // Subscribed before OnStarted calls Attach, so a moment raised from then on finds its
        // handler.
        Model.Happened += OnHappened;
    }

    protected override void OnStarted()
    {
        Owner.Position = Vector2.Zero;
        Model.Attach();
        _KHEventManager.HittedByCar += OnHittedByCar;
        FlyingHeroGoRef.SetActive(false);
        _landObjects = Scene!.FindComponent<LandObjectGoManager>();
        if (_landObjects is not null)
        {
            Model.UseCharacters(_landObjects.Row);
        }
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        // The model moves first and the owner then takes the result; the other order would show
        // the pose of the frame before. A position set on the owner from elsewhere lasts only
        // until this copy.
        Model.Advance(deltaSeconds);
        Owner.Position = new Vector2(Model.X, Model.Y);
        Owner.LocalRotation = Model.Rotation;
    }

    private void OnHittedByCar()
    {
        StanbyHeroGoRef.SetActive(false);
        FlyingHeroGoRef.SetActive(true);
        var effect = _spawner.Instantiate(LaunchEffectGo);
        effect.Position = Owner.Position;
        effect.LocalScale = new Vector2(10f);
    }

    private void OnHappened(FlightMoment moment, LandObject? character)
    {
        // A moment without a case here shows nothing.
        switch (moment)
        {
            case FlightMoment.Launched:
                Word(TextEffect_Crash);
                break;
            case FlightMoment.Bounced:
                GameAudio.Sounds.Play(LandBounceSound);
                break;
            case FlightMoment.Slowed:
                Word(TextEffect_SpeedDown);
                React(character, false);
                break;
            case FlightMoment.StoppedByCharacter:
                Word(TextEffect_Stop);
                React(character, false);
                break;
            case FlightMoment.Boosted:
                Word(TextEffect_SpeedUp);
                React(character, false);
                break;
            case FlightMoment.PromptOpened:
                Timeline_SPQTE.Restart();
                break;
            case FlightMoment.PromptAnswered:
                // The prompt sequence is rewound and stopped before the special-move sequence
                // starts, so the two don't play over each other.
                Timeline_SPQTE.Time = 0f;
                Timeline_SPQTE.Stop();
                React(character, true);
                Timeline_SP.Restart();
                break;
            // No reaction here: the character already reacted, with isSP true, when the prompt was
            // answered.
            case FlightMoment.SpecialBoosted:
                Word(TextEffect_SpeedUp);
                break;
        }
    }

    private void React(LandObject? character, bool isSP)
    {
        if (character is not null && _landObjects is not null)
        {
            _landObjects.GetLandObjectGo(character).OnCollideHero(isSP);
        }
    }

    private void Word(string template)
    {
        var word = _spawner.Instantiate(template);
        word.Position = Owner.Position + WordOffset;
    }
}
