namespace ZuLib.Native;

/// <summary>A system the runner initialises once, in the order systems were added.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Microsoft.Naming", "CA1715:Identifiers should have correct prefix", Justification = "The studio library's own name of the interface.")]
public interface ManualInitSystems : ISystem
{
    void Initialize();
}
