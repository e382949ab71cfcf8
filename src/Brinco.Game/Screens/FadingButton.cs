namespace Brinco.Game.Screens;

/// <summary>A button that takes no press until its face has faded in. A release over it acts all the same.</summary>
public abstract class FadingButton(string testedName, PressLook look, int faceChild) : TouchButton(testedName, look)
{
    private bool _visible;

    protected Image Face => Node.Child(faceChild).Get<Image>();

    protected override void OnFrame() => _visible = _visible || Face.Alpha == 1;

    protected void PressIfVisible()
    {
        if (_visible)
            Press();
    }
}
