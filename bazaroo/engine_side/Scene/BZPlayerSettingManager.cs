using Bazaroo.Native;
using Platform.Core.Injection;
using Platform.Core.Settings;
using Platform.Engine.Scenes;
using ZuLib.Native;

namespace Bazaroo.EngineSide;

/// <summary>Counts this scene start as one more game and adds the frames' time to the seconds played.</summary>
public sealed class BZPlayerSettingManager : Component
{
    private PlayTimeCounter? _counter;

    protected override void OnCreated()
    {
        _counter = new PlayTimeCounter(StoredSettings.Current);
        _counter.CountGameStart();
    }

    protected override void OnUpdate(float deltaSeconds) => _counter?.AddPlayTime(deltaSeconds);

    protected override void OnDestroyed() => _counter?.Write();
}
