using Brinco.Content.Art;
using Brinco.Content.Prefabs.Hazards;
using Brinco.Content.Prefabs.Switches;
using Brinco.Content.Sound;
using Brinco.Game;
using Brinco.Game.Bosses.Juggler;
using Brinco.Game.Level.Switches;
using static Brinco.Content.Prefabs.Bosses.BossParts;

namespace Brinco.Content.Prefabs.Bosses.Arenas;

/// <summary>The juggler's balls, the blocks that keep them up, and the trap that they spring.</summary>
public static class JugglerArena
{
    private const float BallRadius = 0.42f;

    /// <summary>So large that even the highest jump stays within it: every jump is one change of colour.</summary>
    private const float SwitchScale = 1.35f;

    private static readonly ParticleStyle Knock = Bursts.Ring with { EndSize = 2.6f };

    private static readonly AnimationSet BallMoves = new(
        new Clip("drop").Scale("Picture", (0, 0.3f), (0.15f, 1.15f), (0.25f, 1)),
        new Clip("bounce").Scale("Picture", (0, 0.78f), (0.1f, 1.12f), (0.22f, 1)));

    private static readonly AnimationSet Spin = new(
        new Clip("spin", loops: true).Eased(Ease.Linear).Rotation("", (0, 0), (1.4f, -360)));

    public static Node Ball(float speed) => new Node("Bola", Tags.Bola)
    {
        new Bola
        {
            velocidadMinima = speed,
            velocidadMaxima = speed,

            // Any flatter and it would dawdle from wall to wall.
            minimoMovimientoVertical = 0.346f,
            clipLanzada = Sounds.Get("effects/ball-throw"),
            clipRebote = Sounds.Get("effects/ball-bounce"),
            clipGolpe = Sounds.Get("effects/ball-hit"),
            clipPinchos = Sounds.Get("effects/ball-trap"),
        },
        new Body { Mass = 0.02f, GravityScale = 0, IsKinematic = true },
        new CircleCollider(BallRadius) { Friction = 0, Bounciness = 1 },
        new SoundSource(),
        new ParticleEmitter(Knock),
        new Animator(BallMoves),
        new Node("Picture") { Part("Skin", Sprites.Get("bosses/juggler/ball")).With(new Animator(Spin)) }
            .AsChild(Bola.PictureChild),

        // Wider than the ball, so that it never bounces off a living hero.
        new Node("Hurt", Tags.Enemigo) { new CircleCollider(BallRadius + 0.05f) { IsTrigger = true } }
            .AsChild(Bola.HurtChild),
        new Node("Trail") { new Trail(0.7f, 0.45f) { Color = Color.Hex(0xFF7A85) with { A = 0.6f }, Order = -1 } }
            .AsChild(Bola.TrailChild),
    }.OnLayer(Layers.Enemies - 1).Hidden();

    /// <param name="layouts">Rows of cells: '1' and '2' are the colours, and a run of either is a block.</param>
    /// <param name="switchAt">From the middle of the row.</param>
    public static Node Blocks(string[] layouts, Vector2 switchAt) => new("BloquesJefe")
    {
        new BloquesSwitchesDosColoresJefe(),
        new Node("Bloques1") { layouts.Select((row, index) => Group(row, color: 1, index)) }
            .AsChild(ColorSet.FirstGroupChild),
        new Node("Bloques2") { layouts.Select((row, index) => Group(row, color: 2, index)) }
            .AsChild(ColorSet.FirstGroupChild + 1),
        SwitchPrefab.Create(new BloquesSwitchControllerJefe()).At(switchAt).Scaled(SwitchScale),
    };

    /// <summary>On the floor's surface, with only the tips of its spikes showing.</summary>
    public static Node Trap(int width) => new("Trap")
    {
        Spikes.Create(width).At(0, 0.08f).OnLayer(Layers.Fittings),
        new Node("SueloPinchos", Tags.Jefe3SueloPinchos)
        {
            new BoxCollider(width, 0.4f) { IsTrigger = true },
            new ParticleEmitter(Bursts.Puffs with { Burst = 30, Area = new(width, 0.2f), Direction = (60, 120) }),
        }.OnLayer(Layers.Effects),
    };

    private static Node Group(string row, int color, int index)
    {
        var group = new Node($"Layout{index + 1}") { Active = index == 0 };
        for (var (first, end) = (0, 0); first < row.Length; first = end)
        {
            while (end < row.Length && row[end] == row[first])
                end++;
            var middle = (first + end - row.Length) / 2f;
            if (row[first] - '0' == color)
                group.Add(ColorBlockPrefab.Create(color, new Vector2(end - first, 1)).At(middle, 0));
        }

        return group;
    }
}
