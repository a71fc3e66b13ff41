namespace ZuLib.Native;

/// <summary>An object the pool hands out and takes back.</summary>
public interface IPooledObject
{
    void OnSpawned();

    void OnDeSpawned();

    void Reset();
}
