using System.Globalization;

namespace Brinco.Game.Core;

/// <summary>The level's clock, in hundredths of a second of game time, with its read-out on the HUD.</summary>
public sealed class TiempoLevelController : Component
{
    public const int ReadOutChild = 0;

    /// <summary>The time limit for the time star, in seconds.</summary>
    public float tiempoMax;

    // The read-out changes every frame, so the texts of the first two minutes are made once for all levels.
    private static readonly string[] ReadOuts =
        [.. Enumerable.Range(0, 120 * 100).Select(time => FormatReadOut(time / 100, time % 100))];

    private Label _readOut = null!;
    private bool _running;
    private bool _hasRun;
    private int _seconds;
    private float _hundredths;

    public void IniciarTiempo() => _running = true;

    public void DetenerTiempo() => _running = false;

    public void PararTiempo() => DetenerTiempo();

    /// <summary>Sets the counters back; whether the clock runs, and what the HUD shows, stay as they are.</summary>
    public void ReiniciarTiempo() => (_seconds, _hundredths, _hasRun) = (0, 0, false);

    public bool DevuelveTiempoIniciado() => _running;

    public float DevuelveSegundos() => _seconds + (int)_hundredths / 100f;

    public float DevuelveTiempoMax() => tiempoMax;

    public void AsignarTiempoMax(float valor) => tiempoMax = valor;

    /// <summary>"01:15.03"; only the two marks while the clock has not run.</summary>
    public string DevuelveTiempoFormatoReloj() =>
        _hasRun ? $"{_seconds / 60:00}:{FormatReadOut(_seconds % 60, (int)_hundredths)}" : ":.";

    /// <summary>The limit is not split into minutes: "00:90.00".</summary>
    public string DevuelveTiempoMaxFormatoReloj() => $"00:{tiempoMax.ToString(CultureInfo.InvariantCulture)}.00";

    protected override void OnStart() => _readOut = Node.Child(ReadOutChild).Get<Label>();

    protected override void OnFrame()
    {
        if (!_running)
            return;
        _hasRun = true;
        _hundredths += Clock.Delta * 100;

        // What passes the full second is dropped, not carried.
        if (_hundredths >= 100)
            (_seconds, _hundredths) = (_seconds + 1, 0);

        var time = _seconds * 100 + (int)_hundredths;
        _readOut.Text = time < ReadOuts.Length ? ReadOuts[time] : FormatReadOut(_seconds, (int)_hundredths);
    }

    private static string FormatReadOut(int seconds, int hundredths) => $"{seconds:00}.{hundredths:00}";
}
