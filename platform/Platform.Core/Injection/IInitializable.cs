namespace Platform.Core.Injection;

/// <summary>A start-up hook: runs once, after every binding of the container, in binding order.</summary>
public interface IInitializable
{
    void Initialize();
}
