namespace Gorun.Native;

/// <summary>
/// Makes a scene's balance setting the one <see cref="GameSetting.Current"/> answers while the scene's container
/// lives; bound by the scene's composition root, so making an installer changes nothing.
/// </summary>
public sealed class CurrentGameSetting : IDisposable
{
    private readonly GameSetting _setting;

    public CurrentGameSetting(GameSetting setting)
    {
        _setting = setting;
        GameSetting.Current = setting;
    }

    public void Dispose()
    {
        // A scene left behind gives way to a default, never to a stale setting of its own.
        if (ReferenceEquals(GameSetting.Current, _setting))
        {
            GameSetting.Current = new GameSetting();
        }
    }
}
