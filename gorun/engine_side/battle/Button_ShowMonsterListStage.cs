/*
 * Raises an event with this button's stage number when its Button is clicked.
 */
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>Opens the book's page of its stage.</summary>
public sealed class Button_ShowMonsterListStage : Component
{
    [Inject] private GrEventManager _grEventManager = null!;

    public int Stage { get; set; }

    /// <summary>
    /// The lambda reads Stage at click time, so it may be set after creation.
    /// </summary>
    protected override void OnCreated() => GetComponent<Button>()!.AddListener(() => _grEventManager.Notify_ShowMonsterCardsStage(Stage));
}
