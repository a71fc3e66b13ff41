/*
 * Puts one post on a card and claims its gift through MailManager. Init has to come before
 * Refresh, which reads the stored post; CardManager_MailBox calls them in that order. Refresh arms
 * the button or, for a post already received, hides the whole card. Receive ends in Refresh, so a
 * claimed card goes away by the same path.
 */
using Gorun.Native;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>One post of the mailbox page: its title, text and gift, and the receive button.</summary>
public sealed class Card_MailBox : Component
{
    private MailInfo _mailInfo = null!;
    private MailManager _mailManager = null!;

    public Label Text_Title { get; set; } = null!;

    public Label Text_Contents { get; set; } = null!;

    public Label Text_Reward { get; set; } = null!;

    public Button Button_Receive { get; set; } = null!;

    /// <summary>Set once the post was claimed through this card.</summary>
    public bool IsRecieved { get; private set; }

    public MailInfo MailInfo => _mailInfo;

    public void Init(MailInfo mailInfo, MailManager mailManager)
    {
        _mailInfo = mailInfo;
        _mailManager = mailManager;
    }

    public void Refresh()
    {
        Text_Title.Text = _mailInfo.Title;
        Text_Contents.Text = _mailInfo.GetMailBody();
        Text_Reward.Text = _mailInfo.GetRewardString();
        if (_mailInfo.IsRewardReceived)
        {
            Button_Receive.Interactable = false;
            Owner.SetActive(false);
            return;
        }

        Button_Receive.Interactable = true;
        Button_Receive.SetListener(Receive);
    }

    public void Receive()
    {
        if (_mailManager.Receive(_mailInfo))
        {
            IsRecieved = true;
        }

        // Also runs when the claim fails; a post that is still unclaimed then keeps a usable
        // button.
        Refresh();
    }
}
