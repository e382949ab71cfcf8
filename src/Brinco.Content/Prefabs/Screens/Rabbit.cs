using Brinco.Content.Prefabs.UI;
using static Brinco.Content.Prefabs.UI.Widgets;

namespace Brinco.Content.Prefabs.Screens;

/// <summary>The hero as a still figure for panels, put together from his own parts.</summary>
internal static class Rabbit
{
    private const string Parts = "hero/rabbit/";

    /// <summary>About 150 tall, standing on his origin and facing right.</summary>
    /// <param name="costume">The hero's variant, from 1 to 6.</param>
    /// <param name="cheers">With his paws in the air.</param>
    public static Node Figure(int costume = 1, string face = "face-eager", bool cheers = false)
    {
        return Box("Rabbit", 0, 0).Holding(
            Worn("streamer").At(-14, 40).Turned(35),
            Picture("Tail", Parts + "tail").At(-25, 20),
            Worn("paw").At(19, 35).Turned(cheers ? 110 : 30),
            Worn("foot").At(10, 8),
            Worn("body").At(0, 28),
            Worn("foot").At(-11, 8),
            Worn("collar").At(0, 40),
            Head(Parts + face).At(2, 69).Holding(Worn("hat")),
            Worn("paw").At(cheers ? -19 : -9, 33).Turned(cheers ? -110 : -10));

        Node Worn(string part) => Picture(part, $"hero/costumes/{part}-{costume}");
    }

    /// <param name="face">The path of a sprite.</param>
    /// <param name="droop">Degrees by which the ears hang apart.</param>
    public static Node Head(string face = Parts + "face", float droop = 0) => Box("Head", 0, 0).Holding(
        Picture("FarEar", Parts + "ear").At(9, 24).Turned(-8 - droop),
        Picture("NearEar", Parts + "ear-folded").At(-14, 23).Turned(12 + droop),
        Picture("Skull", Parts + "head"),
        Picture("Face", face));
}
