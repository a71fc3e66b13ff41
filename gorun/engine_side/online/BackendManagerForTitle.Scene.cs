/*
 * Holds the widgets that the title controller shows, hides and reads. They must be assigned before
 * OnCreated, where Wire attaches the button handlers and the login panels are gathered into a
 * list; a field left null would fail there or at its first use.
 */
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

// The objects of the title screen the controller works with, placed by TitleSceneLayout.
public sealed partial class BackendManagerForTitle
{
    public Button Button_GetNewVersion = null!;
    public Button Button_GameStart = null!;
    public Button Button_BackToSelectLoginMethod = null!;
    public Button Button_CustomLogin = null!;
    public Button Button_CustomLoginOpen = null!;
    public Button Button_Signup_ForDeveloper = null!;
    public Button Button_Signup = null!;
    public Button Button_NickConfirm = null!;
    public Button Button_personalProtect = null!;
    public Button Button_NoticeURL = null!;
    public Button Button_CafeURL = null!;
    public Button Button_TermAccept = null!;
    public Button Button_TermDeny = null!;
    public Button Button_TermURL = null!;
    public Button Button_FederatedLogin = null!;

    /// <summary>Back from the sign-up panel to the ID-and-password panel.</summary>
    public Button Button_BackFromSignup = null!;

    /// <summary>
    /// Texts are read at the moment a form is sent. Enter in either password field or the nickname
    /// field sends its form, just as the button does.
    /// </summary>
    public InputField Input_LoginId = null!;
    public InputField Input_LoginPass = null!;
    public InputField Input_SignId = null!;
    public InputField Input_SignPass = null!;
    public InputField Input_NickName = null!;

    public SceneObject Panel_Start = null!;
    public SceneObject Panel_SelectLogin = null!;
    public SceneObject Panel_CustomLogin = null!;
    public SceneObject Panel_Nick = null!;
    public SceneObject Panel_Signin = null!;
    /// <summary>
    /// Not in the Panels list, so ShowLoginPanel leaves it alone; SetTermPanelVisible switches it.
    /// </summary>
    public SceneObject Panel_Term = null!;

    public Label Text_Notice = null!;
}
