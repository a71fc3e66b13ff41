namespace Gorun.Native;

/// <summary>The chat's two modes: the mini overlay on the main screen, or the full chat canvas.</summary>
public enum EChatMode
{
    Mini = 0,
    Full = 1,
}
