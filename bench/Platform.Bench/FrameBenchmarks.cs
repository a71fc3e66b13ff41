using BenchmarkDotNet.Attributes;
using Microsoft.Xna.Framework;
using Platform.Engine.Hosting;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;

namespace Platform.Bench;

/// <summary>
/// One frame of 1,000 scene objects with two components each (a sprite renderer and a mover that turns and moves
/// its object every frame), on the headless runtime: the update, and the update plus building the camera's sorted
/// draw list (the GPU submission itself needs a window and is not measured here).
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private const int ObjectCount = 1000;
    private readonly RenderList _renderList = new();
    private EngineRuntime _runtime = null!;
    private Camera2D _camera = null!;

    [GlobalSetup]
    public void Setup()
    {
        _runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = AppContext.BaseDirectory });
        _runtime.Scenes.Registry.Register("Bench", null, scene =>
        {
            _camera = scene.CreateObject("Camera").AddComponent<Camera2D>();
            var sprite = scene.Runtime.Sprites.GetSprite("Bench/Missing");
            for (var i = 0; i < ObjectCount; i++)
            {
                var go = scene.CreateObject("Object");
                go.Position = new Vector2((i % 40) * 0.2f - 4f, (i / 40) * 0.4f - 5f);
                go.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = i % 7 });
                go.AddComponent(new Mover { Phase = i * 0.01f });
            }
        });
        _runtime.Scenes.Load("Bench");
        // Reach the steady state: everything started, lists compacted, caches warm.
        _runtime.RunFrames(5, 1f / 60f);
        _runtime.ActiveScene!.BuildRenderList(_camera, _renderList);
    }

    [Benchmark]
    public void Update() => _runtime.Step(1f / 60f);

    [Benchmark]
    public int UpdateAndDrawList()
    {
        _runtime.Step(1f / 60f);
        _runtime.ActiveScene!.BuildRenderList(_camera, _renderList);
        return _renderList.Count;
    }

    private sealed class Mover : Component
    {
        private float _time;

        public float Phase { get; init; }

        protected override void OnUpdate(float deltaSeconds)
        {
            _time += deltaSeconds;
            Owner.LocalRotation += 90f * deltaSeconds;
            Owner.LocalPosition += new Vector2(MathF.Sin(_time + Phase) * 0.01f, 0f);
        }
    }
}
