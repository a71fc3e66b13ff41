using Gorun.EngineSide.Tests.MainScene;
using Gorun.Native;
using Platform.Backend;
using Platform.Engine.UI;

namespace Gorun.EngineSide.Tests.Collections.Avatar;

/// <summary>
/// The main scene with a logged-in new player, whose option batch in the store is the one the test writes, so
/// every reroll result is known; the sounds and saves the screens ask for are recorded.
/// </summary>
internal sealed class AvatarRun : IDisposable
{
    public AvatarRun(params (int Id, int Lv)[] batch)
    {
        Run = new MainSceneRun(beforeStart: run =>
        {
            LoggedInBackend.SignUp(run);
            if (batch.Length > 0)
            {
                // A full batch, so no roll of a test reaches its end and renews it with random options.
                var full = batch.Concat(Enumerable.Repeat((Id: 1, Lv: 1), 100 - batch.Length));
                var text = "[" + string.Join(",", full.Select(o => "{\"ID\":" + o.Id + ",\"LV\":" + o.Lv + "}")) + "]";
                if (!BackendHelper.TryInsertRowToTable(BackendAvatarOptSupplier.AvatOptionCacheTableName,
                    new ParamWrapper().Add(BackendAvatarOptSupplier.ColumnName, text)).IsSuccess)
                {
                    throw new InvalidOperationException("the option batch was not stored");
                }
            }
        });
        Run.Frames(2);
        Run.Hub.PlaySoundOneShot += (name, _) => Sounds.Add(name);
        Run.Hub.SaveGame += CountSave;
    }

    public MainSceneRun Run { get; }

    public List<string> Sounds { get; } = [];

    public int SaveRequests { get; private set; }

    public PlayerData Player => Run.Resolve<PlayerData>();

    public AvatarManager Avatars => Run.Resolve<AvatarManager>();

    public UI_AvatarManager Page => Run.Scene.FindComponent<UI_AvatarManager>(includeInactive: true)!;

    public Canvas_AvatarOption Panel => Run.Scene.FindComponent<Canvas_AvatarOption>(includeInactive: true)!;

    public UI_AlertMessagePopup Modal => Run.Scene.FindComponent<UI_AlertMessagePopup>(includeInactive: true)!;

    public Card_Avatar Card(int id) => Page.AvatarCards.Single(c => c.Avatar!.ID == id);

    public void OpenPage()
    {
        Run.GrHub.Notify_OpenSubMenu(ESubMenu.Avatar);
        Run.Frames();
    }

    public void ClosePage()
    {
        Run.Scene.FindComponent<UI_SubMenuChanger>()!.HidePanel();
        Run.Frames();
    }

    /// <summary>Opens the option panel of that avatar as its card's option button does.</summary>
    public void OpenPanel(int id)
    {
        OpenPage();
        Run.Step("press the option button of avatar " + id, () => Card(id).Button_Imbue.Click());
        Run.Frames();
    }

    public void Grant(params int[] ids)
    {
        Avatars.AddAvatars([.. ids]);
        Run.Frames();
    }

    /// <summary>Presses the modal's button with that label.</summary>
    public void PressModal(string label)
    {
        Run.Until("a message is on screen", () => Modal.Panel.ActiveSelf, 5);
        Run.Frames();
        var button = Modal.Buttons.Single(b => b.GetComponentInChildren<Label>()!.Text == label);
        Run.Step("press " + label, () => button.GetComponent<Button_Activatable>()!.Click());
        Run.Frames();
    }

    public void Dispose() => Run.Dispose();

    private bool CountSave()
    {
        SaveRequests++;
        return true;
    }
}
