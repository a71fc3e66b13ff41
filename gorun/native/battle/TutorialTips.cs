namespace Gorun.Native;

/// <summary>The first tutorial's pages, in the order a new player meets the hunt: attack, boss, forms, book, menus.</summary>
public static class TutorialTips
{
    public static IReadOnlyList<string> Pages { get; } =
    [
        "화면이나 공격 버튼을 누르면 주인공이 몬스터를 공격합니다.\n잽, 훅, 킥, 베기 중 하나가 나갑니다.",
        "몬스터를 쓰러뜨리면 골드를 얻고, 가끔 보물상자가 떨어집니다.",
        "'보스 도전'을 누르면 제한 시간 안에 보스와 싸웁니다.\n이기면 다음 레벨이 열리고, 40레벨마다 다음 장이 시작됩니다.",
        "이야기가 진행되면 광폭화와 영웅심 폼이 열립니다.\n폼 버튼으로 게이지를 모아 더 강하게 싸우세요.",
        "몬스터 도감에서 만난 몬스터를 고르면 그 몬스터를 사냥합니다.",
        "아래 메뉴에서 강화, 장비, 상점, 도전장으로 여는 던전을 찾을 수 있습니다.",
    ];
}
