/*
 * Shows a player's profile when the OpenUserProfileUI event arrives, and lets the player edit the
 * introduction on their own. A single panel serves whichever player was asked for, so
 * OnOpenUserProfileUi rewrites its texts and the edit button's visibility at each opening. An edit
 * runs from ChangeMemo through the message popup to ChangeUserMemo, which passes the text to the
 * profile manager.
 */
using System.Globalization;
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>A player's public profile; on the player's own, the self-introduction can be changed.</summary>
public sealed class UI_UserProfile : Component
{
    [Inject] private EventManager _eventManager = null!;
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private ProfileManager _profileManager = null!;

    public SceneObject Panel { get; set; } = null!;

    public Button Button_Close { get; set; } = null!;

    public Button Button_ChangeMemo { get; set; } = null!;

    public Image AvatarImage { get; set; } = null!;

    public Image UsingWeaponImage { get; set; } = null!;

    public Image UsingAcceImage { get; set; } = null!;

    public Label Text_MaxHuntingMonster { get; set; } = null!;

    public Label Text_TotalUpgradeLv { get; set; } = null!;

    public Label Text_CrewName { get; set; } = null!;

    public Label Text_Memo { get; set; } = null!;

    public Label Text_Nick { get; set; } = null!;

    public void OnOpenUserProfileUi(ProfileDto profile, string memo)
    {
        Panel.SetActive(true);
        // An ID that names no template, or a template whose art is not drawn yet, leaves its picture as it was.
        if (TemplateDic.WeaponTemplateDic.TryGetTemplate(profile.UsingWeapon, out var weapon) && Runtime.Sprites.TryGetSprite(weapon.SpriteName, out var weaponSprite))
        {
            UsingWeaponImage.Sprite = weaponSprite;
        }

        if (TemplateDic.AcceTemplateDic.TryGetTemplate(profile.UsingAcce, out var acce) && Runtime.Sprites.TryGetSprite(acce.SpriteName, out var acceSprite))
        {
            UsingAcceImage.Sprite = acceSprite;
        }

        Text_MaxHuntingMonster.Text = string.Format(CultureInfo.InvariantCulture, "스테이지: {0}", profile.MaxMonsterLv);
        Text_TotalUpgradeLv.Text = string.Format(CultureInfo.InvariantCulture, "강화레벨: {0}", profile.TotalUpgradeLv);
        // A null or empty crew name reads "크루 : 미가입".
        Text_CrewName.Text = "크루 : " + (string.IsNullOrEmpty(profile.CrewName) ? "미가입" : profile.CrewName);
        // The greeting is display text for a null or empty memo; nothing is stored here.
        Text_Memo.Text = string.IsNullOrEmpty(memo) ? "잘 부탁합니다!" : memo;
        Text_Nick.Text = "닉네임 : " + profile.Nick;
        // Ownership is decided by an exact, case-sensitive nickname match. The button's whole
        // object is switched, on as well as off, because the profile opened before may have been
        // someone else's.
        Button_ChangeMemo.Owner.SetActive(profile.Nick == SaveLoadManager.PlayerNick);
    }

    public void ChangeMemo() =>
        _eventManager.Raise_InputMessagePopup("자기 소개를 간단히 적어주세요. (욕설이나 비속어는 사용하지 말아주세요", ChangeUserMemo, true);

    public void ChangeUserMemo(string memo)
    {
        // The label follows only an accepted change; when the manager returns false, the old
        // introduction stays on screen.
        if (_profileManager.ChangeProfileMemo(memo))
        {
            Text_Memo.Text = memo;
        }
    }

    protected override void OnCreated()
    {
        Panel.SetActive(false);
        // Closing only hides the panel, so its event subscription lives on and the next request
        // can open it again.
        Button_Close.SetListener(() => Panel.SetActive(false));
        Button_ChangeMemo.SetListener(ChangeMemo);
        _grEventManager.OpenUserProfileUI += OnOpenUserProfileUi;
    }

    /// <summary>
    /// Pairs with the subscription in OnCreated, so a destroyed panel is no longer called.
    /// </summary>
    protected override void OnDestroyed() => _grEventManager.OpenUserProfileUI -= OnOpenUserProfileUi;
}
