namespace ZuLib.Native;

/// <summary>A system a runner drives; it implements any of the operation interfaces below.</summary>
public interface ISystem
{
}
