using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Platform.Engine.Rendering;

namespace Platform.Engine.UI;

/// <summary>
/// The batch the canvases draw with: textured quads and triangles in layout space, carried through the
/// current element's matrix (so scaled and rotated widgets, nine-slices and text all turn together), with
/// rectangular clipping. Text comes in through FontStashSharp's quad interface. Every canvas of a frame draws
/// through the one painter of the draw context, which breaks its batch only when the texture or the clip changes,
/// or when the sprite batch is wanted. Allocates nothing per frame.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Microsoft.Design", "CA1001:Types that own disposable fields should be disposable", Justification = "The painter lives as long as the graphics device that owns its effect and state.")]
public sealed class UiPainter : IFontStashRenderer2
{
    private const int MaxVertices = 8192;
    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[MaxVertices];
    private readonly short[] _indices = new short[MaxVertices / 4 * 6];
    private readonly Rectangle[] _clips = new Rectangle[32];
    private readonly RasterizerState _scissor = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly BasicEffect _effect;
    private readonly DrawContext _context;
    private readonly float _whiteU;
    private readonly float _whiteV;
    private Rectangle _appliedClip;
    private int _vertexCount;
    private int _indexCount;
    private int _clipDepth;
    private Texture2D? _texture;
    private Matrix _matrix = Matrix.Identity;
    private bool _identity = true;

    internal UiPainter(DrawContext context)
    {
        _context = context;
        GraphicsDevice = context.Device;
        _effect = new BasicEffect(GraphicsDevice)
        {
            TextureEnabled = true,
            VertexColorEnabled = true,
            LightingEnabled = false,
            World = Matrix.Identity,
            View = Matrix.Identity,
            Projection = Matrix.CreateOrthographicOffCenter(0f, CanvasSize.Width, CanvasSize.Height, 0f, 0f, 1f),
        };
        WhiteTexture = context.WhitePixel;
        var white = context.WhiteSource;
        _whiteU = (white.X + 0.5f) / WhiteTexture.Width;
        _whiteV = (white.Y + 0.5f) / WhiteTexture.Height;
    }

    public GraphicsDevice GraphicsDevice { get; }

    /// <summary>The texture flat fills sample (the shared atlas page, so fills batch with sprites and text).</summary>
    public Texture2D WhiteTexture { get; }

    /// <summary>Layout space to canvas for what is drawn next.</summary>
    public Matrix Matrix
    {
        get => _matrix;
        set
        {
            _matrix = value;
            _identity = value == Matrix.Identity;
        }
    }

    /// <summary>True when the matrix only moves (text then snaps to whole pixels and stays crisp).</summary>
    public bool IsTranslationOnly => _matrix.M11 == 1f && _matrix.M22 == 1f && _matrix.M12 == 0f && _matrix.M21 == 0f;

    /// <summary>The clip in force (the whole canvas when none).</summary>
    public Rectangle Clip => _clipDepth > 0 ? _clips[_clipDepth - 1] : WholeCanvas;

    private static Rectangle WholeCanvas => new(0, 0, CanvasSize.Width, CanvasSize.Height);

    /// <summary>Starts drawing into the context's target, through its letterbox.</summary>
    internal void Begin()
    {
        var context = _context;
        _vertexCount = 0;
        _indexCount = 0;
        _clipDepth = 0;
        _texture = null;
        _appliedClip = Clip;
        Matrix = Matrix.Identity;
        var target = context.TargetSize;
        _effect.World = context.CanvasToTarget;
        _effect.Projection = Matrix.CreateOrthographicOffCenter(0f, target.X, target.Y, 0f, 0f, 1f);
    }

    internal void End() => Flush();

    /// <summary>Clips what follows to <paramref name="canvasRect"/> within the current clip, until <see cref="PopClip"/>.</summary>
    public void PushClip(Rectangle canvasRect)
    {
        var clip = Rectangle.Intersect(Clip, canvasRect);
        _clips[Math.Min(_clipDepth, _clips.Length - 1)] = clip;
        _clipDepth = Math.Min(_clipDepth + 1, _clips.Length);
        FlushIfClipChanged();
    }

    public void PopClip()
    {
        _clipDepth = Math.Max(0, _clipDepth - 1);
        FlushIfClipChanged();
    }

    /// <summary>What is queued was meant for the clip in force when it was queued: draw it before a different clip applies.</summary>
    private void FlushIfClipChanged()
    {
        var clip = Clip;
        if (clip == _appliedClip)
        {
            return;
        }

        FlushWithClip(_appliedClip);
        _appliedClip = clip;
    }

    /// <summary>A textured rectangle in layout space; <paramref name="source"/> in texture pixels.</summary>
    public void Quad(Texture2D texture, UiRect rect, Rectangle source, Color color)
    {
        float u0 = source.Left / (float)texture.Width, v0 = source.Top / (float)texture.Height;
        float u1 = source.Right / (float)texture.Width, v1 = source.Bottom / (float)texture.Height;
        Quad(texture, rect, u0, v0, u1, v1, color);
    }

