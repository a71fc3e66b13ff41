using Gorun.Native.Tests.SaveRoad.Support;
using Platform.Core.Process;

namespace Gorun.Native.Tests.SaveRoad;

/// <summary>The main scene started with no backend at all: saves are refused with a message, never thrown.</summary>
[Collection(SaveRoadCollection.Name)]
public sealed class SaveWithoutServerTests : OfflineStart, IDisposable
{
    public void Dispose() => ProcessSettings.IsEditor = false;

    // Without a server no version can be compared: the refusal tells of the lost connection, never of blank versions.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Save_WithoutAService_ShowsTheConnectionMessage(bool isEditor)
    {
        ProcessSettings.IsEditor = isEditor;
        var scene = new PlayerScene();
        scene.Log.Clear();

        Assert.False(scene.Hub.Notify_SaveGame());
        scene.Hub.Notify_WriteLogForBackupSaveData();
        scene.Player.TryUseFriendShipTicket();

        Assert.Equal("StopAutoPlay", scene.Log.Lines[0]);
        Assert.StartsWith("alert 서버와의 통신이 끊어졌습니다. (", scene.Log.Lines[1], StringComparison.Ordinal);
    }
}
