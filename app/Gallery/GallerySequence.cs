/*
 * Builds the sequence panel, where one looping three-second timeline drives the banner, the flash
 * and the icon and raises the signal "Hit". The signal's handler counts the hits and throws a
 * damage number, which Glyphs turns into sprite tags from text made by KoreanAmount. The cool-down
 * disc and the typed caption run on tweens of their own, with different periods, so they are not
 * in step with the timeline. Everything is set up once in Build and then loops by itself.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Audio;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.Sequences;
using Platform.Engine.Tweens;
using Platform.Engine.UI;

namespace Gorun.Desktop.Gallery;

/// <summary>
/// A looping timeline: a banner pops in and out (value tracks), a flash shows for a moment (activation
/// track), an icon steps through frames (frame track), and a signal throws a damage number in glyph sprites.
/// Beside it a radial cool-down fills and a caption types itself.
/// </summary>
internal static class GallerySequence
{
    public static void Build(SceneObject canvas, float top)
    {
        var panel = canvas.Panel("Sequence");
        panel.Rect.Place(new Vector2(0f, 1f), new Vector2(GalleryLook.Margin, -top), new Vector2(324f, 184f), new Vector2(0f, 1f));
        var owner = panel.Owner;
        owner.Text("Heading", "시퀀스", TextStyle.Heading, bold: true).At(22f, 16f, 200f, 44f);
        var counter = owner.Text("Signals", "신호 0회", TextStyle.Small, UiColors.TextMuted).At(22f, 140f, 180f, 32f);

        // The decorations give up hit testing so that they don't take pointer input.
        var flash = owner.Image("Flash", "UI/Glow", UiColors.Gold * 0.8f).At(20f, 44f, 200f, 110f);
        flash.HitTarget = false;
        var banner = owner.Image("Banner", "UI/ButtonDanger").At(34f, 70f, 170f, 62f);
        banner.HitTarget = false;
        banner.Owner.Text("Label", "보스 등장!", TextStyle.Body, align: UiAlign.Center, bold: true).Rect.Stretch(0f, 0f, 0f, 6f);
        var icon = owner.Image("Icon", "Icon/Weapon").At(208f, 16f, 40f, 40f);
        icon.HitTarget = false;

        var damage = owner.Text("Damage", string.Empty, 44f, align: UiAlign.Center).At(20f, 40f, 200f, 60f);
        damage.GlyphSheet = "Font/DamageYellow";
        // The default text shadow is made transparent, leaving only the glyph sprites visible.
        damage.ShadowColor = Color.Transparent;

        var sprites = owner.Scene!.Runtime.Sprites;
        // The last banner key is at 2.6 s, so the banner stays hidden for 0.4 s before each loop
        // starts again.
        var timeline = new Timeline().Length(3f);
        // The scale overshoots to 1.15 and settles at 1; the two equal keys at 0.55 and 2.2 hold
        // it there until the banner shrinks.
        timeline.Add(new ValueTrack<SceneObject>(banner.Owner, SceneObjectTweens.LocalScale))
            .Key(0f, new Vector2(0.2f, 0.2f), Ease.OutBack).Key(0.35f, new Vector2(1.15f, 1.15f), Ease.InOutSine).Key(0.55f, Vector2.One).Key(2.2f, Vector2.One, Ease.InQuad).Key(2.6f, new Vector2(0.6f, 0.6f));
        // Alpha shares the 2.2 and 2.6 keys of the scale track, so the banner fades out while it
        // shrinks; move both together.
        timeline.Add(new ValueTrack<UiGraphic>(banner, UiTweens.GraphicAlpha)).Key(0f, 0f).Key(0.2f, 1f).Key(2.2f, 1f).Key(2.6f, 0f);
        timeline.Add(new ActivationTrack(on => flash.Enabled = on)).Clip(0.3f, 0.6f);
        timeline.Add(new FrameTrack<Sprite>(s => icon.Sprite = s)).Run(0f, 0.5f,
            [sprites.GetSprite("Icon/Weapon"), sprites.GetSprite("Icon/Accessory"), sprites.GetSprite("Icon/Gem"), sprites.GetSprite("Icon/Gold"), sprites.GetSprite("Icon/Pet"), sprites.GetSprite("Icon/Avatar")]);
        // The name must equal the one given to OnSignal below, or the handler is not reached.
        timeline.Signal(0.45f, "Hit");

        int signals = 0;
        var player = banner.Owner.AddComponent(new SequencePlayer { Timeline = timeline, Loops = true, PlayOnStart = true });
        player.OnSignal("Hit", () =>
        {
            signals++;
            counter.Text = $"신호 {signals}회";
            // The first hit formats 12345 as "1만2345", the second 24690 as "2만4690".
            damage.Text = Glyphs("훅! " + KoreanAmount.Format(12345 * signals));
            // The previous hit left the text faded out and 28 pixels higher, so alpha and position
            // are reset before the new tweens start; otherwise the number would stay invisible and
            // climb with each hit.
            damage.Alpha = 1f;
            damage.Rect.PivotOffset = new Vector2(120f, -88f);
            damage.Rect.MoveBy(new Vector2(0f, 28f), 0.9f).WithEase(Ease.OutCubic);
            // The fade ends 1.1 s after the hit, well before the next signal three seconds later,
            // so the tweens of two hits don't overlap.
            damage.FadeTo(0f, 0.5f).WithDelay(0.6f);
            GameAudio.Sounds.Play("UI/Hit", 0.7f);
        });

        var cooldown = owner.Image("Cooldown", "UI/Circle", UiColors.Gem).At(228f, 62f, 76f, 76f);
        cooldown.HitTarget = false;
        // The ring is 8 pixels larger than the disc and starts 4 pixels further up and left, which
        // centres both on one point.
        var ring = owner.Image("CooldownRing", "UI/Ring", UiColors.From(Platform.Engine.UI.Palette.PanelRim)).At(224f, 58f, 84f, 84f);
        ring.HitTarget = false;
        cooldown.Mode = ImageMode.Filled;
        cooldown.FillMethod = FillMethod.Radial;
        // The fill starts empty because FillTo runs from the current amount up to 1.
        cooldown.FillAmount = 0f;
        cooldown.FillTo(1f, 2.5f).WithEase(Ease.Linear).Looping(-1);
        var caption = owner.Text("Caption", "쿨타임", TextStyle.Caption, UiColors.TextMuted, UiAlign.Center).At(216f, 146f, 100f, 28f);
        var typed = Tween.Sequence();
        // The pause belongs to the sequence, so the finished caption stands for 1.6 s in every
        // loop before it is typed again.
        typed.Append(caption.TypeIn(0.8f)).AppendInterval(1.6f);
        typed.Looping(-1);
    }

    /// <summary>Damage text as sprite glyphs of the damage sheet: each character its glyph.</summary>
    private static string Glyphs(string text)
    {
        // A character's position here is its sprite index in the damage sheet, so the order must
        // match the sheet. "훅" is 17, "!" is 12 and "만" is 26; the unit characters of KoreanAmount
        // have to be present too.
        const string sheet = "0123456789+-!?()x훅잽킥베기보석골드만억조경해시양구간정재극항아나불무빵진킹왕짱신";
        var sb = new System.Text.StringBuilder();
        foreach (char c in text)
        {
            int index = sheet.IndexOf(c, StringComparison.Ordinal);
            if (c == ' ')
            {
                sb.Append(' ');
            }
            else if (index >= 0)
            {
                // "1만" becomes <sprite=1><sprite=26>. A character that is neither a space nor in
                // the sheet is dropped without an error.
                sb.Append("<sprite=").Append(index).Append('>');
            }
        }

        return sb.ToString();
    }
}
