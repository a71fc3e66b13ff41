using Gorun.Native;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>What the page card and the option panel's card share: the body in its loop or the question mark, and the stars.</summary>
internal static class AvatarCardView
{
    public static void ShowBody(AvatarBody body, Image bodyImage, Avatar avatar)
    {
        body.BodyImage ??= bodyImage;
        body.Init(avatar);
    }

    public static void ShowQuestion(AvatarBody body, Image bodyImage, string questionSprite)
    {
        body.Stop();
        bodyImage.SpriteName = questionSprite;
    }

    public static void ShowStars(List<SceneObject> stars, ERarelity rarity)
    {
        var shown = AvatarCardPresenter.StarCount(rarity);
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].SetActive(i < shown);
        }
    }
}
