namespace Gorun.Native;

/// <summary>The hero's awakened forms.</summary>
public enum EHeroForm
{
    Berserk = 0,
    Heroism = 1,
    Kiwami = 2,
}
