using Microsoft.Xna.Framework.Graphics;

namespace Tavrundle.Desktop.Rendering;

/// <summary>Draws tinted parallelograms, in as few calls as their textures and clipping allow.</summary>
internal sealed class QuadBatch : IDisposable
{
    private const int Capacity = 256;

    private static readonly short[] CornersOfTwoTriangles = [0, 1, 2, 2, 1, 3];

    private static readonly short[] Indices =
        [.. Enumerable.Range(0, Capacity).SelectMany(quad => CornersOfTwoTriangles.Select(corner => (short)((quad * 4) + corner)))];

    private readonly GraphicsDevice _device;
    private readonly SpriteEffect _effect;
    private readonly Texture2D _white;
    private readonly RasterizerState _clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[Capacity * 4];
    private Xna.Rectangle _area;
    private Texture2D? _texture;
    private int _count;

    /// <summary>The texture of the quads that wait to be drawn, or of the last that were.</summary>
    public Texture2D? Texture => _texture;

    public QuadBatch(GraphicsDevice device)
    {
        _device = device;
        _effect = new SpriteEffect(device);
        _white = new Texture2D(device, 1, 1);
        _white.SetData([Xna.Color.White]);
    }

    /// <summary>Clears the target, or the window for null. Pixels then count from the top left of the area.</summary>
    public void Begin(RenderTarget2D? target, Xna.Rectangle area, Color background)
    {
        _device.SetRenderTarget(target);
        _device.Clear(Premultiplied(background));
        _device.Viewport = new Viewport(area);
        _device.ScissorRectangle = _area = area;
        _device.RasterizerState = _clipping;
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        _effect.CurrentTechnique.Passes[0].Apply();
    }

    public void ClipTo(Footprint upright)
    {
        var (corner, across, down) = upright.SnapEdges();
        var clip = new Xna.Rectangle(_area.X + (int)corner.X, _area.Y + (int)corner.Y, (int)across.X, (int)down.Y);
        clip = Xna.Rectangle.Intersect(clip, _area);
        if (clip != _device.ScissorRectangle)
        {
            Flush();
            _device.ScissorRectangle = clip;
        }
    }

    /// <param name="texture">Null for a flat colour.</param>
    public void Add(Texture2D? texture, in Footprint where, Color tint) => Add(texture, where, null, tint);

    /// <param name="texture">Null for a flat colour.</param>
    /// <param name="part">The part of the texture to show, from 0 to 1 on each axis; null for all of it.</param>
    public void Add(Texture2D? texture, in Footprint where, Footprint? part, Color tint) =>
        Add(texture ?? _white, where, part ?? Footprint.Upright(Vector2.Zero, Vector2.One), tint);

    /// <param name="part">The part of the texture to show, from 0 to 1 on each axis.</param>
    public void Add(Texture2D texture, in Footprint where, in Footprint part, Color tint)
    {
        if (texture != _texture || _count == Capacity)
        {
            Flush();
            _texture = texture;
        }

        var colour = Premultiplied(tint);
        for (var corner = 0; corner < 4; corner++)
        {
            var (right, bottom) = (corner % 2, corner / 2);
            var position = where.Corner + (where.Across * right) + (where.Down * bottom);
            var texel = part.Corner + (part.Across * right) + (part.Down * bottom);
            _vertices[(_count * 4) + corner] = new VertexPositionColorTexture(new Vector3(position, 0), colour, texel);
        }

        _count++;
    }

    public void Flush()
    {
        if (_count > 0)
        {
            _device.Textures[0] = _texture;
            _device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, _count * 4, Indices, 0, _count * 2);
            _count = 0;
        }
    }

    public void Dispose()
    {
        _effect.Dispose();
        _white.Dispose();
        _clipping.Dispose();
    }

    private static Xna.Color Premultiplied(Color colour) =>
        new(Level(colour.R * colour.A), Level(colour.G * colour.A), Level(colour.B * colour.A), Level(colour.A));

    private static int Level(float channel) => (int)MathF.Round(channel * byte.MaxValue);
}
