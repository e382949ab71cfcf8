namespace Brinco.Game.Menus;

/// <summary>Runs a wave through its children, the letters of a title, once it is told to.</summary>
public sealed class LetrasAnimacionOla : Component
{
    private const float LeadInSeconds = 0.5f;

    /// <summary>How far a letter rises, in canvas units.</summary>
    public float altura = 5;

    /// <summary>Seconds from one letter's rise to the next. A letter stays up twice as long.</summary>
    public float tiempoLetra = 0.075f;

    /// <summary>Seconds of rest after the last letter.</summary>
    public float tiempoParado = 1.5f;

    private Vector2[] _rest = [];

    public void ComenzarAnimacionOla()
    {
        PararAnimacionOla();
        Run(IniciarAnimacionOla());
    }

    public void PararAnimacionOla()
    {
        StopRoutines();
        for (var i = 0; i < _rest.Length; i++)
            Node.Child(i).LocalPosition = _rest[i];
    }

    protected override void OnCreate() => _rest = [.. Node.Select(letter => letter.LocalPosition)];

    private Routine IniciarAnimacionOla()
    {
        while (true)
        {
            yield return Wait.Seconds(LeadInSeconds);
            for (var i = 0; i < _rest.Length; i++)
            {
                Node.Child(i).LocalPosition = _rest[i] + new Vector2(0, altura);
                yield return Wait.Seconds(tiempoLetra);
                Run(BajarLetra(i));
            }

            yield return Wait.Seconds(tiempoParado);
        }
    }

    private Routine BajarLetra(int index)
    {
        yield return Wait.Seconds(tiempoLetra);
        Node.Child(index).LocalPosition = _rest[index];
    }
}
