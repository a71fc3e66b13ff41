/*
 * Gives the runtime tests a component whose life cycle can be read back from a list, in the order
 * the engine made the calls. A test can hand the same list to other objects to compare their order
 * with the component's, and can use the two hooks to act from inside a start or update callback.
 */
using Platform.Engine.Scenes;

namespace Platform.Engine.Tests.Runtime;

/// <summary>Writes every callback it gets into a shared log as "name:Callback".</summary>
internal sealed class Recorder : Component
{
    public List<string> Log { get; set; } = [];

    public string Label { get; set; } = "r";

    public Action<Recorder>? WhenStarted { get; set; }

    public Action<Recorder>? WhenUpdated { get; set; }

    public bool RecordFrames { get; set; } = true;

    protected override void OnCreated() => Log.Add(Label + ":Created");

    protected override void OnEnabled() => Log.Add(Label + ":Enabled");

    protected override void OnStarted()
    {
        Log.Add(Label + ":Started");
        WhenStarted?.Invoke(this);
    }

    protected override void OnFixedUpdate(float stepSeconds)
    {
        if (RecordFrames)
        {
            Log.Add(Label + ":Fixed");
        }
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        if (RecordFrames)
        {
            Log.Add(Label + ":Update");
        }

        // Runs after the entry is logged, and even when RecordFrames is off.
        WhenUpdated?.Invoke(this);
    }

    protected override void OnLateUpdate(float deltaSeconds)
    {
        if (RecordFrames)
        {
            Log.Add(Label + ":Late");
        }
    }

    protected override void OnDisabled() => Log.Add(Label + ":Disabled");

    protected override void OnDestroyed() => Log.Add(Label + ":Destroyed");
}
