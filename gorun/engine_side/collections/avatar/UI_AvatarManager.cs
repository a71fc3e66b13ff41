using Gorun.Native;
using ZuLib.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>The avatar page: one card per avatar of the table, in table order, redrawn when shown and on every change of the collection.</summary>
public sealed class UI_AvatarManager : Component
{
    [Inject] private EventManager _eventManager = null!;
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private AvatarManager _avatarManager = null!;
    [Inject] private ObjectSpawner _spawner = null!;

    private bool _isStarted;

    public string CardAvatarPrf { get; set; } = AvatarCardTemplate.Name;

    public SceneObject CardLayoutGroup { get; set; } = null!;

    public List<Card_Avatar> AvatarCards { get; } = [];

    public void RefreshAll()
    {
        foreach (var card in AvatarCards)
        {
            card.Refresh();
        }
    }

    protected override void OnCreated() => _grEventManager.AvatarStatesChanged += OnAvatarStatesChanged;

    // Scene components come alive before the model's start-up hooks have built the avatars, so the cards are
    // made at the start; after it, every showing redraws them.
    protected override void OnStarted()
    {
        _isStarted = true;
        foreach (var avatar in _avatarManager.GetAvatars())
        {
            var card = _spawner.Instantiate<Card_Avatar>(CardAvatarPrf, CardLayoutGroup);
            card.Init(_eventManager, _grEventManager, avatar, _avatarManager);
            AvatarCards.Add(card);
        }

        RefreshAll();
    }

    protected override void OnEnabled()
    {
        if (_isStarted)
        {
            RefreshAll();
        }
    }

    protected override void OnDestroyed() => _grEventManager.AvatarStatesChanged -= OnAvatarStatesChanged;

    private void OnAvatarStatesChanged()
    {
        if (_isStarted)
        {
            RefreshAll();
        }
    }
}
