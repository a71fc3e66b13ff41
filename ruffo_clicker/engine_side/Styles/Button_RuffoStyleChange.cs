/*
 * Ties one button to one style: a press raises the model-change order on the event manager, which
 * the falling models and their manager listen to. UI_RuffoChangeButtonPanel creates it through the
 * factory and then calls Init, which has to come first because it stores the style and connects
 * both the press and the unlock event.
 */
using Platform.Core.Injection;
using Platform.Engine.UI;
using RuffoClicker.script;
using ZuLib;
using ZuLib.Native;

namespace RuffoClicker.EngineSide;

/// <summary>One style in the style grid: its icon on a button that orders the style. Every style is available.</summary>
public sealed class Button_RuffoStyleChange : BaseGo
{
    [Inject]
    private RFEventManager _rfEventManager = null!;

    [Inject]
    private RuffoStyleManager _styleManager = null!;

    private RuffoStyle _ruffoStyleRef;
    private bool _subscribed;

    public Button? ChangeButton { get; set; }

    public Image? Icon { get; set; }

    public RuffoStyle Style => _ruffoStyleRef;

    public RuffoStyleManager StyleManager => _styleManager;

    public void Init(RuffoStyle style)
    {
        _ruffoStyleRef = style;
        TDebug.AssertNotNull(ChangeButton, "ChangeButton", "Init", string.Empty);
        // A repeated Init must not add the handler again, or one unlock would refresh the button
        // twice.
        if (!_subscribed)
        {
            _rfEventManager.Event_RuffoUnlocked += OnEventRuffoUnlocked;
            _subscribed = true;
        }

        ChangeButton!.AddListener(OrderChange);
        // A style without a sprite name leaves the icon as it is. Otherwise
        // "Sprite/RuffoIcon/Pink" is set as "RuffoIcon/Pink".
        if (Icon is not null && style.SpriteName is { } sprite)
        {
            Icon.SpriteName = RuffoSprites.Path(sprite);
        }

        Refresh();
    }

    /// <summary>Every style of the table can be chosen.</summary>
    public void Refresh() => ChangeButton!.Interactable = true;

    public void OrderChange() => _rfEventManager.Raise_OrderRuffoModelChange(_ruffoStyleRef);

    public void OnEventRuffoUnlocked(RuffoStyle style)
    {
        // The event reaches every subscribed button, so each compares IDs and only the unlocked
        // style's button refreshes.
        if (style.ID == _ruffoStyleRef.ID)
        {
            Refresh();
        }
    }

    public override void GoTick(float deltaTimeSec)
    {
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The hub's event would otherwise keep a reference to the destroyed button and go on
        // calling it.
        if (_subscribed)
        {
            _rfEventManager.Event_RuffoUnlocked -= OnEventRuffoUnlocked;
        }
    }

    public sealed class Factory : BaseGoFactory<Button_RuffoStyleChange>
    {
    }
}
