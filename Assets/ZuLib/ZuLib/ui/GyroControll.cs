using Platform.Core.Logging;
using Platform.Engine.Scenes;

namespace ZuLib.UI;

/// <summary>
/// Makes its object follow the device's orientation through a parent "Gyro Container". A desktop has no
/// gyroscope: the container is still made (so the hierarchy is the same everywhere) and the object stays put.
/// </summary>
public sealed class GyroControll : Component
{
    private SceneObject? _container;

    /// <summary>Whether this device has a gyroscope; none on the desktop.</summary>
    public static bool SupportsGyroscope => false;

    public bool GyroEnabled { get; private set; }

    protected override void OnStarted()
    {
        var scene = Scene!;
        _container = scene.CreateObject("Gyro Container", Owner.Parent);
        _container.Position = Owner.Position;
        Owner.SetParent(_container, keepWorldPosition: true);
        GyroEnabled = SupportsGyroscope;
        EngineLog.Info("system gyro support : " + (SupportsGyroscope ? "True" : "False"));
    }
}
