using System.Collections;
using Platform.Core.Injection;
using Platform.Engine.Routines;
using Platform.Engine.Scenes;
using RuffoClicker.script;

namespace RuffoClicker.EngineSide;

/// <summary>The news line's place in the scene: builds the groups when it starts, then one group's turn every 5 s (the first 5 s in).</summary>
public sealed class NewsTicker : Component
{
    private static readonly WaitSeconds Turn = Wait.Seconds(NewsManager.TurnSeconds);

    [Inject]
    private RFEventManager _rfEventManager = null!;

    public NewsManager? News { get; private set; }

    protected override void OnStarted()
    {
        News = new NewsManager(_rfEventManager);
        News.MakeNewsLists(Scene?.FindComponent<RFPlayerDataHost>()?.PlayerData);
        StartRoutine(Turns());
    }

    private IEnumerator Turns()
    {
        while (true)
        {
            yield return Turn;
            News!.NextTurn();
        }
    }
}
