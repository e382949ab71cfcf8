using Brinco.Game.Core.Saving;

namespace Brinco.Game.Core;

/// <summary>The progress store: it lasts for the whole run and rewrites the save file after every change.</summary>
public sealed partial class DataManager : PersistentComponent<DataManager>
{
    private SaveFile _file = null!;
    private GameData _data = new();

    public void SumarPartidasTotales(int cantidad) => Add(ref _data._partidasTotales, cantidad);
    public int DevuelvePartidasTotales() => _data._partidasTotales;

    public void SumarMuertesTotales(int cantidad) => Add(ref _data._muertesTotales, cantidad);
    public int DevuelveMuertesTotales() => _data._muertesTotales;

    public void SumarEstrellasTotales(int cantidad) => Add(ref _data._estrellasTotales, cantidad);
    public int DevuelveEstrellasTotales() => _data._estrellasTotales;

    /// <param name="modo">One of <see cref="GameMode"/>.</param>
    public void AsignarModoJuego(int modo) => Store(ref _data._modoJuego, modo);
    public int DevuelveModoJuego() => _data._modoJuego;

    /// <summary>Records the scene name of the last level chosen on a level-select screen.</summary>
    public void AsignarLevel(string nivel) => Store(ref _data._levelActual, nivel);
    public string DevuelveLevel() => _data._levelActual;

    public void AsignarMundoDesbloqueado(int mundo) => Store(ref _data._mundosDesbloqueados[mundo], 1);
    public int DevuelveMundoDesbloqueado(int mundo) => _data._mundosDesbloqueados[mundo];

    public void AsignarMundoCompletado(int mundo) => Store(ref _data._mundosCompletados[mundo], 1);
    public int DevuelveMundoCompletados(int mundo) => _data._mundosCompletados[mundo];

    public void AsignarNivelDesbloqueado(int mundo, int nivel)
    {
        _data.UnlockedLevels(mundo)?[nivel] = 1;
        GuardarDatos();
    }

    public int DevuelveNivelDesbloqueado(int mundo, int nivel) => _data.UnlockedLevels(mundo)?[nivel] ?? 0;

    /// <summary>A level keeps its best result, and the total follows.</summary>
    public void AsignarEstrellasNivel(int mundo, int nivel, int estrellas)
    {
        if (_data.Stars(mundo) is { } stars && stars[nivel] < estrellas)
        {
            _data._estrellasTotales += estrellas - stars[nivel];
            stars[nivel] = estrellas;
        }

        GuardarDatos();
    }

    public int DevuelveEstrellasNivel(int mundo, int nivel) => _data.Stars(mundo)?[nivel] ?? 0;

    protected override void OnCreate()
    {
        // Every copy does this, which is how a newly chosen language takes effect with the next scene.
        LocalizationGame.setLanguaje(App.Preferences);
        base.OnCreate();
    }

    protected override void OnFirstCreate()
    {
        _file = new SaveFile(App.Host.Files, App.Log);
        CargarDatos();
        _data._mundosDesbloqueados[GameWorlds.First] = 1;
        _data._mundosDesbloqueados[GameWorlds.Hero] = 1;
        foreach (var levels in _data._nivelesDesbloqueadosMundo)
            levels[1] = 1;
    }

    private void Add(ref int counter, int amount) => Store(ref counter, counter + amount);

    private void Store<T>(ref T entry, T value)
    {
        entry = value;
        GuardarDatos();
    }

    private void CargarDatos() => _data = _file.Load();

    private void GuardarDatos() => _file.Save(_data);
}
