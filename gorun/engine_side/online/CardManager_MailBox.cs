using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>The mailbox page: one card per fetched post, made again each time the page shows or the list arrives.</summary>
public sealed class CardManager_MailBox : Component
{
    [Inject] private MailManager _mailManager = null!;

    /// <summary>Makes one card under the layout; the page layout gives it.</summary>
    public Func<SceneObject, Card_MailBox> Card_MailBoxPrf { get; set; } = null!;

    public SceneObject MailParentLayout { get; set; } = null!;

    public SceneObject NoMailIndicator { get; set; } = null!;

    public List<Card_MailBox> Cards { get; private set; } = [];

    public void Refresh()
    {
        foreach (var card in Cards)
        {
            card.Owner.Destroy();
        }

        Cards = [];
        foreach (var mail in _mailManager.MailList)
        {
            var card = Card_MailBoxPrf(MailParentLayout);
            card.Init(mail, _mailManager);
            card.Refresh();
            Cards.Add(card);
        }

        NoMailIndicator.SetActive(_mailManager.MailList.Count == 0);
    }

    protected override void OnCreated() => _mailManager.MailListChanged += Refresh;

    protected override void OnEnabled() => Refresh();

    protected override void OnDestroyed() => _mailManager.MailListChanged -= Refresh;
}
