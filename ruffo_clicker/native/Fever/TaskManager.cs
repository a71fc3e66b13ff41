/*
 * Collects touch income towards a requirement and turns a full task into a timed fever. Bind
 * subscribes to the hub; from then on OnIncome adds each amount and CheckAndStartFever compares
 * the sum with the requirement. Writing isFever starts the countdown and tells the hub, Advance
 * wears it down, and ReStartTask ends the fever and draws the next requirement. Progress and
 * requirement can be saved and loaded; the running fever is not part of the record.
 */
using ZuLib.Native;

namespace RuffoClicker.script;

/// <summary>
/// The fever task: touch income fills the task; at its requirement a fever of <see cref="baseFeverSeconds"/>
/// starts (the hub announces it with <see cref="feverMultiplier"/>); it counts down in steps of 0.1 s, and then a
/// new task with a drawn requirement begins. Driven by <see cref="Advance"/> with the frame time.
/// </summary>
public class TaskManager
{
    public const float FeverStepSeconds = 0.1f;

    private readonly RFEventManager _hub;
    private bool _isFever;
    /// <summary>
    /// True only while Advance has a countdown to run; _isFever is the state that blocks income.
    /// </summary>
    private bool _feverRunning;
    private float _untilNextStep;

    public TaskManager(RFEventManager hub) => _hub = hub;

    public float baseFeverSeconds { get; set; } = 10f;

    public float feverMultiplier { get; set; } = 2f;

    /// <summary>
    /// The first task uses this value as it stands: minRequire limits only drawn requirements, so
    /// 50 is valid here beside a minimum of 100.
    /// </summary>
    public double currentRequire { get; set; } = 50d;

    public double minRequire { get; set; } = 100d;

    public double currentAchieve { get; private set; }

    public float remainFeverSeconds { get; private set; }

    public double ruffoPerTouchRef { get; set; } = 1d;

    public double ruffoPerSecRef { get; set; }

    public (float Min, float Max) randomRangeRequireToRuffoTouchForFever { get; set; } = (50f, 150f);

    public (float Min, float Max) randomRangeRequireToRuffoPerSecForFever { get; set; } = (60f, 120f);

    public string SAVEFILENAME { get; set; } = FileNames.TaskDataSaveFile;

    /// <summary>Writing true starts the fever (countdown first, then the notice); false announces its end.</summary>
    public bool isFever
    {
        get => _isFever;
        set
        {
            if (value)
            {
                StartFeverCountdown();
                _hub.BroadCast_Fever(true, feverMultiplier);
            }
            else
            {
                _feverRunning = false;
                _hub.BroadCast_Fever(false, feverMultiplier);
            }

            // Assigned after the broadcasts, so a handler that reads isFever during the notice
            // still gets the previous value.
            _isFever = value;
        }
    }

    /// <summary>When the scene creates it: subscribe to touch income, the fever bonus and the save removal.</summary>
    public void Bind()
    {
        _hub.Event_TotalRuffoIncresedByTouch += OnIncome;
        _hub.Event_SuperRuffoActivated_SuperFeverStart += OnFeverBonus;
        _hub.Event_RemoveSaveData += RemoveSaveData;
    }

    public void Release()
    {
        _feverRunning = false;
        _hub.Event_TotalRuffoIncresedByTouch -= OnIncome;
        _hub.Event_SuperRuffoActivated_SuperFeverStart -= OnFeverBonus;
        _hub.Event_RemoveSaveData -= RemoveSaveData;
    }

    /// <summary>The fever countdown's clock: one step of 0.1 s each time that much game time has passed.</summary>
    public void Advance(float deltaSeconds)
    {
        if (!_feverRunning)
        {
            return;
        }

        _untilNextStep -= deltaSeconds;
        // A long frame takes several steps and keeps the rest: 0.25 s right after a start gives
        // two steps and leaves 0.05 s until the third. Checking _feverRunning drops leftover time
        // once the fever has ended.
        while (_feverRunning && _untilNextStep <= 0f)
        {
            _untilNextStep += FeverStepSeconds;
            remainFeverSeconds -= FeverStepSeconds;
            if (remainFeverSeconds > 0f)
            {
                _hub.BroadCast_TaskDataChanged();
            }
            else
            {
                _feverRunning = false;
                ReStartTask();
            }
        }
    }

    public double CalcCurrentTaskRequire()
    {
        var a = Inclusive(randomRangeRequireToRuffoTouchForFever);
        var b = Inclusive(randomRangeRequireToRuffoPerSecForFever);
        // With the default references (1 per touch, 0 per second) only the first draw counts: 70
        // is lifted to 100, while 130 stays 130.
        return Math.Max(minRequire, (ruffoPerTouchRef * a) + (ruffoPerSecRef * b));
    }

    public double Debug_CalcRequire() => CalcCurrentTaskRequire();

    public void ReStartTask()
    {
        // The end is announced while progress and requirement still hold the finished task's
        // values; the data notice follows once both are new.
        isFever = false;
        currentAchieve = 0d;
        currentRequire = CalcCurrentTaskRequire();
        _hub.BroadCast_TaskDataChanged();
    }

    public void CheckAndStartFever()
    {
        if (currentAchieve >= currentRequire)
        {
            isFever = true;
        }
        else
        {
            // The starting branch needs no such call, because StartFeverCountdown sends the data
            // notice itself.
            _hub.BroadCast_TaskDataChanged();
        }
    }

    public TaskSaveData MakeSaveData() => new() { currnetAchive = currentAchieve, currentRequire = currentRequire };

    /// <summary>
    /// Sends no notice and starts no fever; loaded progress that already meets the requirement
    /// takes effect at the next check.
    /// </summary>
    public void ApplyLoadedData(TaskSaveData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        currentAchieve = data.currnetAchive;
        currentRequire = data.currentRequire;
    }

    public virtual void Save() => ObjectSaveStore.Save(MakeSaveData(), SAVEFILENAME);

    public virtual void TryApplyLoadedData()
    {
        if (ObjectSaveStore.TryLoad<TaskSaveData>(SAVEFILENAME, out var saved))
        {
            ApplyLoadedData(saved);
        }
    }

    public virtual void RemoveSaveData() => ObjectSaveStore.Remove(SAVEFILENAME);

    private static float Inclusive((float Min, float Max) range) => TRandom.Range(range.Min, range.Max);

    private void StartFeverCountdown()
    {
        remainFeverSeconds = baseFeverSeconds;
        _untilNextStep = FeverStepSeconds;
        _feverRunning = true;
        _hub.BroadCast_TaskDataChanged();
    }

    /// <summary>
    /// Income during a fever is not counted, and any surplus over the requirement is lost when
    /// ReStartTask sets progress to zero.
    /// </summary>
    private void OnIncome(double amount)
    {
        if (_isFever)
        {
            return;
        }

        currentAchieve += amount;
        CheckAndStartFever();
    }

    private void OnFeverBonus(float effectPower)
    {
        if (!_isFever)
        {
            // Fills the task first, so the notices sent by the start show it as complete.
            currentAchieve = currentRequire;
            isFever = true;
            return;
        }

        // A bonus during a fever refills the time without adding to it or announcing a new start;
        // the next step reports the change.
        remainFeverSeconds = baseFeverSeconds;
    }
}
