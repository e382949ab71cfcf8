namespace Brinco.Game.Screens;

/// <summary>Types lines letter by letter. A tap anywhere completes the line, and the next moves on.</summary>
/// <remarks>The blip is the sound source on its own object.</remarks>
public abstract class Typewriter : Component
{
    /// <summary>Real seconds from one letter to the next.</summary>
    protected const float Delay = 0.04f;

    private const float StartDelay = 0.5f;
    private const float BlipVolume = 0.3f;

    private RoutineHandle? _typing;
    private bool _textoMostrado;
    private bool _textoTerminado;

    /// <summary>The label that shows the lines.</summary>
    protected abstract Label Text { get; }

    protected abstract string FirstLine { get; }

    /// <summary>While false, taps do nothing.</summary>
    protected bool TakesTaps { get; set; } = true;

    public void Tocando()
    {
        if (_textoTerminado || !TakesTaps)
            return;
        if (_textoMostrado)
            _textoTerminado = !MoveOn();
        else
            CompleteLine();
    }

    /// <summary>A complete line was tapped: <see cref="Type"/> the next one, or end and answer false.</summary>
    protected abstract bool MoveOn();

    protected override void OnStart()
    {
        SetLine(FirstLine);
        _typing = Run(IniciarTexto());
    }

    protected override void OnFrame()
    {
        if (App.Touches.Pressed)
            Tocando();
    }

    /// <summary>Begins a further line at once.</summary>
    protected void Type(string line)
    {
        SetLine(line);
        _typing = Run(MostrarTexto());
    }

    /// <summary>Sounds one letter, unless the last one still sounds.</summary>
    protected void Blip()
    {
        if (Node.GetOrNull<SoundSource>() is not { IsPlaying: false } blip)
            return;
        blip.Volume = BlipVolume;
        blip.Pitch = App.LookRandom.Between(0.9f, 1.1f);
        blip.Play();
    }

    private void SetLine(string line)
    {
        _textoMostrado = false;
        Text.Text = line;
        Text.ShownLetters = 0;
        Text.Alpha = 1;
    }

    private void CompleteLine()
    {
        _typing?.Stop();
        _textoMostrado = true;
        Text.ShownLetters = Text.Text.Length;
    }

    private Routine IniciarTexto()
    {
        yield return Wait.Seconds(StartDelay);
        yield return Wait.For(MostrarTexto());
    }

    private Routine MostrarTexto()
    {
        var line = Text.Text;
        for (var shown = 0; shown <= line.Length; shown++)
        {
            Text.ShownLetters = shown;
            if (shown < line.Length && !char.IsWhiteSpace(line[shown]))
                Blip();
            yield return Wait.Seconds(Delay);
        }

        _textoMostrado = true;
    }
}
