using Brinco.Game.Core;

namespace Brinco.Game.Bosses.Runner;

/// <summary>The hungry runner of the meadow. The <see cref="Charger"/> on the same object is its body.</summary>
public sealed class Jefe1Controller() : Boss(world: 1), IStompable
{
    public const int AudioChild = 7;

    /// <summary>Five lives instead of three, and quicker turns.</summary>
    public bool modoHero;
    public Node _fondosJefe1Muerto = null!;

    private Charger _charger = null!;
    private Animator _anim = null!;

    public override int Lives => _charger.Lives;

    public void QuitarTextoJefe1() => QuitarTextoJefe();

    public void AsignarTocado() => _charger.AsignarTocado();

    public bool DevuelveTocado() => _charger.DevuelveTocado();

    protected override void OnCreate()
    {
        _anim = Node.Child(Charger.FigureChild).Get<Animator>();
        _charger = Node.Get<Charger>();
        _charger.TurnCooldowns = modoHero ? [0.4f, 0.25f, 0.15f, 0.15f, 0.15f] : [0.5f, 0.4f, 0.3f];
        _charger.Beaten = () => Run(IniciarNivelCompletado(_fondosJefe1Muerto, Node.Child(AudioChild)));
    }

    protected override void OnFrame() => Emote(_anim);

    protected override void IniciarJefe()
    {
        PlaySong(Songs.Boss1);
        _charger.IniciarJefe();
    }
}
