namespace Platform.Engine.UI;

/// <summary>A component whose rectangle catches the pointer (an image, a control).</summary>
public interface IUiHitTarget
{
    bool CatchesPointer { get; }
}
