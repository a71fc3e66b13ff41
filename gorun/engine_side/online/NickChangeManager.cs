/*
 * Connects the options' nickname button to a NickChangeFlow, which receives the two injected event
 * managers and handles the press.
 */
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>The options' nickname button: a new nickname once a Korean calendar month.</summary>
public sealed class NickChangeManager : Component
{
    [Inject] private EventManager _eventManager = null!;
    [Inject] private GrEventManager _grEventManager = null!;

    public Button NickChangeButton { get; set; } = null!;

    /// <summary>
    /// Reads the injected fields and NickChangeButton once, so they must be set before creation.
    /// </summary>
    protected override void OnCreated()
    {
        var flow = new NickChangeFlow(_eventManager, _grEventManager);
        NickChangeButton.SetListener(flow.OnUserPushNickChangeButton);
    }
}
