using Brinco.Game;
using Brinco.Game.Level.Scenery;

namespace Brinco.Content.Worlds;

/// <summary>The clouds of a backdrop, with what makes and removes them.</summary>
public static class Clouds
{
    /// <summary>The spawner takes 0.2 to 0.4 off this.</summary>
    private const float TemplateScale = 1.2f;

    /// <summary>Line casts stop at triggers, so those of the clouds lie far above the play.</summary>
    private static readonly Vector2 Aloft = new(0, 300);

    /// <summary>Clouds keep nearly up with the camera, so that the sky is as full at a run as at rest.</summary>
    private static readonly Vector2 Follow = new(0.92f, 0.96f);

    private static readonly Vector2[] FirstPlaces = [new(-3.9f, 9.3f), new(-0.6f, 6), new(5.4f, 4.6f), new(9, 8.8f)];

    public static Node Cloud(Sprite sprite, float alpha) => new("Nube", Tags.Nube)
    {
        new SpriteView(sprite),
        new Body { GravityScale = 0 },
        new BoxCollider(0.2f, 0.2f) { IsTrigger = true, Offset = Aloft },
        new NubeController { numOpacidad = alpha },
    };

    internal static Node Holder(WorldLook look, Vector2 camera) => new Node(CreadorNubes.Holder)
    {
        new Parallax(camera, Follow),
        FirstPlaces.Where(_ => look.CloudAlpha > 0)
            .Select((place, index) => Cloud(look, index % 2 + 1).At(place).Scaled(0.9f)),
    }.At(camera).OnLayer(Layers.Clouds);

    internal static Node Spawner(WorldLook look)
    {
        var spawner = new Node("CreadorNubes").At(Backdrop.OutOfView, 4.5f);
        if (look.CloudAlpha > 0)
            spawner.Add(new CreadorNubes { rango = 6, _nube1 = Template(look, 1), _nube2 = Template(look, 2) });
        return spawner;
    }

    internal static Node Remover() => new Node("DestructorNubes")
    {
        new BoxCollider(4, Aloft.Y) { IsTrigger = true, Offset = Aloft },
        new DestructorNubes(),
    }.At(-Backdrop.OutOfView - 2, 0);

    private static Node Template(WorldLook look, int kind) =>
        Node.FromTemplate(() => Cloud(look, kind).Scaled(TemplateScale));

    private static Node Cloud(WorldLook look, int kind) => Cloud(look[$"cloud-{kind}"], look.CloudAlpha);
}
