namespace Brinco.Game.Player.Sensors;

/// <summary>How a world's floor or wall sounds when the hero meets it.</summary>
internal readonly record struct SurfaceSound(SoundClip? Clip, float Volume, float Pitch = 1)
{
    /// <summary>Leaves a source alone that is still playing.</summary>
    public void PlayOn(SoundSource source)
    {
        if (source.IsPlaying)
            return;
        source.Pitch = Pitch;
        source.Play(Clip, Volume);
    }
}
