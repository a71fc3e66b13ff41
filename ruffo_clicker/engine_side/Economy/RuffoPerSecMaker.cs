using System.Collections;
using Platform.Core.Injection;
using Platform.Engine.Routines;
using Platform.Engine.Scenes;
using RuffoClicker.script;

namespace RuffoClicker.EngineSide;

/// <summary>Raises the once-a-second income tick while the per-second amount is above 0; the first a second after start.</summary>
public sealed class RuffoPerSecMaker : Component
{
    private static readonly WaitSeconds OneSecond = Wait.Seconds(1f);

    [Inject]
    private RFEventManager _rfEventManager = null!;

    [Inject]
    private RuffoAmountManager _amounts = null!;

    protected override void OnStarted() => StartRoutine(Ticks());

    private IEnumerator Ticks()
    {
        while (true)
        {
            yield return OneSecond;
            if (_amounts.RuffoPerSecCached > 0)
            {
                _rfEventManager.Order_RuffoPerSecMake();
            }
        }
    }
}
