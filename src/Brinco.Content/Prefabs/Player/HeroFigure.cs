/*
 * Builds the hero's picture as a tree of named joints, dressed by variant. Create calls Joints for
 * the tree and, if there is a pistol arm, adds a PistolInHand that knows both the arm and the far
 * paw it replaces. The names and nesting are what clips and lookups use to find a part, so
 * renaming or moving a node means changing those too.
 */
using Brinco.Content.Art;
using Brinco.Game.Player.Pistol;

namespace Brinco.Content.Prefabs.Player;

/// <summary>The rabbit's picture: jointed parts in the costume of a variant, from back to front.</summary>
internal static class HeroFigure
{
    private const int PropellerVariant = 3;

    /// <summary>
    /// Scaling x from 1 to -1 and back looks like blades turning about an upright axis, seen from
    /// the side.
    /// </summary>
    private static readonly AnimationSet Whirl =
        new(new Clip("whirl", loops: true).Scale("", (0, 1, 1), (0.14f, -1, 1), (0.28f, 1, 1)));

    public static Sprite Art(string name) => Sprites.Get($"hero/rabbit/{name}");

    /// <summary>
    /// Costume("hat", 3) gets hero/costumes/hat-3. A new variant therefore needs its own streamer,
    /// paw, foot, body, collar and hat.
    /// </summary>
    public static Sprite Costume(string part, int variant) => Sprites.Get($"hero/costumes/{part}-{variant}");

    /// <param name="pistolArm">Takes the place of the far paw.</param>
    public static Node Create(int variant, Node? pistolArm)
    {
        // The tree must exist before the far paw can be looked up in it by path.
        var figure = Joints(variant, pistolArm);
        return pistolArm is null ? figure : figure.With(new PistolInHand(pistolArm, figure.Child("Stance/FarPaw")));
    }

    /// <summary>"Figure" turns about his middle, and "Stance" squashes toward his soles.</summary>
    private static Node Joints(int variant, Node? pistolArm) => new("Figure")
    {
        new Node("Stance")
        {
            // Siblings are drawn in the order listed, so moving a line changes what covers what.
            // "Held" exists in each variant, though only the sword's has something in it. The
            // stance sits at -0.5, the floor of the cell, so his soles stay there when he is
            // squashed.
            Part("Streamer", Costume("streamer", variant)).At(-0.14f, 0.41f),
            Part("Tail", Art("tail")).At(-0.26f, 0.19f),
            new Node("FarPaw")
            {
                new Node("Held") { variant == Hero.SwordVariant ? Part("Sword", Art("sword")).Scaled(0.85f) : null }
                    .At(0, -0.13f),
                Part("Paw", Costume("paw", variant)),
            }.At(0.19f, 0.35f),
            Part("FarFoot", Costume("foot", variant)),
            Part("Trunk", Costume("body", variant)).At(0, 0.28f),
            Part("NearFoot", Costume("foot", variant)),
            Part("Collar", Costume("collar", variant)).At(0, 0.4f),
            new Node("Head")
            {
                Part("FarEar", Art("ear")).At(0.09f, 0.24f),
                Part("NearEar", Art("ear-folded")).At(-0.14f, 0.23f),
                Part("Skull", Art("head")),
                Part("Face", Art("face")),
                Part("Hat", Costume("hat", variant)),
                variant == PropellerVariant ? Propeller().At(0.08f, 0.53f) : null,
            },
            pistolArm,
            // In front of the drawn sword too, whose grip it holds.
            new Node("NearPaw") { new SpriteView(Costume("paw", variant)) { Order = 1 } }.At(-0.1f, 0.32f),
        }.At(0, -0.5f),
    };

    /// <summary>
    /// It has an Animator of its own, so the blades keep turning whichever clip moves the rest of
    /// him.
    /// </summary>
    private static Node Propeller() => Part("Propeller", Art("propeller")).With(new Animator(Whirl));

    private static Node Part(string name, Sprite sprite) => new(name) { new SpriteView(sprite) };
}
