using Gorun.Native.Tests.SaveRoad.Support;
using Platform.Core.Process;

namespace Gorun.Native.Tests.SaveRoad;

/// <summary>The main scene started with no backend at all: saves are refused with a message, never thrown.</summary>
[Collection(SaveRoadCollection.Name)]
public sealed class SaveWithoutServerTests : OfflineStart, IDisposable
{
    public void Dispose() => ProcessSettings.IsEditor = false;

    [Fact]
    public void Save_WithoutAService_ShowsTheVersionMessageWithEmptyVersions()
    {
        var scene = new PlayerScene();
        scene.Log.Clear();

        Assert.False(scene.Hub.Notify_SaveGame());

        Assert.Equal(
            new[] { "alert 서버와 버전이 맞지 않아 저장하지 못했습니다. \r\n 최신버전(v.)을 업데이트 받아주세요. (사용중 : v.)" },
            scene.Log.Lines);
    }

    [Fact]
    public void Save_WithoutAService_InTheEditor_ShowsTheConnectionMessage()
    {
        ProcessSettings.IsEditor = true;
        var scene = new PlayerScene();
        scene.Log.Clear();

        Assert.False(scene.Hub.Notify_SaveGame());
        scene.Hub.Notify_WriteLogForBackupSaveData();
        scene.Player.TryUseFriendShipTicket();

        Assert.Equal("StopAutoPlay", scene.Log.Lines[0]);
        Assert.StartsWith("alert 서버와의 통신이 끊어졌습니다. (", scene.Log.Lines[1], StringComparison.Ordinal);
    }
}
