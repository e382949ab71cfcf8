/*
 * Turns the arena from day to night by repainting the nodes in _sprs, and sets its clouds going.
 * Nightfall alternates the two looks through Flick, which pairs each with its sound, and leaves
 * the night in place. CambiarSprsNoche called alone gives the same night at once and in silence.
 * Both looks go through Dress, which relies on the order of _sprs.
 */
using Brinco.Game.Level.Scenery;

namespace Brinco.Game.Bosses.Twins;

// The arena's day and night, and its clouds.
public sealed partial class Jefes3GemelosController
{
    // Among _sprs: the day's scenery comes first, then the sky behind it, then the clouds of each kind.
    private const int Sky = 5;
    /// <summary>
    /// Entries 0 to 4 are scenery, 5 is the sky, 6 and 7 are clouds of the second kind, and those
    /// from 8 on are of the first.
    /// </summary>
    private const int FirstCloud2 = 6;
    private const int FirstCloud1 = 8;

    private const float SwitchVolume = 0.3f;

    private static readonly Color NightSky = Color.Hex(0x0B0B13);

    /// <summary>How long each flicker of night, and the day after it, lasts.</summary>
    private static readonly float[] Flickers = [0.3f, 0.15f, 0.15f];

    public Node[] _sprs = [];
    public Sprite? spriteNubeBlanca1;
    public Sprite? spriteNubeBlanca2;
    public Sprite? spriteNubeNegra1;
    public Sprite? spriteNubeNegra2;
    public SoundClip? clipCambio1;
    public SoundClip? clipCambio2;

    /// <summary>
    /// Lasts 3.25 seconds in all: 1.05 of day, 1.2 of flickering (each of 0.3, 0.15 and 0.15 twice)
    /// and 1 of settled night.
    /// </summary>
    private Routine Nightfall()
    {
        yield return Wait.Seconds(1.05f);
        foreach (var seconds in Flickers)
        {
            Flick(toNight: true);
            yield return Wait.Seconds(seconds);
            Flick(toNight: false);
            yield return Wait.Seconds(seconds);
        }

        Flick(toNight: true);
        yield return Wait.Seconds(1);
    }

    private void Flick(bool toNight)
    {
        if (toNight)
        {
            CambiarSprsNoche();
            SonidoCambio1();
        }
        else
        {
            CambiarSprsDia();
            SonidoCambio2();
        }
    }

    private void SonidoCambio1() => Node.Get<SoundSource>().Play(clipCambio1, SwitchVolume);

    private void SonidoCambio2() => Node.Get<SoundSource>().Play(clipCambio2, SwitchVolume);

    private void CambiarSprsNoche() => Dress(sceneryOpacity: 0, NightSky, spriteNubeNegra1, spriteNubeNegra2);

    private void CambiarSprsDia() => Dress(sceneryOpacity: 1, Color.White, spriteNubeBlanca1, spriteNubeBlanca2);

    private void Dress(float sceneryOpacity, Color sky, Sprite? cloud1, Sprite? cloud2)
    {
        for (var i = 0; i < Sky; i++)
            _sprs[i].Opacity = sceneryOpacity;
        // The sky is tinted, not faded, so it stays visible behind the vanished scenery. This
        // index needs _sprs to hold at least six nodes.
        _sprs[Sky].Get<SpriteView>().Color = sky;
        for (var i = FirstCloud2; i < _sprs.Length; i++)
            _sprs[i].Get<SpriteView>().Sprite = i < FirstCloud1 ? cloud2 : cloud1;
    }

    private void RenaudarNubes()
    {
        // Clouds already in the scene are woken one by one; the creator under the camera is
        // switched on separately.
        foreach (var cloud in Scene.Require(CreadorNubes.Holder))
            cloud.Get<NubeController>().Enabled = true;
        Camera.Node.Child(CreadorNubes.CameraChild).Get<CreadorNubes>().Enabled = true;
    }
}
