/*
 * Builds the gallery's panel of sample controls and wires each to feedback. Build places the
 * widgets at fixed positions inside one section, and their handlers write to a shared status label
 * and mostly play a sound through GameAudio. The label is also returned, so the caller can write
 * to it. State such as the confirm count lives in variables captured by the handlers and lasts as
 * long as they do.
 */
using Microsoft.Xna.Framework;
using Platform.Core.Logging;
using Platform.Engine.Audio;
using Platform.Engine.Scenes;
using Platform.Engine.Tweens;
using Platform.Engine.UI;

namespace Gorun.Desktop.Gallery;

/// <summary>Buttons, a status line, two input fields, a sound switch, a check box and a tab strip.</summary>
internal static class GalleryControls
{
    public static Label Build(SceneObject canvas, float top)
    {
        var panel = GalleryLook.Section(canvas, "Controls", "버튼과 입력", top, 456f).Owner;
        var status = panel.Text("Status", "버튼을 눌러 보세요", TextStyle.Small, UiColors.TextMuted).At(26f, 172f, 620f, 34f);
        int confirms = 0;

        var ok = panel.Button("Confirm", "확인", "UI/ButtonPositive").At(26f, 74f, 146f, 84f);
        ok.AddListener(() =>
        {
            confirms++;
            status.Text = $"<color=#5ED16A>확인</color> 버튼을 눌렀습니다 ({confirms}회)";
            GameAudio.Sounds.Play("UI/Positive");
            // Finishes a punch still running before starting the next; otherwise quick clicks
            // would start from a half-changed scale and the button could end up the wrong size.
            ok.Owner.KillTweens(complete: true);
            ok.Owner.PunchScale(new Vector2(0.12f, 0.12f), 0.3f, vibrato: 4, elasticity: 0.6f);
        });
        var cancel = panel.Button("Cancel", "취소", "UI/ButtonNeutral").At(182f, 74f, 146f, 84f);
        cancel.AddListener(() =>
        {
            status.Text = "<color=#A9B0C9>취소</color>했습니다";
            GameAudio.Sounds.Play("UI/Negative");
        });
        var buy = panel.Button("Buy", "구매 <size=80%>100</size>", "UI/ButtonAccent").At(338f, 74f, 146f, 84f);
        buy.AddListener(() =>
        {
            status.Text = "보석 <color=#3FD8E8>100</color>개로 <b>골드 상자</b>를 샀습니다";
            GameAudio.Sounds.Play("UI/Coin");
        });
        var locked = panel.Button("Locked", "잠김", "UI/ButtonPrimary").At(494f, 74f, 146f, 84f);
        // The button stays visible but should not react. The listener added below makes a failure
        // visible, since its text appears only if a click gets through.
        locked.Interactable = false;
        if (UiKit.LabelOf(locked) is { } lockedLabel)
        {
            lockedLabel.Color = UiColors.TextMuted;
            lockedLabel.Rect.Stretch(48f, 0f, 12f, 6f);
        }

        var padlock = locked.Owner.Image("Lock", "Icon/Lock");
        // The icon lies over the button, so it is taken out of hit testing and does not catch the
        // pointer itself.
        padlock.HitTarget = false;
        padlock.Rect.Place(new Vector2(0f, 0.5f), new Vector2(16f, 3f), new Vector2(40f, 40f), new Vector2(0f, 0.5f));
        locked.AddListener(() => status.Text = "잠긴 버튼은 눌리지 않아야 합니다");

        var nickname = panel.Input("Nickname", "닉네임을 입력하세요 (최대 12자)").At(26f, 214f, 620f, 72f);
        nickname.CharacterLimit = 12;
        nickname.EditEnded += text =>
        {
            // The nickname is shown inside markup, so it goes through Escape first: "<b>" becomes
            // "‹b>" and opens no tag. The log line below gets the raw text.
            status.Text = text.Length == 0 ? "닉네임이 비어 있습니다" : $"닉네임: <b>{Escape(text)}</b>";
            EngineLog.Info($"Gallery nickname: {text}");
        };
        nickname.ValueChanged += _ => GameAudio.Sounds.Play("UI/Type", 0.5f);

        var password = panel.Input("Password", "비밀번호").At(26f, 300f, 300f, 72f);
        password.IsPassword = true;
        // Only the length is shown, never the password's text.
        password.EditEnded += text => status.Text = $"비밀번호 {text.Length}자를 입력했습니다";

        var sound = panel.Switch("SoundSwitch", on: true).At(350f, 308f, 104f, 56f);
        panel.Text("SoundLabel", "효과음", TextStyle.Body).At(466f, 300f, 180f, 72f);
        sound.Changed += on =>
        {
            // The mute state is set before the toggle sound is played, so that sound already
            // follows the new setting: it is meant to be heard when switching on, not when
            // switching off.
            GameAudio.Sounds.IsMuted = !on;
            GameAudio.Music.Volume = on ? 0.35f : 0f;
            GameAudio.Sounds.Play("UI/Toggle");
            status.Text = on ? "효과음을 켰습니다" : "효과음을 껐습니다";
            EngineLog.Info($"Gallery sound switch: {(on ? "on" : "off")}");
        };

        var notify = panel.CheckBox("Notify", "알림 받기", on: true).At(26f, 384f, 230f, 56f);
        notify.Changed += on =>
        {
            GameAudio.Sounds.Play("UI/Toggle");
            status.Text = on ? "알림을 받습니다" : "알림을 받지 않습니다";
        };

        var tabs = panel.Child("Tabs").At(268f, 380f, 378f, 64f);
        var group = tabs.Owner.AddComponent<ToggleGroup>();
        tabs.Owner.AddComponent(new HorizontalLayout { Spacing = 6f });
        string[] names = ["쉬움", "보통", "어려움"];
        for (int i = 0; i < names.Length; i++)
        {
            // A copy for each pass, which the handler captures. Reading names[i] inside the
            // handler would use the loop's final i, 3, which is past the end of the array.
            string name = names[i];
            var tab = tabs.Owner.Tab("Tab" + i, name, group);
            tab.Owner.AddComponent(new LayoutElement { FlexibleWidth = 1f });
            tab.Changed += on =>
            {
                // Changed also reports a tab being switched off, so without this test the tab
                // losing the selection could write its own name to the status.
                if (on)
                {
                    GameAudio.Sounds.Play("UI/Click");
                    status.Text = $"난이도: <b>{name}</b>";
                }
            };
        }

        // Selects the middle tab, "보통", once the loop has put the tabs in the group. Doing it
        // without notification avoids playing a click and replacing the status text while the
        // panel is being built.
        group.Toggles[1].SetWithoutNotify(true);
        return status;
    }

    /// <summary>Player text shown inside markup: a "&lt;" must not open a tag.</summary>
    private static string Escape(string text) => text.Replace("<", "‹", StringComparison.Ordinal);
}
