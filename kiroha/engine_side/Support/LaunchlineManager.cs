using Kiroha.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.Sequences;

namespace Kiroha.EngineSide;

/// <summary>Plays the launch sequence at the first launch trigger of the scene; later triggers do nothing.</summary>
public sealed class LaunchlineManager : Component
{
    [Inject]
    private KHEventManager _KHEventManager = null!;

    private bool _isLaunched;

    public SequencePlayer LaunchDirector { get; set; } = null!;

    public bool IsLaunched => _isLaunched;

    protected override void OnCreated() => _KHEventManager.LaunchTrigger += OnLaunchTrigger;

    private void OnLaunchTrigger(float power, float angle)
    {
        if (_isLaunched)
        {
            return;
        }

        LaunchDirector.Play();
        _isLaunched = true;
    }
}
