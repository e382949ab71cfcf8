/*
 * Swaps the colour of the ColorSet above it when the hero touches it, then ignores him for half a
 * second. The animator is set from the set's colour on each frame, so it also follows changes made
 * elsewhere.
 */
namespace Brinco.Game.Level.Switches;

/// <summary>Shows the colour of the set above it, and changes it when the hero passes through.</summary>
public class BloquesSwitchController : Component
{
    private const float RearmSeconds = 0.5f;

    private ColorSet _set = null!;
    private Animator _animator = null!;
    private bool _isTouched;

    protected override void OnStart()
    {
        _set = Node.GetAbove<ColorSet>() ?? throw new ContentException($"{Node.Path} is a switch without a set.");
        _animator = Node.Get<Animator>();
        OnFrame();
    }

    protected override void OnFrame() => _animator.Set("Rojo", _set.DevuelveColor() == 1);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!_isTouched && other.Tag == Tags.Player)
            Tocando();
    }

    private void Tocando()
    {
        // Stays set until the routine clears it, so that a hero who re-enters within 0.5 seconds
        // does not swap the colour straight back.
        _isTouched = true;
        Node.GetOrNull<SoundSource>()?.Play();
        Node.GetOrNull<ParticleEmitter>()?.Play();
        _set.SwapColor();
        Run(QuitarTocando());
    }

    private Routine QuitarTocando()
    {
        yield return Wait.Seconds(RearmSeconds);
        _isTouched = false;
    }
}
