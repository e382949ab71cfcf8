/*
 * Keeps flags in plain fields of the store, which lasts from scene to scene, so they start at
 * false or 0 with each launch. Setters here write memory and touch no file, unlike those that go
 * through Store. The arrays are indexed by the world number itself, with no offset, and a number
 * outside them throws.
 */
using Brinco.Game.Core.Saving;

namespace Brinco.Game.Core;

// What is remembered until the application ends, and never saved.
public sealed partial class DataManager
{
    private readonly bool[] _bossIntroSeen = new bool[GameData.WorldEntries];
    /// <summary>
    /// An entry goes from 0 to 1 and has no way back during the run.
    /// </summary>
    private readonly int[] _rateOffered = new int[GameData.WorldEntries];
    private bool _dead;

    public void AsignarMuerto(bool valor) => _dead = valor;
    public bool DevuelveMuerto() => _dead;

    public void AsignarRateMundosMostrado(int mundo) => _rateOffered[mundo] = 1;
    public int DevuelveRateMundosMostrado(int mundo) => _rateOffered[mundo];

    public void AsignarIntroJefe(int mundo, bool valor) => _bossIntroSeen[mundo] = valor;
    public bool DevuelveIntroJefe(int mundo) => _bossIntroSeen[mundo];

    /// <summary>
    /// Each numbered pair fixes the world and shares one array: after AsignarIntroJefeMundo1(true),
    /// DevuelveIntroJefe(1) is true as well.
    /// </summary>
    public void AsignarIntroJefeMundo1(bool valor) => AsignarIntroJefe(1, valor);
    public bool DevuelveIntroJefeMundo1() => DevuelveIntroJefe(1);

    public void AsignarIntroJefeMundo2(bool valor) => AsignarIntroJefe(2, valor);
    public bool DevuelveIntroJefeMundo2() => DevuelveIntroJefe(2);

    public void AsignarIntroJefeMundo3(bool valor) => AsignarIntroJefe(3, valor);
    public bool DevuelveIntroJefeMundo3() => DevuelveIntroJefe(3);

    public void AsignarIntroJefeMundo4(bool valor) => AsignarIntroJefe(4, valor);
    public bool DevuelveIntroJefeMundo4() => DevuelveIntroJefe(4);

    public void AsignarIntroJefeMundo5(bool valor) => AsignarIntroJefe(5, valor);
    public bool DevuelveIntroJefeMundo5() => DevuelveIntroJefe(5);

    public void AsignarIntroJefeMundo6(bool valor) => AsignarIntroJefe(6, valor);
    public bool DevuelveIntroJefeMundo6() => DevuelveIntroJefe(6);
}
