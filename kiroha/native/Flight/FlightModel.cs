using System.Globalization;
using ZuLib.Native;

namespace Kiroha.Native;

/// <summary>
/// The hero's flight without the engine: launch, gravity 50, bounces until the vertical speed is small, contacts
/// with the ground characters, special-move chances and the prompt, aerial booster kicks and the record. It steps
/// in fixed 1/60 s steps from the frame time it is given, so a window run and a headless run take the same path;
/// slow motion gives fewer steps, not longer ones.
/// </summary>
public sealed partial class FlightModel
{
    public const float Gravity = 50f;
    public const float StepSeconds = 1f / 60f;
    private const float _plusCollideSpeedBonus = 50f;
    private const int MaxStepsPerFrame = 8;

    /// <summary>How many character boosts of a throw give their full bonus.</summary>
    public const int FullCharacterBoosts = 4;

    /// <summary>What each later character boost keeps of the bonus of the one before.</summary>
    public const float CharacterBonusDecay = 0.75f;

    private readonly KHEventManager _hub;
    private readonly GameSetting _gameSetting;
    private readonly KHSavedData _savedData;
    private readonly List<SpRemainSec> _spAbleTimes = [];
    private IReadOnlyList<LandObject> _characters = [];
    private float _accumulator;
    private float _slowMotionTimeElapsed;
    private float _characterBonusScale = 1f;
    private int _characterBoosts;

    public FlightModel(KHEventManager hub, GameSetting gameSetting, KHSavedData savedData)
    {
        _hub = hub;
        _gameSetting = gameSetting;
        _savedData = savedData;
        SPAbleTimesReadOnlyList = _spAbleTimes.AsReadOnly();
    }

    /// <summary>Raised for each moment the view shows; the character is the one touched last, where it matters.</summary>
    public event Action<FlightMoment, LandObject?>? Happened;

    public float cor { get; set; } = 0.5f;

    public float stopVelocity { get; set; } = 1f;

    public float SlowMotionSec { get; set; } = 1f;

    public float SpeedInSlowMode { get; set; } = 1f;

    public float X { get; private set; }

    public float Y { get; private set; }

    /// <summary>Degrees about the screen axis.</summary>
    public float Rotation { get; private set; }

    public float ValX { get; private set; }

    public float ValY { get; private set; }

    public float RotSpeed { get; private set; }

    public bool IsMoving { get; private set; }

    public bool HasLaunched { get; private set; }

    public bool HasStopped { get; private set; }

    public int BounceTimes { get; private set; }

    public float LaunchPower { get; private set; }

    public float LaunchAngle { get; private set; }

    public bool IsInSPQTETime { get; private set; }

    public float SPQTETypeDegree { get; private set; }

    public bool IsSlowMode { get; private set; }

    public LandObject? CollideLandObject { get; private set; }

    public IReadOnlyList<SpRemainSec> SPAbleTimesReadOnlyList { get; }

    public float DistanceX => X;

    public float Velocity => MathF.Sqrt(ValX * ValX + ValY * ValY);

    public bool IsInAerial => Y >= _gameSetting.AerialMinY && Y <= _gameSetting.AerialMaxY;

    public float RecordDistance => _savedData.RecordDistance;

    /// <summary>The row the hero can touch, in ascending x (the live list of the ground row).</summary>
    public void UseCharacters(IReadOnlyList<LandObject> characters) => _characters = characters;

    /// <summary>Subscribes the hero's handlers to the hub; the hero does this when it starts.</summary>
    public void Attach()
    {
        _hub.LaunchTrigger += OnLaunchTrigger;
        _hub.MainControlButtonDown += OnMainControlButtonDown;
        _hub.QTETimelineEnded += OnQTETimelineEnded;
        _hub.StartFlyBySPBoost += StartFlyBySPBoost;
        _hub.Launch += OnLaunch;
        _hub.PauseBall += OnPauseBall;
        _hub.BoosterUpHitted += OnBoosterUpHitted;
        _hub.BoosterDownHitted += OnBoosterDownHitted;
    }

    /// <summary>One frame of <paramref name="deltaSeconds"/> game time, taken as whole fixed steps.</summary>
    public void Advance(float deltaSeconds)
    {
        _accumulator += MathF.Max(0f, deltaSeconds);
        int steps = 0;

        // A tiny tolerance, so a frame of 0.0166667 s counts as one step and not as one step and a remainder.
        while (_accumulator >= StepSeconds - 1e-6f)
        {
            _accumulator -= StepSeconds;
            if (++steps > MaxStepsPerFrame)
            {
                // A long stall: drop the backlog instead of racing through it.
                _accumulator = 0f;
                break;
            }

            Step(StepSeconds);
        }

        if (_accumulator < 0f)
        {
            _accumulator = 0f;
        }
    }

