using Gorun.Native;

namespace Gorun.EngineSide;

/// <summary>One administrator post waiting in the mailbox, with its one gift.</summary>
public sealed class MailInfo
{
    public MailInfo(string title, string contents, string indate, string sender, int amount, string reward, int templateId)
    {
        Title = title;
        Contents = contents;
        Indate = indate;
        Sender = sender;
        Amount = amount;
        Reward = reward;
        TemplateID = templateId;
        Gift = OnlineGift.FromMail(reward, amount, templateId);
    }

    public string Title { get; }

    public string Contents { get; }

    /// <summary>The post's key on the server.</summary>
    public string Indate { get; }

    public string Sender { get; }

    public int Amount { get; }

    /// <summary>The reward type text as the server sent it.</summary>
    public string Reward { get; }

    public int TemplateID { get; }

    /// <summary>The parsed gift; only the exact type "Avatar" is an avatar in mail.</summary>
    public OnlineGift Gift { get; }

    /// <summary>The gift was claimed since the list was fetched.</summary>
    public bool IsRewardReceived { get; set; }

    public string GetRewardString() => Gift.RewardString();

    public string GetMailBody() => "보낸사람 : " + Sender + " \r\n " + Contents + " \r\n";
}
