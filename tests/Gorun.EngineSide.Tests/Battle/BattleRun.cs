using Gorun.EngineSide.Tests.MainScene;
using Gorun.Native;

namespace Gorun.EngineSide.Tests.Battle;

/// <summary>
/// The main scene past a new player's opening: the episode pressed through, the chapter title and the tutorial
/// closed, the teacher's gift taken, and the first monster standing on the field.
/// </summary>
internal static class BattleRun
{
    public static MainSceneRun Hunting()
    {
        var run = new MainSceneRun(withOpening: true);
        run.Frames(2);
        run.Step("press through the opening", () => run.Component<ScenarioPlayer>("ScenarioCanvas").Playback.PlayToEnd());
        run.Until("the tutorial shows", () => run.ObjectNamed("TutorialPanel").ActiveSelf, 180);
        run.Step("close the tutorial", () => run.Component<TutorialPlayer>("TutorialCanvas").Close());
        var popup = run.Scene.FindComponent<UI_AlertMessagePopup>()!;
        run.Until("the teacher's message shows", () => popup.Panel.ActiveSelf, 30);
        run.Step("take the gift", () => popup.Buttons[0].GetComponent<Button_Activatable>()!.Click());
        run.Until("a monster stands", () => run.Resolve<MonsterManager>().CurrentMonsterRef is not null, 120);
        run.Frames(70);
        return run;
    }

    public static Hero Hero(this MainSceneRun run) => run.Component<Hero>("Hero");

    public static Monster Monster(this MainSceneRun run) => run.Resolve<MonsterManager>().CurrentMonsterRef!;
}
