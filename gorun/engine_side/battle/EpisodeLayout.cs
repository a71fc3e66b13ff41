/*
 * Builds the object tree of the story canvas in code and returns its root. Two full-size panels,
 * conversation and cut scene, lie under one stretched node, and each carries its own Button. The
 * created parts are gathered in local variables and handed to a ScenarioPlayer at the end, which
 * has to come after all of them exist.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The story episode's canvas, above everything of the battle: the conversation (background, three standing
/// places, the speaker's tab and the message box, the whole screen a next button) and the cut-scene picture with
/// its caption.
/// </summary>
public static class EpisodeLayout
{
    public static SceneObject Build()
    {
        var root = new SceneObject("ScenarioCanvas");
        root.AddComponent<Canvas>().SortOrder = BattleOverlayLayout.EpisodeOrder;
        var canvas = HudUi.Node(root, "ScenarioCanvs");
        canvas.Rect().Stretch();

        var conversation = HudUi.Image(canvas, "ConversationPanel", null, tint: Palette.Night);
        conversation.Rect.Stretch();
        var bg = HudUi.Image(conversation.Owner, "BG", null, ImageMode.Simple);
        // Pictures and texts inside the panels are not hit targets, so a tap on them is left to
        // the panel, whose Button covers the whole screen.
        bg.HitTarget = false;
        bg.Rect.Stretch();
        // The three places are centred at 20, 50 and 80 percent of the panel's width.
        var left = Standing(conversation.Owner, "CharaImageLeft", 0.2f);
        var mid = Standing(conversation.Owner, "CharaImageMid", 0.5f);
        var right = Standing(conversation.Owner, "CharaImageRight", 0.8f);

        var messageBox = HudUi.Image(conversation.Owner, "MessageBox", "UI/PanelPaper");
        messageBox.BorderScale = 0.8f;
        messageBox.HitTarget = false;
        // Anchored and pivoted at the bottom centre: 40 up and 260 high, the box reaches from 40
        // to 300.
        messageBox.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(680f, 260f), new Vector2(0.5f, 0f));
        var message = HudUi.Label(messageBox.Owner, "Text_Message", string.Empty, 30f, Palette.TextDark, UiAlign.TopLeft);
        message.Wrap = true;
        message.LineSpacing = 1.3f;
        message.HitTarget = false;
        message.Rect.Stretch(36f, 44f, 36f, 30f);
        var next = HudUi.Label(messageBox.Owner, "NextMark", "▼", 24f, Palette.AccentDeep, UiAlign.Right, bold: true);
        next.HitTarget = false;
        next.Rect.Place(new Vector2(1f, 0f), new Vector2(-28f, 16f), new Vector2(40f, 30f), new Vector2(1f, 0f));

        var sayerBox = HudUi.Image(conversation.Owner, "SayerBox", "UI/ButtonAccent");
        sayerBox.BorderScale = 0.6f;
        sayerBox.HitTarget = false;
        // Starts at 272 and is 60 high, so the tab overlaps the top 28 units of the message box,
        // which ends at 300. Moving or resizing that box means moving this tab too.
        sayerBox.Rect.Place(new Vector2(0f, 0f), new Vector2(44f, 272f), new Vector2(220f, 60f), new Vector2(0f, 0f));
        var sayer = HudUi.Label(sayerBox.Owner, "Text_Sayer", string.Empty, 28f, Palette.TextLight, UiAlign.Center, bold: true).Shadowed();
        sayer.HitTarget = false;
        sayer.Rect.Stretch(10f, 4f, 10f, 10f);

        // The Button goes on the panel object itself, the one hit target of the conversation.
        var nextConversation = conversation.Owner.AddComponent<Button>();

        var cut = HudUi.Image(canvas, "CutScenePanel", null, tint: Palette.Ink);
        cut.Rect.Stretch();
        var picture = HudUi.Image(cut.Owner, "CutScene", null, ImageMode.Simple);
        picture.HitTarget = false;
        picture.Rect.Stretch();
        var caption = HudUi.Label(cut.Owner, "Text_CutScene", string.Empty, 34f, Palette.TextLight, UiAlign.Center, bold: true).Shadowed();
        caption.Wrap = true;
        caption.HitTarget = false;
        caption.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(640f, 300f));
        var nextCut = cut.Owner.AddComponent<Button>();

        // The player receives its references here and does not look parts up by name, so a new
        // part must be both built above and assigned here.
        root.AddComponent(new ScenarioPlayer
        {
            ScenarioCanvs = canvas,
            ConversationPanel = conversation.Owner,
            BG = bg,
            CharaImageLeft = left,
            CharaImageMid = mid,
            CharaImageRight = right,
            SayerBox = sayerBox.Owner,
            Text_Sayer = sayer,
            MessageBox = messageBox.Owner,
            Text_Message = message,
            Button_NextConver = nextConversation,
            CutScenePanel = cut.Owner,
            CutScene = picture,
            Text_CutScene = caption,
            Button_NextCutscene = nextCut,
        });
        return root;
    }

    // A standing picture stands on the message box, centred at its share of the width; its size is the picture's.
    private static Image Standing(SceneObject parent, string name, float x)
    {
        var image = HudUi.Image(parent, name, null, ImageMode.Simple);
        image.HitTarget = false;
        // The bottom edge is at 250, 50 units below the message box's top at 300, so the picture's
        // foot reaches behind the box's area with no gap.
        image.Rect.Place(new Vector2(x, 0f), new Vector2(0f, 250f), new Vector2(380f, 560f), new Vector2(0.5f, 0f));
        return image;
    }
}
