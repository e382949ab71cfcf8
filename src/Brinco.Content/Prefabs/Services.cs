using Brinco.Content.Prefabs.Menus;
using Brinco.Content.Sound;
using Brinco.Game.Core;
using Brinco.Game.Core.Ads;
using Brinco.Game.Core.Display;

namespace Brinco.Content.Prefabs;

/// <summary>The top-level objects that every scene holds, so that any scene can be the first.</summary>
public static class Services
{
    /// <summary>What the screen fades to between scenes.</summary>
    public static readonly Color FadeColor = Color.Hex(0x2b1b3d);

    private static readonly AnimationSet Fades = new AnimationSet(
            new Clip("Clear"),
            new Clip(GameControl.UncoverState).Alpha("", (0, 1), (0.25f, 0)),
            new Clip("Cover").Alpha("", (0, 0), (0.25f, 1)))
        .Go(null, "Cover", fade => fade.Flag(GameControl.FadeFlag));

    /// <summary>List them first in a scene: the progress store applies the language when it is created.</summary>
    /// <param name="levelName">The scene's own name.</param>
    /// <param name="index">A level's label: "3-7".</param>
    public static IEnumerable<Node> Create(
        string levelName, string index = "", string siguienteLevel = "", int numeroCoins = 0)
    {
        var black = new Image { Color = FadeColor with { A = 0 } };
        var fade = new Animator(Fades) { InRealTime = true };
        var flow = new GameControl
        {
            levelName = levelName,
            index = index,
            siguienteLevel = siguienteLevel,
            numeroCoins = numeroCoins,
            black = black,
            anim = fade,
        };
        return
        [
            .. LongLived(),
            new Node("GameControl") { flow, new FPSTarget() },
            new Node("CanvasFade") { new Canvas(), new Node("Black") { black, fade } }.OnLayer(Layers.Fade),
        ];
    }

    /// <summary>The progress store and the music player. Only the first copy of each stays.</summary>
    public static IEnumerable<Node> LongLived() =>
    [
        new Node("DataManager") { new DataManager() },
        new Node("AudioEscenario") { new SoundSource { Loop = true }, Music() },
    ];

    /// <summary>The advertising service, which lasts for the whole run like those.</summary>
    public static Node Advertising() =>
        new("Ads") { new HouseAds(HouseCard.Create), new AdsScript { units = SettingsFile.Current.Ads } };

    private static AudioEscenarioController Music() => new()
    {
        cancionMenuNormal = Song("menu"),
        cancionMundo1Normal = Song("menu"),
        cancionMundo2Normal = Song("world2"),
        cancionMundo3Normal = Song("world3"),
        cancionMundo4Normal = Song("world4"),
        cancionMundo5Normal = Song("world5"),
        cancionMundo6Normal = Song("world6"),
        cancionMenuHeroe = Song("hero"),
        cancionMundo1Heroe = Song("hero"),
        cancionBoss1 = Song("boss1"),
        cancionBoss2 = Song("boss2"),
        cancionBoss3 = Song("boss3"),
    };

    private static SoundClip Song(string name) => Sounds.Get($"songs/{name}");
}
