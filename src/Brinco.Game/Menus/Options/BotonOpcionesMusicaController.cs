/*
 * Switches the global volume between 0 and 1 and saves the choice as 1 for muted, 0 for not. At
 * start it only shows the saved state and leaves the volume alone.
 */
using Brinco.Game.Core;

namespace Brinco.Game.Menus.Options;

/// <summary>Switches every sound of the game off and on.</summary>
public sealed class BotonOpcionesMusicaController() : OptionButton("BotonMusica")
{
    private static readonly Color MutedFace = Color.Bytes(11, 72, 154);

    private Color _face;
    private bool _muted;

    public void TocandoBotonMusica() => Press();

    public void BotonMusicaTocado() => Release();


    protected override void OnStart()
    {
        // Read before Show can paint MutedFace over it, or unmuting would have no colour to go
        // back to.
        _face = Node.Face().Get<Image>().Color;
        Show(muted: App.Preferences.GetInt(PreferenceKeys.Muted) == 1);
    }

    protected override void Act() => CambiarMusica();

    private void CambiarMusica()
    {
        // Show updates _muted, so the lines below already read the new state.
        Show(!_muted);
        App.Audio.Volume = _muted ? 0 : 1;
        App.Preferences.Set(PreferenceKeys.Muted, _muted ? 1 : 0);
    }

    private void Show(bool muted)
    {
        _muted = muted;
        Node.Face().Paint(muted ? MutedFace : _face);
        Node.Legend().Get<Image>().Alpha = muted ? 0.25f : 1;
    }
}
