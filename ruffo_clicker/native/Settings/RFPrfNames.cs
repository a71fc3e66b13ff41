/*
 * Builds template paths at compile time by joining one folder prefix with a template name. Nearly
 * all entries take that name from their own identifier through nameof, so renaming such a constant
 * also changes the path it yields, and the stored template has to be renamed with it. As the
 * values are constants, other assemblies copy them when they are compiled and need a rebuild after
 * a change.
 */
namespace RuffoClicker.script;

/// <summary>Resource paths of the tap game's stored object templates.</summary>
public static class RFPrfNames
{
    /// <summary>
    /// The trailing slash is part of the value because the entries append their names directly;
    /// without it the first path would become "PrfTickSystemControllerPrf".
    /// </summary>
    public const string PrfFolder = "Prf/";

    /// <summary>
    /// Here nameof refers to the constant being declared, which is allowed because it needs only
    /// the identifier, not the value; the result is "Prf/TickSystemControllerPrf".
    /// </summary>
    public const string TickSystemControllerPrf = PrfFolder + nameof(TickSystemControllerPrf);
    public const string AppPauseCheckerPrf = PrfFolder + nameof(AppPauseCheckerPrf);
    public const string AudioManagerPrf = PrfFolder + nameof(AudioManagerPrf);
    /// <summary>
    /// Underscores go into the path as written. This entry and AutoFingerManagerPrf lead to two
    /// separate templates, so swapping one constant for the other changes which object is loaded.
    /// </summary>
    public const string AutoFingerManager_Mock_NoSaveLoadPrf = PrfFolder + nameof(AutoFingerManager_Mock_NoSaveLoadPrf);
    public const string AutoFingerManagerPrf = PrfFolder + nameof(AutoFingerManagerPrf);
    public const string AutoFingerPrf = PrfFolder + nameof(AutoFingerPrf);
    public const string AutoRuffoMakerPrf = PrfFolder + nameof(AutoRuffoMakerPrf);
    public const string CanvasMainPrf = PrfFolder + nameof(CanvasMainPrf);
    public const string EventManagerPrf = PrfFolder + nameof(EventManagerPrf);
    public const string FallingRuffoManagerPrf = PrfFolder + nameof(FallingRuffoManagerPrf);
    public const string FallingRuffoPrf = PrfFolder + nameof(FallingRuffoPrf);
    public const string MainCameraPrf = PrfFolder + nameof(MainCameraPrf);
    public const string NewsManagerPrf = PrfFolder + nameof(NewsManagerPrf);
    public const string MainRuffoPrf = PrfFolder + nameof(MainRuffoPrf);
    /// <summary>
    /// The nine numbered entries are independent constants with no lookup by number here, so a
    /// tenth model needs its own line.
    /// </summary>
    public const string Ruffo1Prf = PrfFolder + nameof(Ruffo1Prf);
    public const string Ruffo2Prf = PrfFolder + nameof(Ruffo2Prf);
    public const string Ruffo3Prf = PrfFolder + nameof(Ruffo3Prf);
    public const string Ruffo4Prf = PrfFolder + nameof(Ruffo4Prf);
    public const string Ruffo5Prf = PrfFolder + nameof(Ruffo5Prf);
    public const string Ruffo6Prf = PrfFolder + nameof(Ruffo6Prf);
    public const string Ruffo7Prf = PrfFolder + nameof(Ruffo7Prf);
    public const string Ruffo8Prf = PrfFolder + nameof(Ruffo8Prf);
    public const string Ruffo9Prf = PrfFolder + nameof(Ruffo9Prf);
    public const string RuffoAmountViewPrf = PrfFolder + nameof(RuffoAmountViewPrf);
    public const string RuffoEndTriggerPrf = PrfFolder + nameof(RuffoEndTriggerPrf);
    public const string PearlViewPrf = PrfFolder + nameof(PearlViewPrf);
    public const string PlayerData_Mock_NoSaveLoadPrf = PrfFolder + nameof(PlayerData_Mock_NoSaveLoadPrf);
    public const string PlayerDataPrf = PrfFolder + nameof(PlayerDataPrf);
    public const string PopupAchivementViewPrf = PrfFolder + nameof(PopupAchivementViewPrf);
    public const string NewsViewPrf = PrfFolder + nameof(NewsViewPrf);
    /// <summary>
    /// An automatic rename to drop the underscore would compile without complaint and still point
    /// to a different path.
    /// </summary>
    public const string Panel_PopupPrf = PrfFolder + nameof(Panel_PopupPrf);
    public const string Button_RuffoStyleChangePrf = PrfFolder + nameof(Button_RuffoStyleChangePrf);
    public const string PopupAlertViewPrf = PrfFolder + nameof(PopupAlertViewPrf);
    public const string PopupRuffoViewPrf = PrfFolder + nameof(PopupRuffoViewPrf);
    public const string SaveLoadManagerPrf = PrfFolder + nameof(SaveLoadManagerPrf);
    public const string SuperRuffoManager_Mock_NoSaveLoadPrf = PrfFolder + nameof(SuperRuffoManager_Mock_NoSaveLoadPrf);
    public const string SuperRuffoManagerPrf = PrfFolder + nameof(SuperRuffoManagerPrf);
    public const string SuperRuffoPrf = PrfFolder + nameof(SuperRuffoPrf);
    public const string SuperRuffoTriggerButtonViewPrf = PrfFolder + nameof(SuperRuffoTriggerButtonViewPrf);
    public const string CollectingEffectPrf = PrfFolder + nameof(CollectingEffectPrf);
    public const string ItemShopButtonPrf = PrfFolder + nameof(ItemShopButtonPrf);
    public const string TaskBarViewPrf = PrfFolder + nameof(TaskBarViewPrf);
    /// <summary>
    /// Spelled without the underscores of the other Mock entries. The path follows this spelling,
    /// "Prf/TaskManagerMockNoSaveLoadPrf", so aligning the name with the others would break the
    /// match with the template.
    /// </summary>
    public const string TaskManagerMockNoSaveLoadPrf = PrfFolder + nameof(TaskManagerMockNoSaveLoadPrf);
    public const string TaskManagerPrf = PrfFolder + nameof(TaskManagerPrf);
    public const string TouchEffectManagerPrf = PrfFolder + nameof(TouchEffectManagerPrf);
    /// <summary>
    /// The exception to the nameof pattern: the path is "Prf/TouchEffectPrf", while nameof would
    /// give "Prf/TouchEffectViewPrf". Renaming this constant leaves its path unchanged.
    /// </summary>
    public const string TouchEffectViewPrf = PrfFolder + "TouchEffectPrf";
    public const string PlayerSettingManagerPrf = PrfFolder + nameof(PlayerSettingManagerPrf);
    public const string AdManagerPrf = PrfFolder + nameof(AdManagerPrf);
    public const string SoundManagerPrf = PrfFolder + nameof(SoundManagerPrf);
    public const string AutoSaverPrf = PrfFolder + nameof(AutoSaverPrf);
    public const string RuffoPerSecMakerPrf = PrfFolder + nameof(RuffoPerSecMakerPrf);
}
