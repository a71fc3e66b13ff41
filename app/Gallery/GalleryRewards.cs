/*
 * Builds a scrolling list of thirty reward rows whose grade, item, texts and amount are all
 * computed from the row index. Build makes the section and the list, then calls Row once per
 * index, passing on the status label that the caller supplies. Nothing is updated afterwards
 * except by input: a tap on a row writes its grade and item into that shared label and plays a
 * click, and the first real scroll is logged.
 */
using Microsoft.Xna.Framework;
using Platform.Core.Logging;
using Platform.Engine.Audio;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.Desktop.Gallery;

/// <summary>A scroll list of rewards in the six rarities: frames, icons, coloured names, stars and amounts.</summary>
internal static class GalleryRewards
{
    /// <summary>
    /// Grades and Letters are both indexed by the rarity 0 to 5, so their order must match each
    /// other and the colours of UiColors.Rarity.
    /// </summary>
    private static readonly string[] Grades = ["일반", "고급", "희귀", "레어", "에픽", "전설"];
    private static readonly string[] Letters = ["N", "S", "G", "R", "E", "L"];

    private static readonly (string Icon, string Name, string Effect)[] Items =
    [
        ("Icon/Weapon", "용사의 검", "공격력 +{0}%"),
        ("Icon/Accessory", "수호의 반지", "골드 획득 +{0}%"),
        ("Icon/PotionBerserk", "광폭 물약", "공격 속도 +{0}%"),
        ("Icon/Pet", "아기 고양이", "상자 발견 +{0}%"),
        ("Icon/Avatar", "모험가 옷", "치명타 +{0}%"),
        ("Icon/Gem", "푸른 보석", "보석 보너스 +{0}%"),
    ];

    public static void Build(SceneObject canvas, Label status, float top)
    {
        var panel = GalleryLook.Section(canvas, "Rewards", "보상 목록", top, 262f).Owner;
        panel.Text("Hint", "끌어서 넘겨 보세요", TextStyle.Caption, UiColors.TextMuted, UiAlign.Right).At(380f, 24f, 266f, 36f);
        var list = panel.VerticalList("List", spacing: 8f, padding: 8f).At(18f, 66f, 636f, 180f);
        bool logged = false;
        list.Scrolled += offset =>
        {
            // The flag keeps this to one log line per built gallery, since Scrolled can fire many
            // times during a drag.
            if (!logged && offset.Y > 40f)
            {
                logged = true;
                EngineLog.Info("Gallery list scrolled");
            }
        };
        for (int i = 0; i < 30; i++)
        {
            int rarity = i % 6;
            // The rarity changes with each row and the item with every sixth: row 13 gets rarity 1
            // and item 2.
            var item = Items[i / 6 % Items.Length];
            Row(list.Content!.Owner, i, rarity, item, status);
        }
    }

    private static void Row(SceneObject content, int index, int rarity, (string Icon, string Name, string Effect) item, Label status)
    {
        var row = content.Image("Row" + index, "UI/Panel");
        row.Owner.AddComponent(new LayoutElement { PreferredHeight = 76f });
        var frame = row.Owner.Image("Frame", "Rarity/Frame_" + Letters[rarity]).At(10f, 6f, 64f, 64f);
        frame.HitTarget = false;
        frame.Owner.Image("Icon", item.Icon).Rect.Stretch(8f, 8f, 8f, 8f);
        var color = UiColors.Rarity(rarity);
        // Text markup takes the colour as hex digits; X2 pads each channel to two, so 10 becomes
        // 0A.
        string hex = $"#{color.R:X2}{color.G:X2}{color.B:X2}";
        int level = 1 + index;
        row.Owner.Text("Name", $"<color={hex}>[{Grades[rarity]}]</color> {item.Name} <b>+{level}</b>", TextStyle.Body).At(88f, 6f, 380f, 36f);
        // Row 13 with rarity 1 shows (1 + 1) * 125 + 13 = 263 in place of {0}.
        row.Owner.Text("Effect", string.Format(System.Globalization.CultureInfo.InvariantCulture, item.Effect, (rarity + 1) * 125 + index), TextStyle.Caption, UiColors.TextMuted).At(88f, 42f, 300f, 28f);
        for (int s = 0; s < 5; s++)
        {
            // The rarity is also the number of filled stars: none at 0, all five at 5.
            row.Owner.Image("Star" + s, s < rarity ? "Rarity/Star" : "Rarity/StarEmpty").At(400f + s * 24f, 44f, 24f, 24f).HitTarget = false;
        }

        row.Owner.Text("Amount", $"x{1 + index % 4}", TextStyle.Heading, UiColors.TextLight, UiAlign.Right, bold: true).At(520f, 14f, 90f, 48f);
        var button = row.Owner.AddComponent<Button>();
        button.PressedTint = new Color(225, 225, 235);
        button.AddListener(() =>
        {
            status.Text = $"<color={hex}>{Grades[rarity]}</color> 등급 {item.Name}을(를) 골랐습니다";
            GameAudio.Sounds.Play("UI/Click");
        });
    }
}
