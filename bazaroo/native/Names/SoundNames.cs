/*
 * Gathers the strings that name UI sounds, so that the battle, bonus and click code can ask for a
 * sound by field instead of by literal. Every name is the shared folder prefix joined to a file
 * name, and the joining happens once, when the class is initialised; after that the strings stay
 * fixed. The string is what reaches Raise_PlaySoundUI, and in several fields it differs from the
 * field name, so renaming a field is harmless to playback while editing its text is not. Being
 * readonly fields and not constants, the names cannot serve as case labels, attribute arguments or
 * default parameter values.
 */
namespace Bazaroo.EngineSide;

/// <summary>
/// The dice game's sound names, each the folder and a file name; the game plays Error, Positive, Negative, Positive2,
/// DiceRoll1, DiceRoll2 and DiceWood. Compiled with the model, whose rules ask for those sounds.
/// </summary>
public static class SoundNames
{
    /// <summary>
    /// Must stay above the names: static field initialisers run from top to bottom, so a name
    /// declared before this one would join a null prefix, which counts as empty text, and silently
    /// miss the folder. The prefix is joined with no separator, so a folder given here has to end
    /// with its own slash.
    /// </summary>
    public static readonly string folder = string.Empty;

    public static readonly string Accept = folder + "Accept";

    public static readonly string AccessSuccess = folder + "AccessSuccess";

    public static readonly string AttackCommand = folder + "AttackCommand";

    public static readonly string BabyCry1 = folder + "BabyCry1";

    public static readonly string BabyCry2 = folder + "BabyCry2";

    public static readonly string BabyCry3 = folder + "BabyCry3";

    public static readonly string BabyCry4 = folder + "BabyCry4";

    public static readonly string BuildingCollaps = folder + "BuildingCollaps";

    /// <summary>
    /// The file name is "switch21", not the field name, so a search for the sound by "Cancel" finds
    /// nothing.
    /// </summary>
    public static readonly string Cancel = folder + "switch21";

    public static readonly string CannonFire1 = folder + "CannonFire1";

    public static readonly string Clear = folder + "Clear";

    public static readonly string ClickSwitch = folder + "ClickSwitch";

    /// <summary>
    /// Lower case with a hyphen in the string, unlike its neighbour ClickSwitch, whose string
    /// equals its field name.
    /// </summary>
    public static readonly string ClickWooden = folder + "click-wooden";

    public static readonly string CloseChest = folder + "CloseChest";

    public static readonly string CloseDoor = folder + "CloseDoor";

    public static readonly string ClothEquip = folder + "ClothEquip";

    public static readonly string ConfirmProgress = folder + "ConfirmProgress";

    public static readonly string Construct1 = folder + "Construct1";

    public static readonly string Cafe1 = folder + "Cafe1";

    public static readonly string Arcade1 = folder + "Arcade1";

    public static readonly string CutTree1 = folder + "CutTree1";

    public static readonly string CutTree2 = folder + "CutTree2";

    public static readonly string Death_Man = folder + "Death_Man";

    public static readonly string Dig1 = folder + "Dig1";

    public static readonly string Dig2 = folder + "Dig2";

    public static readonly string Drop = folder + "Drop";

    /// <summary>
    /// UserTurn plays this when a click is refused: a computer's land or one with a single die
    /// picked as the attacker, or a target not linked to the selected land.
    /// </summary>
    public static readonly string Error = folder + "Error";

    public static readonly string FireRifle1 = folder + "FireRifle1";

    public static readonly string FireRifle2 = folder + "FireRifle2";

    public static readonly string FireRifle3 = folder + "FireRifle3";

    public static readonly string FireRifle4 = folder + "FireRifle4";

    public static readonly string Gore1 = folder + "Gore1";

    public static readonly string GotNewMessage = folder + "GotNewMessage";

    public static readonly string GrenadeFire1 = folder + "GrenadeFire1";

    public static readonly string Harmony = folder + "Harmony";

    public static readonly string Harvest1 = folder + "Harvest1";

    public static readonly string Harvest2 = folder + "Harvest2";

    public static readonly string LaserBeam1 = folder + "LaserBeam1";

    public static readonly string LaserBeam2 = folder + "LaserBeam2";

    public static readonly string MachineCluck1 = folder + "MachineCluck1";

    public static readonly string MachineError = folder + "MachineError";

    public static readonly string MissHit = folder + "MissHit";

    public static readonly string Monster1 = folder + "Monster1";

    public static readonly string MonsterDeath1 = folder + "MonsterDeath1";

    /// <summary>
    /// Played by AttackManager when the attacker's sum is not strictly higher, so a tie such as 9
    /// against 9 sounds this one as well.
    /// </summary>
    public static readonly string Negative = folder + "Negative";

    public static readonly string Negative2 = folder + "Negative2";

    /// <summary>
    /// The numbers have gaps (there is no Negative3 here, nor a Positive3), so a name cannot be
    /// built by counting up.
    /// </summary>
    public static readonly string Negative4 = folder + "Negative4";

    public static readonly string Negative5 = folder + "Negative5";

    public static readonly string Negative6 = folder + "Negative6";

    public static readonly string Negative7 = folder + "Negative7";

    public static readonly string NoAmmoClickSound = folder + "NoAmmoClickSound";

    public static readonly string OpenChest = folder + "OpenChest";

    public static readonly string OpenDoor = folder + "OpenDoor";

    /// <summary>
    /// Played by AttackManager when a land is taken, whether the attacker is the user or a computer
    /// player.
    /// </summary>
    public static readonly string Positive = folder + "Positive";

    /// <summary>
    /// Played once per turn-end bonus, after all the dice are dealt, and not once per die.
    /// </summary>
    public static readonly string Positive2 = folder + "Positive2";

    public static readonly string Positive5 = folder + "Positive5";

    public static readonly string Positive6 = folder + "Positive6";

    public static readonly string Positive8 = folder + "Positive8";

    public static readonly string Punch = folder + "Punch";

    public static readonly string RoboticWelcome = folder + "RoboticWelcome";

    public static readonly string Shovel = folder + "Shovel";

    public static readonly string SmallStoneClick = folder + "SmallStoneClick";

    /// <summary>
    /// The string is hyphenated, as is the next one, so neither can be derived from its field name.
    /// </summary>
    public static readonly string spaceDrill = folder + "space-drill";

    public static readonly string spaceyDrillQuick = folder + "spacey-drill-quick";

    /// <summary>
    /// The file name is "New"; the field name says when it is meant to be heard, not what the file
    /// is called.
    /// </summary>
    public static readonly string Spawn = folder + "New";

    public static readonly string Teleport = folder + "Teleport";

    /// <summary>
    /// The string starts with a lower-case "s" that the field name lacks; it is not Teleport with a
    /// number added.
    /// </summary>
    public static readonly string Teleport2 = folder + "sTeleport2";

    public static readonly string ToolMake1 = folder + "ToolMake1";

    public static readonly string WorkingElectric = folder + "WorkingElectric";

    public static readonly string SpaceShipLaunching = folder + "SpaceShipLaunching";

    public static readonly string ShaceShipLanding = folder + "ShaceShipLanding";

    public static readonly string DiceRoll1 = folder + "DiceRoll1";

    public static readonly string DiceRoll2 = folder + "DiceRoll2";

    public static readonly string DiceRoll3 = folder + "DiceRoll3";

    public static readonly string DiceWood = folder + "DiceWood";

    public static readonly string Victory = folder + "Victory";
}
