/*
 * Gives the growth screens their sprite names in one place, as constants and as small functions
 * that append an enum name or a letter to a prefix. Names under Folder belong to these screens;
 * the others use the UI and Rarity prefixes.
 */
namespace Gorun.EngineSide;

/// <summary>The growth screens' own pictures, drawn by the art generator's growth area.</summary>
public static class GrowthSprites
{
    public const string Folder = "Gorun/Growth/";
    public const string Unfound = Folder + "Unfound";
    public const string FormLocked = Folder + "FormLocked";
    public const string BetterItem = Folder + "BetterItem";
    public const string CardPlate = Folder + "CardPlate";
    public const string Stash = Folder + "Stash";
    public const string StashFill = Folder + "StashFill";
    public const string GaugeBack = "UI/BarBack";
    public const string GaugeFill = "UI/BarFill";
    public const string Star = "Rarity/Star";
    public const string FlameEpic = Folder + "FlameEpic";
    public const string FlameLegendary = Folder + "FlameLegendary";
    public const string Glow = Folder + "Glow";
    public const string BoxOpen = Folder + "BoxOpen";
    public const string DrawBanner = Folder + "DrawBanner";

    /// <summary>
    /// The enum member's name becomes part of the sprite name, so renaming a member also changes
    /// which sprite is requested.
    /// </summary>
    public static string StatIcon(Gorun.Native.EHeroUpgrade stat) => Folder + "Stat" + stat;

    public static string StudyIcon(Gorun.Native.EStudyUpgrade study) => Folder + "Study" + study;

    public static string FormIcon(Gorun.Native.EHeroForm form) => Folder + "Form" + form;

    /// <summary>
    /// The letter is appended as it is: 'N' gives "Rarity/Frame_N".
    /// </summary>
    public static string Frame(char letter) => "Rarity/Frame_" + letter;

    public static string Sign(char letter) => "Rarity/Sign_" + letter;
}
