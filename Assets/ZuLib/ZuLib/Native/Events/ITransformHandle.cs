namespace ZuLib.Native;

/// <summary>The placement of a scene object, handed through the hub without the library knowing the engine.</summary>
public interface ITransformHandle
{
}