    /// <summary>One fixed step: the flight when moving, then, moving or not, the chances age and slow motion runs.</summary>
    public void Step(float dt)
    {
        if (IsMoving)
        {
            FlightStep(dt);
        }

        AgeChances(dt);
        SlowMotionStep(dt);
    }

    /// <summary>Puts the hero at a point with a velocity, for fixtures that start mid-flight.</summary>
    internal void Put(float x, float y, float valX, float valY, bool isMoving = true)
    {
        X = x;
        Y = y;
        ValX = valX;
        ValY = valY;
        IsMoving = isMoving;
    }

    internal void SetSlowMode(bool on) => IsSlowMode = on;

    /// <summary>"Record : {0:N} m" with the stored record.</summary>
    public string GetRecord() => string.Format(CultureInfo.InvariantCulture, "Record : {0:N} m", _savedData.RecordDistance);

    private void OnLaunchTrigger(float power, float angle)
    {
        LaunchPower = power;
        LaunchAngle = angle;
    }

    private void OnLaunch()
    {
        if (IsMoving)
        {
            return;
        }

        float radian = LaunchAngle * 3.1415927f / 180f;
        ValX = LaunchPower * MathF.Cos(radian);
        ValY = LaunchPower * MathF.Sin(radian);
        RandomSpin();
        IsMoving = true;
        HasLaunched = true;
        Happened?.Invoke(FlightMoment.Launched, null);
        var prediction = new BouncingParabola(LaunchPower, LaunchAngle, cor, stopVelocity, Gravity);
        TDebug.Log(string.Format(CultureInfo.InvariantCulture, "launch Speed = {0}", LaunchPower));
        TDebug.Log(string.Format(CultureInfo.InvariantCulture, "launch angle = {0}", LaunchAngle));
        TDebug.Log(string.Format(CultureInfo.InvariantCulture, "expected total distance = {0}", prediction.GetTotalDistanceX()));
        TDebug.Log(string.Format(CultureInfo.InvariantCulture, "expected bounceTimes = {0}", prediction.GetTotalBounceTimes()));
    }

    private void OnPauseBall() => IsMoving = false;

    private void FlightStep(float dt)
    {
        if (Y < 0f)
        {
            Land();
            return;
        }

        float dx, dy;
        if (!IsSlowMode)
        {
            ValY -= Gravity * dt;
            Rotation += RotSpeed;
            dx = ValX * dt;
            dy = ValY * dt;
        }
        else
        {
            // Slow motion moves the hero along its path at a fixed slow speed; standing still, it moves nothing.
            float v = Velocity;
            if (v <= 0f)
            {
                return;
            }

            float s = SpeedInSlowMode;
            float k = s / v;
            ValY -= Gravity * dt * k;
            Rotation += k * RotSpeed;
            dx = ValX * s * dt / v;
            dy = ValY * s * dt / v;
        }

        MoveWithContacts(dx, dy);
    }

    private void Land()
    {
        if (MathF.Abs(ValY) <= stopVelocity)
        {
            IsMoving = false;
            HasStopped = true;
            TDebug.Log(string.Format(CultureInfo.InvariantCulture, "stoped! _bounceTimes = {0}, total distance = {1}", BounceTimes, X));
            _savedData.TryRecord(X);
            _hub.Notify_HeroStopped();
            Happened?.Invoke(FlightMoment.CameToRest, null);
            return;
        }

        Y = 0f;
        ValX = cor * ValX;
        ValY = -(ValY * cor);
        BounceTimes++;
        Happened?.Invoke(FlightMoment.Bounced, null);
    }

    private void MoveWithContacts(float dx, float dy)
    {
        LandObject? first = null;
        float firstT = 2f;
        for (int i = 0; i < _characters.Count; i++)
        {
            var character = _characters[i];
            if (!character.IsColliderEnabled)
            {
                continue;
            }

            float t = FlightBodies.SweepHit(X, Y, dx, dy, character.SpawnPosition.X);
            if (t >= 0f && t < firstT)
            {
                firstT = t;
                first = character;
            }
        }

        if (first is null)
        {
            X += dx;
            Y += dy;
            return;
        }

        X += dx * firstT;
        Y += dy * firstT;
        Contact(first);
    }

    private void RandomSpin() => RotSpeed = TRandom.Range(-10f, 10f);
}
