using Gorun.Native;
using Platform.Core.Injection;
using Platform.Core.Process;
using Platform.Engine.Scenes;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>The main scene's daily login bonus, checked once when the scene starts, and the tutorial's bonus.</summary>
public sealed class RegularRewardManager : Component
{
    [Inject] private EventManager _eventManager = null!;
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private GameSetting _gameSetting = null!;
    private RegularRewardFlow _flow = null!;

    protected override void OnCreated()
    {
        _flow = new RegularRewardFlow(_eventManager, _grEventManager, _gameSetting);
        _grEventManager.TutorialReward += _flow.OnTutorialReward;
    }

    // A developer start (--dev, the editor's stand-in) skips the check: in the editor the game never reaches the
    // server for the bonus, and developers start the scene many times a day.
    protected override void OnStarted()
    {
        if (!ProcessSettings.IsEditor && SaveLoadManager.IsPlayerLogin())
        {
            _flow.CheckDailyBonus();
        }
    }

    protected override void OnDestroyed() => _grEventManager.TutorialReward -= _flow.OnTutorialReward;
}
