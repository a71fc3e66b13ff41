/*
 * Builds the sandbox's canvas in code and wires its buttons to the scene's event hub or to a
 * SandboxStatus component. Actions that end later, such as text input, rating and ads, pass
 * callbacks to the hub, and these write their outcome to the status line. The scene's container
 * must already exist, because the hub is resolved from it first.
 */
using Microsoft.Xna.Framework;
using Platform.Core.Settings;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;
using ZuLib.UI;

namespace ZuLib.EngineSide.Sandbox;

/// <summary>The sandbox's own screen: a title, a status line and a grid of buttons, one per widget.</summary>
internal static class SandboxScreen
{
    /// <summary>
    /// Distance from the canvas top to row 0; each further row starts RowHeight + RowGap = 104
    /// lower.
    /// </summary>
    private const float Top = 436f;
    private const float RowHeight = 90f;
    private const float RowGap = 14f;
    private const float ColumnWidth = 320f;

    public static void Build(Scene scene, ObjectSpawner spawner)
    {
        var hub = scene.Container!.Resolve<EventManager>();
        var canvas = ZuLibUi.CanvasRoot("Canvas", 0);
        scene.Add(canvas);
        ZuLibUi.Text(canvas, "Title", "ZuLib 샌드박스", ZuLibUi.TitleSize, Palette.TextLight, UiAlign.Center, r => r.TopBand(56f, 22f), bold: true);
        var status = ZuLibUi.Text(canvas, "Text_Status", "버튼을 눌러 위젯을 확인하세요.", ZuLibUi.SmallSize, Palette.Gold, UiAlign.Center, r => r.TopBand(70f, 352f, 24f, 24f));
        // Created before the buttons because their listeners capture it, and given the label it
        // writes to.
        var sandbox = canvas.AddComponent(new SandboxStatus { Label = status });

        Button(canvas, 0, 0, "씬 불러오기", "Primary").AddListener(() => hub.Raise_LoadScene(ZuLibSandbox.SecondSceneName));
        Button(canvas, 0, 1, "대기 패널", "Primary").AddListener(sandbox.ShowWaitingPanel);
        Button(canvas, 1, 0, "텍스트 입력", "Positive").AddListener(() =>
            hub.Raise_InputMessagePopup("닉네임을 입력해 주세요", text => sandbox.Show("입력: " + text), false));
        Button(canvas, 1, 1, "큰 입력창", "Positive").AddListener(() =>
            hub.Raise_InputMessagePopup("하고 싶은 말을 적어 주세요", text => sandbox.Show("메모: " + text), true));
        // The stored score is read inside the callback, when the popup reports back, so the line
        // shows the value held then and not the one at the click.
        Button(canvas, 2, 0, "평가 팝업", "Accent").AddListener(() =>
            hub.Notify_OpenRateGame(() => sandbox.Show("평가 저장됨: " + StoredSettings.Current.GetInt(RatingChoice.RateGameKey) + "점")));
        Button(canvas, 2, 1, "평가 지우기", "Neutral").AddListener(() =>
        {
            StoredSettings.Current.DeleteKey(RatingChoice.RateGameKey);
            sandbox.Show("RateGame 삭제됨");
        });
        Button(canvas, 3, 0, "광고 보기", "Gold").AddListener(() =>
            hub.Raise_ShowAd(() => sandbox.Show("광고: 끝까지 봄 (Finished)"), () => sandbox.Show("광고: 건너뜀 (Skipped)"), () => sandbox.Show("광고: 실패 (Failed)")));
        Button(canvas, 3, 1, "광고 후 재시작", "Danger").AddListener(hub.Raise_SceneLoadAfterAdShow);
        Button(canvas, 4, 1, "콘솔", "Neutral").AddListener(hub.Raise_ToggleDebugConsole);

        // The hold-to-repeat button comes from its template through the spawner, not from the
        // Button helper, so it is placed by hand in the cell the grid leaves free: row 4, column
        // 0.
        var holdable = spawner.Instantiate(Button_Holdable.Template, canvas);
        Place(holdable.GetComponent<RectLayout>()!, 4, 0);
        holdable.Name = "Button_Holdable";
        holdable.GetComponent<Button_Holdable>()!.FireEvent += sandbox.CountHold;
    }

    private static Button Button(SceneObject canvas, int row, int column, string caption, string face)
    {
        var button = ZuLibUi.Button(canvas, "Button_" + row + "_" + column, caption, face, r => Place(r, row, column));
        return button;
    }

    private static void Place(RectLayout rect, int row, int column)
    {
        // Columns mirror around the centre line: 320 / 2 + 10 gives x = -170 or 170, which leaves
        // 20 between them. Any column other than 0 lands on the right. Y is negative because rows
        // go down from the top anchor: row 1 is at -(436 + 104) = -540.
        var x = (column == 0 ? -1f : 1f) * ((ColumnWidth / 2f) + 10f);
        var y = -(Top + (row * (RowHeight + RowGap)));
        rect.Place(new Vector2(0.5f, 1f), new Vector2(x, y), new Vector2(ColumnWidth, RowHeight), new Vector2(0.5f, 1f));
    }
}
