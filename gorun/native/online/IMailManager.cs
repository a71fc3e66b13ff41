namespace Gorun.Native;

/// <summary>The mailbox's badge question.</summary>
public interface IMailManager
{
    /// <summary>Some fetched post is still unclaimed.</summary>
    bool HasNewMail();
}
