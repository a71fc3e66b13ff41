using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>
/// The modal panel: raised messages wait (the newest first); at the first per-frame check with the panel
/// closed the next one shows with its text, its portrait when it has one and its buttons. A press runs the
/// button's action, then closes the panel; a pausing message pauses the game while it is on screen.
/// </summary>
public sealed class UI_AlertMessagePopup : Component
{
    [Inject] private EventManager _eventManager = null!;
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private ObjectSpawner _spawner = null!;
    private readonly List<SceneObject> _buttons = [];
    private AlertMessagePresenter? _presenter;

    public SceneObject Panel { get; set; } = null!;

    public SceneObject PortraitPanel { get; set; } = null!;

    public Image PortraitImage { get; set; } = null!;

    public Label PortraitText { get; set; } = null!;

    public Label MessageText { get; set; } = null!;

    public SceneObject ConfirmButtonLayout { get; set; } = null!;

    public string ActivateAbleButtonPrf { get; set; } = ActivateAbleButtonTemplate.Name;

    public AlertMessagePresenter Presenter => _presenter ?? throw new InvalidOperationException("the panel has not started");

    /// <summary>The button objects of the message on screen (kept until the next message shows).</summary>
    public IReadOnlyList<SceneObject> Buttons => _buttons;

    // Subscribed on creation rather than at the start, so a message raised by another object's start is kept.
    protected override void OnCreated()
    {
        _presenter = new AlertMessagePresenter(_eventManager);
        _grEventManager.AlertMessageSpawn += _presenter.Enqueue;
    }

    protected override void OnStarted() => ClosePopup();

    protected override void OnUpdate(float deltaSeconds)
    {
        if (_presenter?.Update() is { } info)
        {
            Show(info);
        }
    }

    protected override void OnDestroyed()
    {
        if (_presenter is not null)
        {
            _grEventManager.AlertMessageSpawn -= _presenter.Enqueue;
        }
    }

    private void Show(AlertMessageInfo info)
    {
        Panel.SetActive(true);
        MessageText.Text = info.Message;
        if (info.PortraitInfo is null)
        {
            PortraitPanel.SetActive(false);
        }
        else
        {
            PortraitPanel.SetActive(true);
            PortraitImage.SpriteName = info.PortraitInfo.SpriteName;
            PortraitText.Text = info.PortraitInfo.Name;
        }

        foreach (var old in _buttons)
        {
            old.Destroy();
        }

        _buttons.Clear();
        var records = Presenter.Buttons;
        for (var i = 0; i < records.Count; i++)
        {
            var index = i;
            var button = _spawner.Instantiate<Button_Activatable>(ActivateAbleButtonPrf, ConfirmButtonLayout);
            var previous = button.ButtonDown;
            button.ButtonDown = () =>
            {
                try
                {
                    previous?.Invoke();
                    Presenter.Press(index);
                }
                finally
                {
                    HidePanel();
                }
            };
            button.Owner.Name = "Button_" + records[i].Action.Method.Name;
            button.LocalizedText = records[i].Message;
            button.RefreshText();
            var element = button.Owner.GetComponent<LayoutElement>() ?? button.Owner.AddComponent<LayoutElement>();
            element.MinHeight = 30f;
            element.PreferredHeight = 84f;
            element.FlexibleWidth = 1f;
            _buttons.Add(button.Owner);
        }
    }

    private void ClosePopup()
    {
        Presenter.ClosePopup();
        HidePanel();
    }

    private void HidePanel()
    {
        Panel.SetActive(false);
        PortraitPanel.SetActive(false);
    }
}
