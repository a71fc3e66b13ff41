using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.Spatial;
using Platform.Engine.Tweens;
using ZuLib.Native;

namespace RuffoClicker.EngineSide;

/// <summary>
/// One pearl icon in flight: it bursts a little away from where the pearl was gained, then is drawn to the
/// pearl counter and goes back to its pool. Size, shade, direction and timing are drawn anew for every flight.
/// </summary>
public sealed class CollectingEffect : Component
{
    private Action? _backToPool;

    public float vacuumTimeSec { get; set; } = 0.5f;

    public float spawingTimeSec { get; set; } = 0.2f;

    public SpriteRenderer? spriteRenderer { get; set; }

    public Vector3 defaultScale { get; set; } = Vector3.One;

    public Vector3 spawnLocation { get; private set; }

    public Vector3 targetLocaion { get; private set; }

    public float randomAllowance { get; set; } = 1f;

    public CollectingEffectManager? collectingEffectManagerRef { get; set; }

    public void Restart(Vector3 spawnPoint, Vector3 targetPoint)
    {
        spawnLocation = spawnPoint;
        targetLocaion = targetPoint;
        Owner.SetActive(true);
        Owner.LocalPosition = new Vector2(spawnPoint.X, spawnPoint.Y);

        // The nearer of the two depths for the whole flight, so a pearl gained at the model flies in front of it.
        (Node3D.Of(Owner) ?? Owner.AddComponent<Node3D>()).Z = MathF.Min(spawnPoint.Z, targetPoint.Z);
        Tween();
    }

    public void Tween()
    {
        var size = TRandom.Range(0.5f, 1.5f);
        Owner.LocalScale = new Vector2(defaultScale.X * size, defaultScale.Y * size);
        var shade = TRandom.Range(0.7f, 1.3f);
        if (spriteRenderer is not null)
        {
            spriteRenderer.Color = new Color(Math.Min(shade, 1f), Math.Min(shade, 1f), Math.Min(shade, 1f), 1f);
        }

        var direction = InsideUnitSphere();
        var factor = TRandom.Range(0.7f, 1.3f);
        var scatter = spawingTimeSec * factor;
        Owner.MoveBy(direction * randomAllowance, scatter).WithEase(Ease.OutBack);
        Owner.MoveTo(new Vector2(targetLocaion.X, targetLocaion.Y), vacuumTimeSec).WithDelay(scatter).WithEase(Ease.InQuad)
            .OnComplete(_backToPool ??= BackToPool);
    }

    public void BackToPool() => collectingEffectManagerRef?.PoolEffect(this);

    private static Vector2 InsideUnitSphere()
    {
        while (true)
        {
            var x = TRandom.Range(-1f, 1f);
            var y = TRandom.Range(-1f, 1f);
            var z = TRandom.Range(-1f, 1f);
            if ((x * x) + (y * y) + (z * z) <= 1f)
            {
                return new Vector2(x, y);
            }
        }
    }
}
