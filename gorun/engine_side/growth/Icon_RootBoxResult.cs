using Gorun.Native;
using Platform.Engine.Routines;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>A loot icon that first shows its box opening for a second, then the reward.</summary>
public sealed class Icon_RootBoxResult : Icon_GachaResult
{
    // Real time, like the accept button: the opening plays through whatever the game's time scale is.
    private static readonly WaitRealSeconds OpeningTime = Wait.RealSeconds(1f);

    public SceneObject Icon { get; set; } = null!;
    public RootBoxAnim BoxAnim { get; set; } = null!;

    public override void Init(IiconInfo icon, bool isShowBackFire)
    {
        base.Init(icon, isShowBackFire);
        Icon.SetActive(false);
        StartRoutine(Opening());
    }

    private IEnumerator<object?> Opening()
    {
        BoxAnim.Owner.SetActive(true);
        BoxAnim.Play();
        yield return OpeningTime;
        BoxAnim.Owner.SetActive(false);
        Icon.SetActive(true);
    }
}
