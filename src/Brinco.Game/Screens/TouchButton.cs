namespace Brinco.Game.Screens;

/// <summary>A button that answers a press, acts when the finger is lifted over it, and is then spent.</summary>
/// <param name="testedName">The name of the object over which the finger must be lifted.</param>
public abstract class TouchButton(string testedName, PressLook look) : Component
{
    public const int FaceLabelChild = 0;
    private const float HeldScale = 0.9f;
    private static readonly Color Grey = Color.Bytes(100, 100, 100);

    private bool _bloqueado;
    private bool _isFaceDown;

    /// <summary>Set when the button acts. Clearing it arms the button again.</summary>
    protected bool botonTocado { get; set; }

    protected bool IsInert => _bloqueado || botonTocado;

    /// <summary>The label on the face of a button that has a base and a face.</summary>
    protected Label FaceLabel => Node.Child(PressLook.NudgedFace).Child(FaceLabelChild).Get<Label>();

    protected virtual string TestedName => testedName;

    /// <summary>A repeating button is never spent, and its face comes back after every release.</summary>
    protected virtual bool Repeats => false;

    /// <summary>Whether a press cuts short a click that still sounds.</summary>
    protected virtual bool RestartsClick => false;

    /// <summary>While false, a release over the button counts as one elsewhere.</summary>
    protected virtual bool CanAct => true;

    public void Bloquear(bool valor) => _bloqueado = valor;

    protected abstract void Act();

    /// <summary>Called for each press that the button takes, before the feedback.</summary>
    protected virtual void OnPress() { }

    protected void Press()
    {
        if (IsInert)
            return;
        OnPress();
        if (look.Shrinks)
            Node.LocalScale = new Vector2(HeldScale);
        ShowFace(down: true);
        Click();
    }

    protected void Release()
    {
        if (IsInert)
            return;
        if (look.Shrinks)
            Node.LocalScale = Vector2.One;
        var acts = CanAct && IsPointerOverUIObject();
        botonTocado = acts && !Repeats;
        if (!botonTocado)
            ShowFace(down: false);
        if (acts)
            Act();
    }

    protected bool IsPointerOverUIObject() => Ui.TopmostAt(Scene, App.Touches.Pointer)?.Name == TestedName;

    protected void Click()
    {
        if (Node.GetOrNull<SoundSource>() is { } click && (RestartsClick || !click.IsPlaying))
            click.Play();
    }

    /// <summary>Gives the face its pressed or its resting look. Asking twice for the same moves nothing.</summary>
    protected virtual void ShowFace(bool down)
    {
        if (look.Darkens)
            Node.Child(PressLook.DarkenedFace).Get<Image>().Color = down ? Grey : Color.White;
        if (look.Drop != 0 && down != _isFaceDown)
            Node.Child(PressLook.NudgedFace).LocalPosition += new Vector2(0, down ? -look.Drop : look.Drop);
        _isFaceDown = down;
    }
}
