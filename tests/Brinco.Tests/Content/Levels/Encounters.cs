using Brinco.Game;
using Brinco.Game.Level.Pickups;
using Brinco.Game.Player.Gems;
using Brinco.Tools.Play;

namespace Brinco.Tests.Content.Levels;

/// <summary>A coin or gem that he took, or something that kills which came within his reach.</summary>
/// <param name="Frame">Of the route, counted from 1.</param>
/// <param name="Warning">Frames since it came into the picture.</param>
/// <param name="UnderButtons">Whether it lay under an on-screen button then, where he came nearest it.</param>
internal sealed record Encounter(string Name, int Frame, Vector2 At, bool Kills, int Warning, bool UnderButtons)
{
    /// <summary>Half a second, to see a threat and to choose what to do.</summary>
    public const int WarningFrames = 30;

    public bool IsLate => Kills && Warning < WarningFrames;

    public override string ToString() => FormattableString.Invariant(
        $"{Name} at frame {Frame}, ({At.X:0.0}, {At.Y:0.0}), in sight for {Warning} frames")
        + (UnderButtons ? ", under the buttons" : "");
}

/// <summary>Plays a route and notes each coin and gem that he takes and each threat that comes close.</summary>
/// <remarks>
/// A threat is close when it is within a cell of his body: then a slip of the thumb, or its own move, puts it on him.
/// It has been in sight since it came into the picture. He still knows one that lies where he saw it last, or that was
/// out of the picture for less than the warning.
/// </remarks>
internal static class Encounters
{
    private const float Reach = 1;

    private const int WarningFrames = Encounter.WarningFrames;

    /// <summary>How little a threat may have moved while out of the picture for him to know where it is.</summary>
    private const float Still = 0.1f;

    public static List<Encounter> Of(Playthrough play, Route route)
    {
        var hero = play.Hero;
        var body = hero.Node.Get<Collider>();
        var pickups = play.Scene.FindAll<CoinController>().Select(coin => coin.Node.Get<Collider>())
            .Concat(play.Scene.FindAll<Gem>().Select(gem => gem.Node.Get<Collider>()))
            .Where(pickup => pickup.Enabled).ToList();
        Dictionary<Collider, (int Since, int Frame, Vector2 Where)> inSight = [];
        HashSet<Collider> met = [];
        List<Encounter> encounters = [];
        var frame = 0;
        play.Play(route, () =>
        {
            frame++;
            if (!hero.IsInPlay)
                return;
            var (picture, him) = (Picture.Of(play), Picture.BoxOf(body));
            foreach (var taken in pickups.Where(pickup => !pickup.Enabled && met.Add(pickup)))
                Note(taken, Picture.BoxOf(taken).Center, kills: false);
            foreach (var threat in Threats(play))
            {
                var box = Picture.BoxOf(threat);
                if (!box.Overlaps(picture.View))
                    continue;
                // What the level opens with, he has seen while he stood at the start.
                var known = inSight.TryGetValue(threat, out var last)
                    && (last.Frame > frame - WarningFrames || Vector2.Distance(last.Where, box.Center) < Still);
                inSight[threat] = (known ? last.Since : frame == 1 ? -WarningFrames : frame, frame, box.Center);
                if (Picture.Gap(box, him) < Reach && met.Add(threat))
                    Note(threat, Vector2.Clamp(him.Center, box.Min, box.Max), kills: true);
            }

            void Note(Collider thing, Vector2 at, bool kills) => encounters.Add(new Encounter(
                thing.Node.Name, frame, at, kills, frame - inSight.GetValueOrDefault(thing).Since,
                picture.IsUnderButtons(at)));
        });
        return encounters;
    }

    private static IEnumerable<Collider> Threats(Playthrough play) =>
        from collider in play.Scene.FindAll<Collider>()
        where collider.IsRunning && collider.Tag is Tags.Pinchos or Tags.Enemigo
        select collider;
}
