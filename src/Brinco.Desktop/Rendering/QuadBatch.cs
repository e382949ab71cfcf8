/*
 * Collects textured quads as vertices in one array and sends them to the device in runs that share
 * a texture. A frame calls Begin, then Add for each quad, then Flush, without which the last run
 * stays undrawn. Begin also sets the zoom that Add uses to judge how far a nine-slice piece is
 * stretched. Quads are drawn in the order they are added, with no depth test, so later ones cover
 * earlier ones.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Brinco.Desktop.Rendering;

/// <summary>Turns quads into triangles, and draws each run of them that shares a texture in one call.</summary>
internal sealed class QuadBatch : IDisposable
{
    /// <summary>
    /// In quads. Their 8,192 vertices keep the highest index, 8,191, within a short.
    /// </summary>
    private const int Capacity = 2048;

    /// <summary>In pixels. Neighbours overlap by this much, or rounding would now and then open a crack.</summary>
    private const float Overlap = 1 / 1024f;

    private static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];

    /// <summary>
    /// Six indices for each quad, four vertices apart: quad 1 gets 4, 5, 6, 4, 6, 7.
    /// </summary>
    private static readonly short[] Indices =
        [.. Enumerable.Range(0, 6 * Capacity).Select(i => (short)(i / 6 * 4 + TwoTriangles[i % 6]))];

    private readonly RasterizerState _clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[4 * Capacity];
    private readonly GraphicsDevice _device;
    private readonly BasicEffect _effect;
    private int _count;
    private float _zoom;

    public QuadBatch(GraphicsDevice device)
    {
        _device = device;

        // Bleaching is white fog: a vertex lies as deep as its tint is above 1. So it needs no shader of our own.
        _effect = new BasicEffect(_device)
        {
            TextureEnabled = true,
            VertexColorEnabled = true,
            FogEnabled = true,
            FogColor = Xna.Vector3.One,
            FogStart = 0,
            FogEnd = 1,
        };
    }

    /// <summary>Clears an area of the device, and maps the quads' screen onto it.</summary>
    public void Begin(Vector2 screen, Color background, Xna.Rectangle area)
    {
        _device.RasterizerState = RasterizerState.CullNone;
        _device.Clear(Xna.Color.Black);
        // From here the scissor test confines clearing to the area, so the black around it stays.
        _device.RasterizerState = _clipped;
        _device.Viewport = new Viewport(area);
        _device.ScissorRectangle = area;
        _device.Clear(new Xna.Color(background.R, background.G, background.B));

        _zoom = area.Height / screen.Y;
        // The y axis points up. Depths from -1 to 2 leave room for bleached vertices, which lie
        // between 0 and 1.
        _effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(0, screen.X, 0, screen.Y, -1, 2);
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
    }

    public void Add(in Quad quad, AtlasPicture picture)
    {
        var texture = picture.Page.Texture;
        if (_count == Capacity || texture != _effect.Texture)
        {
            // Must come before the texture changes, as the waiting quads are drawn with the
            // effect's current one.
            Flush();
            _effect.Texture = texture;
        }

        var size = picture.Texels.Size;
        var (left, right) = (quad.Source.Min.X * size.X, quad.Source.Max.X * size.X);
        // Source counts upwards in fractions, texels downwards: 0.75 to 1 of a height of 40
        // becomes rows 0 to 10.
        var (top, bottom) = ((1 - quad.Source.Max.Y) * size.Y, (1 - quad.Source.Min.Y) * size.Y);
        if (quad.Sprite.Border != default)
        {
            KeepInside(ref left, ref right, size.X, _zoom * Vector2.Distance(quad.BottomLeft, quad.BottomRight));
            KeepInside(ref top, ref bottom, size.Y, _zoom * Vector2.Distance(quad.BottomLeft, quad.TopLeft));
        }

        var (r, g, b, alpha) = quad.Tint;
        // Colour is multiplied by alpha too, as AlphaBlend expects. A red of 1.4 is cut to 1 here,
        // and the 0.4 above it becomes bleach.
        var tint = new Xna.Color(Math.Min(r, 1), Math.Min(g, 1), Math.Min(b, 1)) * Math.Min(alpha, 1);
        var bleach = Math.Clamp(Math.Max(r, Math.Max(g, b)) - 1, 0, 1);
        var center = (quad.BottomLeft + quad.TopRight) / 2;
        var first = 4 * _count++;
        _vertices[first] = Vertex(quad.BottomLeft, left, bottom);
        _vertices[first + 1] = Vertex(quad.BottomRight, right, bottom);
        _vertices[first + 2] = Vertex(quad.TopRight, right, top);
        _vertices[first + 3] = Vertex(quad.TopLeft, left, top);

        VertexPositionColorTexture Vertex(Vector2 corner, float x, float y)
        {
            // Each corner moves away from the centre on both axes, while its texture coordinates
            // stay as they were.
            corner += Vector2.CopySign(new Vector2(Overlap), corner - center);
            var texel = picture.Texels.Min + new Vector2(x, y);
            return new(
                new Xna.Vector3(corner.X, corner.Y, -bleach),
                tint,
                new Xna.Vector2(texel.X / texture.Width, texel.Y / texture.Height));
        }
    }

    public void Flush()
    {
        if (_count == 0)
            return;

        _effect.CurrentTechnique.Passes[0].Apply();
        _device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, 4 * _count, Indices, 0, 2 * _count);
        _count = 0;
    }

    public void Dispose()
    {
        _effect.Dispose();
        _clipped.Dispose();
    }

    /// <summary>Narrows a stretched piece of a nine-slice to whole texels, lest the border smear along it.</summary>
    private static void KeepInside(ref float from, ref float to, float texels, float pixels)
    {
        // Pieces stretched less than one and a half times are left alone.
        if (pixels < 1.5f * (to - from))
            return;

        var middle = (from + to) / 2;
        // Only edges inside the picture move, to the centre of the first whole texel: 3.2 to 8.7
        // of 12 becomes 4.5 to 7.5. The middle stops them from crossing in a narrow piece.
        if (from > 0)
            from = Math.Min(MathF.Ceiling(from) + 0.5f, middle);
        if (to < texels)
            to = Math.Max(MathF.Floor(to) - 0.5f, middle);
    }
}
