using Brinco.Game.Level.Scenery;

namespace Brinco.Content.Worlds;

/// <summary>All that lies behind the terrain. Heights are from the camera's centre at its lowest.</summary>
public static class Backdrop
{
    /// <summary>Half the width and height of what is painted around the camera: more than any screen shows.</summary>
    private const float Reach = 20;

    private const float TileWidth = 20;
    private const float SkyTop = 14;
    private const float OverheadTop = 13.2f;

    /// <summary>From the middle of the widest view to where the widest tree or cloud is out of it.</summary>
    internal const float OutOfView = 11.5f;

    private static readonly Distance[] Distances =
    [
        new("far", Bottom: -2.4f, Follow: 0.9f, Sink: 3.5f),
        new("middle", Bottom: -3.9f, Follow: 0.78f, Sink: 6),
        new("near", Bottom: -6.2f, Follow: 0.6f, Sink: 9),
    ];

    /// <summary>The top-level objects. It also gives the camera, placed but childless, its first children.</summary>
    /// <param name="cameraRange">The box in which the camera's centre moves.</param>
    public static Node[] Create(WorldLook look, Node camera, Rect cameraRange)
    {
        var start = camera.LocalPosition;
        // Levels of different lengths open on different parts of the landscape.
        var origin = new Vector2(start.X + MathF.IEEERemainder(cameraRange.Size.X, TileWidth), cameraRange.Min.Y);
        // A short climb must not sink the layers as far as a long one, or they would slide faster than the terrain.
        var climb = MathF.Max(cameraRange.Size.Y, 36);

        camera.Add(Clouds.Spawner(look).AsChild(CreadorNubes.CameraChild));
        camera.Add(Clouds.Remover());
        camera.Add(new Node("CreadorArboles") { new CreadorArboles() }.At(OutOfView, 0));
        // The hero may walk all the way back, so only trees that the camera can never see again are removed.
        camera.Add(new Node("DestructorArboles") { new DestructorArboles() }.At(-OutOfView - cameraRange.Size.X, 0));
        camera.Add(new Node("Motas") { new ParticleEmitter(look.Motes) { PlayWhenShown = true, Order = -1 } }
            .OnLayer(Layers.Props));

        var layers = new Node("Fondo")
        {
            Distances.Select((distance, index) =>
                Row(distance.Name, Tile(look, index), origin, new Vector2(distance.Follow, 1 - distance.Sink / climb))),
            look.HasOverhead ? Row("overhead", Overhead(look), origin, new Vector2(look.OverheadFollow, 1)) : null,
        };
        return [Sky(look), layers.OnLayer(Layers.Parallax), Clouds.Holder(look, start)];
    }

    private static Node Sky(WorldLook look)
    {
        var sky = Pieces.Stretched(look["sky"], new Rect(-Reach, -SkyTop, 2 * Reach, 2 * SkyTop));
        // What the far layer always hides is left out, since filling pixels is what a frame costs.
        var hidden = (SkyTop + Distances[0].Bottom - Distances[0].Sink - 1) / (2 * SkyTop);
        sky = sky with
        {
            Area = sky.Area with { Min = sky.Area.At(new Vector2(0, hidden)) },
            Source = Rect.Unit with { Min = new Vector2(0, hidden) },
        };
        return new Node("Cielo")
        {
            new Parallax(Vector2.Zero, Vector2.One),
            new Mosaic([sky, Pieces.Above(sky, Reach), Pieces.At(look["sun"], look.SunPlace)]),
        }.OnLayer(Layers.Sky);
    }

    private static Node Row(string name, Mosaic.Piece[] tile, Vector2 origin, Vector2 follow) => new Node(name)
    {
        new Parallax(origin, follow with { X = 0 }),
        new Node("Tiles")
        {
            new ScrollingBackground
            {
                scrolling = true, paralax = true, backgroundSize = TileWidth, paralaxSpeed = follow.X,
            },
            Enumerable.Range(-1, 3).Select(index => new Node("Tile") { new Mosaic(tile) }.At(index * TileWidth, 0)),
        },
    }.At(origin);

    private static Mosaic.Piece[] Tile(WorldLook look, int index)
    {
        var distance = Distances[index];
        var strip = Strip(look[distance.Name], distance.Bottom);
        List<Mosaic.Piece> tile = [.. Uprights(look, distance), strip];
        if (index + 1 < Distances.Length)
        {
            // Down to where the next layer is solid, however far that has sunk.
            var next = Distances[index + 1];
            return [.. tile, Pieces.Below(strip, next.Bottom - (next.Sink - distance.Sink))];
        }

        var depths = Strip(look["depths"], distance.Bottom - HeightOf(look["depths"]));
        return [.. tile, depths, Pieces.Below(depths, -Reach)];
    }

    private static IEnumerable<Mosaic.Piece> Uprights(WorldLook look, Distance distance)
    {
        foreach (var x in look.Uprights.Where(row => row.Layer == distance.Name).SelectMany(row => row.Places))
        {
            var sprite = look[$"{distance.Name}-upright"];
            var height = HeightOf(sprite);
            var dice = new RandomStream((ulong)(x + TileWidth));
            var flip = new Vector2(dice.Chance(0.5f) ? -1 : 1, 1);
            // Each starts at another point of its pattern, below the top of the layer in front or of the depths.
            for (var y = distance.Bottom - dice.Between(0, 1.5f); y < Reach + distance.Sink; y += height)
                yield return Pieces.At(sprite, new Vector2(x, y + height / 2), flip);
        }
    }

    private static Mosaic.Piece[] Overhead(WorldLook look)
    {
        var strip = Strip(look["overhead"], OverheadTop - HeightOf(look["overhead"]));
        return [strip, Pieces.Above(strip, Reach)];
    }

    private static Mosaic.Piece Strip(Sprite sprite, float bottom) =>
        Pieces.Stretched(sprite, new Rect(-TileWidth / 2, bottom, TileWidth, HeightOf(sprite)));

    private static float HeightOf(Sprite sprite) => sprite.Size.Y / Sprite.ArtPixelsPerUnit;

    /// <param name="Follow">The share of the camera's sideways movement that the layer follows.</param>
    /// <param name="Sink">How far down the view it has gone at the top of a tall level.</param>
    private readonly record struct Distance(string Name, float Bottom, float Follow, float Sink);
}
