namespace ZuLib.Native;

/// <summary>A sound that a sound manager started; the engine side gives it meaning.</summary>
public interface ISoundHandle
{
}
