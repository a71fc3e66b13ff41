namespace Gorun.Native;

/// <summary>The potions of the hero forms; Kiwami potions are neither counted nor spent.</summary>
public enum EPotion
{
    Berserk = 0,
    Heroism = 1,
    Kiwami = 2,
}
