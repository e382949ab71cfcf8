namespace Brinco.Game.Level.Switches;

/// <summary>A set that changes by itself until the hero is dead or has finished.</summary>
public abstract class TimedColorSet : ColorSet
{
    /// <summary>Lasts for as long as the current colour does.</summary>
    protected abstract Routine Turn();

    protected override void OnStart()
    {
        base.OnStart();
        Run(CompruebaCambio());
    }

    /// <summary>Sounds the beat, if any block of the set is in the picture.</summary>
    protected void Tick(float pitch)
    {
        if (Node.GetOrNull<SoundSource>() is not { } sound || !Hero.IsInPlay || !(IsInView(1) || IsInView(2)))
            return;
        sound.Pitch = pitch;
        sound.Play();
    }

    private bool IsInView(int color)
    {
        if (GroupOf(color) is not { } group || Find<Camera>() is not { } camera)
            return false;
        foreach (var block in group)
        {
            if (camera.View.Contains(block.Position))
                return true;
        }

        return false;
    }

    private Routine CompruebaCambio()
    {
        do
        {
            yield return Wait.For(Turn());
            SwapColor();
            Tick(DevuelveColor() == 1 ? 1 : 0.75f);
        }
        while (Hero.IsInPlay);
    }
}

/// <summary>Two colours that take turns.</summary>
public sealed class BloquesSwitchesAutoDosColores : TimedColorSet
{
    /// <summary>Real seconds between changes.</summary>
    public float tiempoCambio;

    protected override Routine Turn()
    {
        yield return Wait.Seconds(tiempoCambio);
    }
}
