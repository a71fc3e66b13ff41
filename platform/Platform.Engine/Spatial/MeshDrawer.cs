using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Platform.Engine.Rendering;

namespace Platform.Engine.Spatial;

/// <summary>
/// Draws meshes into the running camera pass: the sprite batch pauses, the mesh goes through one shared lit
/// effect with the depth test on, and the batch resumes. The camera's view is orthographic: its size and
/// centre as for sprites, depth from z (near -1000 .. far 1000).
/// </summary>
internal static class MeshDrawer
{
    private const float DepthRange = 1000f;
    private static readonly Vector3 KeyLight = Vector3.Normalize(new Vector3(0.45f, -0.6f, 0.65f));
    private static readonly RasterizerState Solid = new() { CullMode = CullMode.None };
    private static BasicEffect? _effect;

    public static void Draw(DrawContext context, Mesh mesh, IReadOnlyList<Material> materials, Matrix world)
    {
        if (context.Camera is not { } camera)
        {
            return;
        }

        var device = context.Device;
        var effect = Effect(device);
        var wasInBatch = context.SuspendBatch();

        // The canvas sits letterboxed in the target: the view covers the canvas's part of it only.
        var viewport = device.Viewport;
        device.Viewport = new Viewport(context.CanvasToTargetRect(new Rectangle(0, 0, CanvasSize.Width, CanvasSize.Height)));
        effect.World = world;
        effect.View = View(camera);
        effect.Projection = Projection(camera);
        device.BlendState = BlendState.Opaque;
        device.DepthStencilState = DepthStencilState.Default;
        device.RasterizerState = Solid;
        device.SamplerStates[0] = SamplerState.LinearWrap;
        mesh.Bind(device);
        for (var i = 0; i < mesh.SubMeshes.Count; i++)
        {
            var sub = mesh.SubMeshes[i];
            var material = materials[Math.Min(i, materials.Count - 1)];
            Apply(effect, material, device);
            foreach (var pass in effect.CurrentTechnique.Passes)
            {
                pass.Apply();
                device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, sub.Start, sub.Count / 3);
            }
        }

        device.Viewport = viewport;
        context.ResumeBatch(wasInBatch);
    }

    /// <summary>World to view: centred on the camera, z turned so that larger world z lies farther away.</summary>
    internal static Matrix View(Camera2D camera)
    {
        var center = camera.ViewCenter;
        return Matrix.CreateTranslation(-center.X, -center.Y, 0f) * Matrix.CreateScale(1f, 1f, -1f);
    }

    internal static Matrix Projection(Camera2D camera)
    {
        var halfHeight = camera.Size;
        var halfWidth = halfHeight * CanvasSize.Width / CanvasSize.Height;
        return Matrix.CreateOrthographicOffCenter(-halfWidth, halfWidth, -halfHeight, halfHeight, -DepthRange, DepthRange);
    }

    private static void Apply(BasicEffect effect, Material material, GraphicsDevice device)
    {
        var color = material.Color.ToVector3();
        effect.DiffuseColor = color;
        effect.AmbientLightColor = color * 0.42f;
        effect.SpecularColor = new Vector3(material.Gloss);
        if (material.Texture is { } sprite && MeshTextures.Of(sprite, device) is { } texture)
        {
            effect.TextureEnabled = true;
            effect.Texture = texture;
        }
        else
        {
            effect.TextureEnabled = false;
        }
    }

    private static BasicEffect Effect(GraphicsDevice device)
    {
        if (_effect is null || _effect.GraphicsDevice != device)
        {
            _effect = new BasicEffect(device)
            {
                LightingEnabled = true,
                PreferPerPixelLighting = true,
                SpecularPower = 24f,
            };
            _effect.DirectionalLight0.Enabled = true;
            _effect.DirectionalLight0.Direction = KeyLight;
            _effect.DirectionalLight0.DiffuseColor = new Vector3(0.7f);
            _effect.DirectionalLight0.SpecularColor = new Vector3(0.6f);
            _effect.DirectionalLight1.Enabled = true;
            _effect.DirectionalLight1.Direction = Vector3.Normalize(new Vector3(-0.6f, 0.3f, 0.4f));
            _effect.DirectionalLight1.DiffuseColor = new Vector3(0.18f, 0.2f, 0.3f);
            _effect.DirectionalLight1.SpecularColor = Vector3.Zero;
        }

        return _effect;
    }
}