    /// <summary>A textured rectangle with texture coordinates 0..1.</summary>
    public void Quad(Texture2D texture, UiRect rect, float u0, float v0, float u1, float v1, Color color)
    {
        if (rect.Width <= 0f || rect.Height <= 0f || color.A == 0 && color.R == 0 && color.G == 0 && color.B == 0)
        {
            return;
        }

        Reserve(texture, 4, 6);
        int at = _vertexCount;
        _vertices[at] = Vertex(rect.Left, rect.Top, u0, v0, color);
        _vertices[at + 1] = Vertex(rect.Right, rect.Top, u1, v0, color);
        _vertices[at + 2] = Vertex(rect.Left, rect.Bottom, u0, v1, color);
        _vertices[at + 3] = Vertex(rect.Right, rect.Bottom, u1, v1, color);
        AddQuadIndices(at);
    }

    /// <summary>A flat colour rectangle.</summary>
    public void Fill(UiRect rect, Color color) => Quad(WhiteTexture, rect, _whiteU, _whiteV, _whiteU, _whiteV, color);

    /// <summary>A flat colour triangle in layout space (interface lines).</summary>
    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        var uv = new Vector2(_whiteU, _whiteV);
        Triangle(WhiteTexture, a, uv, b, uv, c, uv, color);
    }

    /// <summary>One textured triangle in layout space (radial fills).</summary>
    public void Triangle(Texture2D texture, Vector2 a, Vector2 uvA, Vector2 b, Vector2 uvB, Vector2 c, Vector2 uvC, Color color)
    {
        Reserve(texture, 3, 3);
        int at = _vertexCount;
        _vertices[at] = Vertex(a.X, a.Y, uvA.X, uvA.Y, color);
        _vertices[at + 1] = Vertex(b.X, b.Y, uvB.X, uvB.Y, color);
        _vertices[at + 2] = Vertex(c.X, c.Y, uvC.X, uvC.Y, color);
        _indices[_indexCount++] = (short)at;
        _indices[_indexCount++] = (short)(at + 1);
        _indices[_indexCount++] = (short)(at + 2);
        _vertexCount += 3;
    }

    /// <summary>FontStashSharp hands each glyph over here, in layout space.</summary>
    public void DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight, ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
    {
        Reserve(texture, 4, 6);
        int at = _vertexCount;
        _vertices[at] = Carry(topLeft);
        _vertices[at + 1] = Carry(topRight);
        _vertices[at + 2] = Carry(bottomLeft);
        _vertices[at + 3] = Carry(bottomRight);
        AddQuadIndices(at);
    }

    /// <summary>A canvas point of a layout-space point under the current matrix.</summary>
    public Vector2 ToCanvas(Vector2 layout) => _identity ? layout : Vector2.Transform(layout, _matrix);

    private VertexPositionColorTexture Carry(VertexPositionColorTexture v)
    {
        if (!_identity)
        {
            v.Position = Vector3.Transform(new Vector3(v.Position.X, v.Position.Y, 0f), _matrix);
        }

        v.Position.Z = 0f;
        return v;
    }

    private VertexPositionColorTexture Vertex(float x, float y, float u, float v, Color color)
    {
        var p = _identity ? new Vector2(x, y) : Vector2.Transform(new Vector2(x, y), _matrix);
        return new VertexPositionColorTexture(new Vector3(p, 0f), color, new Vector2(u, v));
    }

    private void AddQuadIndices(int at)
    {
        _indices[_indexCount++] = (short)at;
        _indices[_indexCount++] = (short)(at + 1);
        _indices[_indexCount++] = (short)(at + 2);
        _indices[_indexCount++] = (short)(at + 1);
        _indices[_indexCount++] = (short)(at + 3);
        _indices[_indexCount++] = (short)(at + 2);
        _vertexCount += 4;
    }

    private void Reserve(Texture2D texture, int vertices, int indices)
    {
        if (!ReferenceEquals(texture, _texture) || _vertexCount + vertices > MaxVertices || _indexCount + indices > _indices.Length)
        {
            Flush();
            _texture = texture;
        }
    }

    private void Flush() => FlushWithClip(_appliedClip);

    private void FlushWithClip(Rectangle clip)
    {
        if (_vertexCount == 0 || _texture is null)
        {
            _vertexCount = 0;
            _indexCount = 0;
            return;
        }

        var device = GraphicsDevice;
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        if (clip != WholeCanvas)
        {
            device.RasterizerState = _scissor;
            device.ScissorRectangle = _context.CanvasToTargetRect(clip);
        }
        else
        {
            device.RasterizerState = RasterizerState.CullNone;
        }

        _effect.Texture = _texture;
        foreach (var pass in _effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, _vertexCount, _indices, 0, _indexCount / 3);
        }

        _vertexCount = 0;
        _indexCount = 0;
    }
}
