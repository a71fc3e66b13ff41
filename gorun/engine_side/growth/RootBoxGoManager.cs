/*
 * Turns each request for dropped boxes into spawned RootBoxGo objects. Initialize subscribes to
 * the event manager, so requests raised before it runs are not handled.
 */
using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>Spawns the boxes a killed monster drops, each with its own drawn box template and drop point.</summary>
public sealed class RootBoxGoManager : IInitializable
{
    private readonly GrEventManager _grEventManager;
    private readonly RootManager _rootManager;
    private readonly RootBoxGo.Factory _rootBoxGoFactory;

    public RootBoxGoManager(GrEventManager grEventManager, RootManager rootManager, RootBoxGo.Factory rootBoxGoFactory)
    {
        _grEventManager = grEventManager;
        _rootManager = rootManager;
        _rootBoxGoFactory = rootBoxGoFactory;
    }

    public void Initialize() => _grEventManager.RequestRootBoxGo += OnRequestRootBoxGo;

    public void OnRequestRootBoxGo(Monster e, int amount)
    {
        // An amount of zero or less spawns nothing. The template is asked for again on each pass,
        // so boxes of one kill can differ.
        for (var i = 0; i < amount; i++)
        {
            var box = _rootBoxGoFactory.Create();
            var template = _rootManager.GetRootTemplateByMonster(e);
            var spawn = new Vector2(TRandom.Range(-10, 10), TRandom.Range(-10, 10));
            // The last argument is the monster template's ID, or 0 when the monster has no
            // template.
            box.Init(spawn, template, e.MonsterTemplate?.ID ?? 0);
        }
    }
}
