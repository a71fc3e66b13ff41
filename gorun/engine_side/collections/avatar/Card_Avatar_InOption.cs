/*
 * Shows the chosen avatar inside the option panel. Init stores the avatar and draws it at once
 * through Refresh, which picks ShowOwned or ShowNotOwned by IsGot. After that the
 * RefreshAvatarOptionCard event redraws the same avatar, so a sender needs no reference to this
 * card. The subscription lasts from OnCreated to OnDestroyed.
 */
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;
using ZuLib.UI;

namespace Gorun.EngineSide;

/// <summary>The avatar inside the option panel: name, option prefixes, description, summed effects and body, or question marks.</summary>
public sealed class Card_Avatar_InOption : Component
{
    [Inject] private GrEventManager _grEventManager = null!;

    /// <summary>
    /// Null until the first Init; Refresh asserts that it is set.
    /// </summary>
    private Avatar? _avatar;

    public AvatarBody AvatarBody { get; set; } = null!;
    public Image BodyImage { get; set; } = null!;
    public string QuestionSPrite { get; set; } = AvatarSprites.Question;
    public List<SceneObject> RarelityStars { get; } = [];
    public UIText Text_Name { get; set; } = null!;
    public UIText Text_Option { get; set; } = null!;
    public UIText Text_Desc { get; set; } = null!;
    public UIText Text_TotalEffects { get; set; } = null!;

    public Avatar? Avatar => _avatar;

    public void Init(Avatar avatar)
    {
        _avatar = avatar;
        Refresh();
    }

    public void Refresh()
    {
        IDebug.AssertNotNull(_avatar, "_avatar", "Card_Avatar 에서 _avatar = null");
        var avatar = _avatar!;
        // Stops the previous avatar's body loop before the new body or the question mark is shown.
        AvatarBody.Stop();
        if (avatar.IsGot)
        {
            ShowOwned(avatar);
        }
        else
        {
            ShowNotOwned();
        }

        AvatarCardView.ShowStars(RarelityStars, avatar.Rarelity);
    }

    protected override void OnCreated()
    {
        _grEventManager.RefreshAvatarOptionCard += OnRefreshAvatarOptionCard;
        // Question marks fill the card until an avatar is given. ShowNotOwned can run this early
        // because it reads no avatar; the stars, which need one, are set only in Refresh.
        ShowNotOwned();
    }

    protected override void OnDestroyed() => _grEventManager.RefreshAvatarOptionCard -= OnRefreshAvatarOptionCard;

    private void OnRefreshAvatarOptionCard()
    {
        TDebug.Log("아바타 카드 갱신!");
        // The event can arrive before any avatar was chosen, and Refresh would then fail its
        // assertion.
        if (_avatar is not null)
        {
            Refresh();
        }
    }

    private void ShowOwned(Avatar avatar)
    {
        IDebug.Assert(avatar.IsGot, "_avatar.IsGot");
        Text_Name.Text = avatar.Name;
        // Texts are read from the avatar afresh on each draw, so a redraw after a reroll picks up
        // the changed options and their summed effects.
        Text_Option.Text = AvatarCardPresenter.InOptionPrefixText(avatar.GetOptions());
        Text_TotalEffects.Text = avatar.GetTotalEffectOptionsString();
        Text_Desc.Text = AvatarCardPresenter.InOptionDesc(avatar.Desc);
        AvatarCardView.ShowBody(AvatarBody, BodyImage, avatar);
    }

    private void ShowNotOwned()
    {
        Text_Name.Text = AvatarCardPresenter.UnknownName;
        Text_Option.Text = AvatarCardPresenter.UnknownOption;
        Text_TotalEffects.Text = AvatarCardPresenter.UnknownEffects;
        AvatarCardView.ShowQuestion(AvatarBody, BodyImage, QuestionSPrite);
        Text_Desc.Text = AvatarCardPresenter.UnknownDesc;
    }
}
