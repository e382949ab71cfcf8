/*
 * Pairs a setter and a getter for each lasting flag in _data. A setter passes its field by
 * reference to Store, which assigns it and then has GuardarDatos write the whole of _data, even
 * when the value is unchanged. Getters only read memory. OnFirstCreate must run before any setter,
 * because it creates _file and replaces _data with what was loaded.
 */
namespace Brinco.Game.Core;

// What the player has been shown once and for all. Every setter saves.
public sealed partial class DataManager
{
    /// <summary>
    /// Kept apart from _tutorialDashMostrado: setting one of the two leaves the other as it was.
    /// </summary>
    public void AsignarDashAprendido(bool valor) => Store(ref _data._dashAprendido, valor);
    public bool DevuelveDashAprendido() => _data._dashAprendido;

    /// <summary>
    /// One flag for the whole game, and it outlives the run; the per-world marks in _rateOffered do
    /// not.
    /// </summary>
    public void AsignarRateMostrado(bool valor) => Store(ref _data._rateMostrado, valor);
    public bool DevuelveRateMostrado() => _data._rateMostrado;

    /// <summary>
    /// Setter and getter share _avisoModoHeroeDesbloqueado, whose name lacks the ending of theirs.
    /// The flag opens nothing: open worlds are kept in _mundosDesbloqueados.
    /// </summary>
    public void AsignarAvisoModoHeroeDesbloqueadoMostrado(bool valor) =>
        Store(ref _data._avisoModoHeroeDesbloqueado, valor);
    public bool DevuelveAvisoModoHeroeDesbloqueadoMostrado() => _data._avisoModoHeroeDesbloqueado;

    /// <summary>
    /// The entry must stay a field, since Store takes it by ref and an ordinary property cannot be
    /// passed that way.
    /// </summary>
    public void AsignarTutorialNivel1EstrellasMostrado(bool valor) =>
        Store(ref _data._tutorialNivel1EstrellasMostrado, valor);
    public bool DevuelveTutorialNivel1EstrellasMostrado() => _data._tutorialNivel1EstrellasMostrado;

    public void AsignarTutorialSaltarAlturaMostrado(bool valor) =>
        Store(ref _data._tutorialSaltarAlturaMostrado, valor);
    public bool DevuelveTutorialSaltarAlturaMostrado() => _data._tutorialSaltarAlturaMostrado;

    public void AsignarTutorialGemaReactivarDashMostrado(bool valor) =>
        Store(ref _data._tutorialGemaReactivarDashMostrado, valor);
    public bool DevuelveTutorialGemaReactivarDashMostrado() => _data._tutorialGemaReactivarDashMostrado;

    public void AsignarTutorialCambiarBloquesMostrado(bool valor) =>
        Store(ref _data._tutorialCambiarBloquesMostrado, valor);
    public bool DevuelveTutorialCambiarBloquesMostrado() => _data._tutorialCambiarBloquesMostrado;

    public void AsignarTutorialSaltarPollosMostrado(bool valor) =>
        Store(ref _data._tutorialSaltarPollosMostrado, valor);
    public bool DevuelveTutorialSaltarPollosMostrado() => _data._tutorialSaltarPollosMostrado;

    public void AsignarTutorialBarrilesAutosMostrado(bool valor) =>
        Store(ref _data._tutorialBarrilesAutosMostrado, valor);
    public bool DevuelveTutorialBarrilesAutosMostrado() => _data._tutorialBarrilesAutosMostrado;

    public void AsignarTutorialGemaGravedadMostrado(bool valor) =>
        Store(ref _data._tutorialGemaGravedadMostrado, valor);
    public bool DevuelveTutorialGemaGravedadMostrado() => _data._tutorialGemaGravedadMostrado;

    public void AsignarTutorialDesbloquearNivelExtraMostrado(bool valor) =>
        Store(ref _data._tutorialDesbloquearNivelExtraMostrado, valor);
    public bool DevuelveTutorialDesbloquearNivelExtraMostrado() => _data._tutorialDesbloquearNivelExtraMostrado;

    public void AsignarTutorialDashMostrado(bool valor) => Store(ref _data._tutorialDashMostrado, valor);
    public bool DevuelveTutorialDashMostrado() => _data._tutorialDashMostrado;

    public void AsignarTutorialPistolaMostrado(bool valor) => Store(ref _data._tutorialPistolaMostrado, valor);
    public bool DevuelveTutorialPistolaMostrado() => _data._tutorialPistolaMostrado;
}
