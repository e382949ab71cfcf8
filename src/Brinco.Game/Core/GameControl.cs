using Brinco.Game.Player;
using Brinco.Game.Screens;

namespace Brinco.Game.Core;

/// <summary>Starts a scene's music and play, carries a level's values, and loads other scenes behind a fade.</summary>
public sealed class GameControl : Component
{
    /// <summary>The <see cref="levelName"/> of the main menu.</summary>
    public const string MainMenuName = "0";

    /// <summary>The flag of <see cref="anim"/> that covers the screen.</summary>
    public const string FadeFlag = "Fade";

    /// <summary>The state of <see cref="anim"/> that uncovers a scene which was loaded behind a fade.</summary>
    public const string UncoverState = "Uncover";

    private const float StartDelay = 0.5f;

    private static readonly AppStatic<bool> ScreenCovered = new();

    /// <summary>The level's label as the player sees it: "3-7".</summary>
    public string index = "";

    /// <summary>The scene's own name, until a load is asked for; from then on the scene to load.</summary>
    public string levelName = "";

    public string siguienteLevel = "";
    public int numeroCoins;
    public required Image black;
    public required Animator anim;

    public void CargarNivel(string level)
    {
        levelName = level;
        Run(FadeAndLoad());
    }

    public void ReiniciarNivel() => CargarNivel(levelName);

    public void SiguienteNivel() => CargarNivel(siguienteLevel);

    /// <summary>There is no such scene, so this ends in the main menu.</summary>
    public void CargarGameOver() => CargarNivel("GameOver");

    /// <summary>Runs the level's start again, after a wait in real seconds.</summary>
    public void RenaudarNivel(float valor) => Run(StartLevel(valor));

    protected override void OnCreate()
    {
        if (ScreenCovered.Value)
            anim.Play(UncoverState);
        ScreenCovered.Value = false;
    }

    protected override void OnStart()
    {
        App.Physics.Gravity = new Vector2(0, -9.81f);
        RenaudarNivel(StartDelay);
    }

    private Routine StartLevel(float delay)
    {
        if (Find<AudioEscenarioController>() is { } music)
            SceneMusic.Choose(levelName, music, Find<DataManager>());
        yield return Wait.Seconds(delay);
        if (Find<PlayerController>()?.Node.Get<Body>().GravityScale == 0)
            CheckPause._instance?.Get<CheckPause>().RenaudarPlayer();
        if (Find<MostrarLevelController>() is not { } banner)
            yield break;
        banner.IniciarQuitarMostrarLevel();
        Find<DataManager>()?.SumarPartidasTotales(1);
    }

    private Routine FadeAndLoad()
    {
        anim.Set(FadeFlag, true);
        yield return Wait.Until(() => black.Alpha == 1);
        ScreenCovered.Value = true;
        App.LoadScene(levelName);
    }
}
