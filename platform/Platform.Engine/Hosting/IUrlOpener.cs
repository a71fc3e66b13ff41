namespace Platform.Engine.Hosting;

/// <summary>Opens a web address in the player's browser (store pages, links).</summary>
public interface IUrlOpener
{
    /// <summary>False (and logged) when the address is not http(s) or nothing could open it.</summary>
    bool Open(string url);
}
