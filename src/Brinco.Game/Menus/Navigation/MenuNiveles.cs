/*
 * Loads the main menu or one level as soon as a bound button calls a handler. Each handler without
 * arguments passes a fixed world and level to CargarLevel, which turns the pair into a scene name
 * through LevelId and hands it to App.LoadScene. The component holds no state and reads no saved
 * progress, so its handlers depend on no order of calls, and a level loads even if the player has
 * not reached it.
 */
using Brinco.Game.Core;

namespace Brinco.Game.Menus.Navigation;

/// <summary>Handlers that load one scene at once, whatever the progress, for a scene to bind to buttons.</summary>
public sealed class MenuNiveles : Component
{
    /// <summary>
    /// Goes straight to App.LoadScene, so unlike BotonVolverMenuController, which leads to the same
    /// scene, it needs no GameControl to be found.
    /// </summary>
    public void CargarMenuPrincipal() => App.LoadScene(GameWorlds.MainMenuScene);

    /// <summary>
    /// The world comes first, then the level, and neither is checked here: the caller must pass a
    /// pair that has a scene. For example, (2, 10) asks for the scene of level 10 in world 2.
    /// </summary>
    public void CargarLevel(int mundo, int nivel) => App.LoadScene(new LevelId(mundo, nivel).SceneName);

    /// <summary>
    /// World 1 has handlers for levels 1 to 6, and worlds 2 to 6 for levels 1 to 11. The numbers in
    /// a name must match the arguments, since nothing else ties a button to its level.
    /// </summary>
    public void CargarLevel1_1() => CargarLevel(1, 1);
    public void CargarLevel1_2() => CargarLevel(1, 2);
    public void CargarLevel1_3() => CargarLevel(1, 3);
    public void CargarLevel1_4() => CargarLevel(1, 4);
    public void CargarLevel1_5() => CargarLevel(1, 5);
    public void CargarLevel1_6() => CargarLevel(1, 6);

    public void CargarLevel2_1() => CargarLevel(2, 1);
    public void CargarLevel2_2() => CargarLevel(2, 2);
    public void CargarLevel2_3() => CargarLevel(2, 3);
    public void CargarLevel2_4() => CargarLevel(2, 4);
    public void CargarLevel2_5() => CargarLevel(2, 5);
    public void CargarLevel2_6() => CargarLevel(2, 6);
    public void CargarLevel2_7() => CargarLevel(2, 7);
    public void CargarLevel2_8() => CargarLevel(2, 8);
    public void CargarLevel2_9() => CargarLevel(2, 9);
    public void CargarLevel2_10() => CargarLevel(2, 10);
    public void CargarLevel2_11() => CargarLevel(2, 11);

    public void CargarLevel3_1() => CargarLevel(3, 1);
    public void CargarLevel3_2() => CargarLevel(3, 2);
    public void CargarLevel3_3() => CargarLevel(3, 3);
    public void CargarLevel3_4() => CargarLevel(3, 4);
    public void CargarLevel3_5() => CargarLevel(3, 5);
    public void CargarLevel3_6() => CargarLevel(3, 6);
    public void CargarLevel3_7() => CargarLevel(3, 7);
    public void CargarLevel3_8() => CargarLevel(3, 8);
    public void CargarLevel3_9() => CargarLevel(3, 9);
    public void CargarLevel3_10() => CargarLevel(3, 10);
    public void CargarLevel3_11() => CargarLevel(3, 11);

    public void CargarLevel4_1() => CargarLevel(4, 1);
    public void CargarLevel4_2() => CargarLevel(4, 2);
    public void CargarLevel4_3() => CargarLevel(4, 3);
    public void CargarLevel4_4() => CargarLevel(4, 4);
    public void CargarLevel4_5() => CargarLevel(4, 5);
    public void CargarLevel4_6() => CargarLevel(4, 6);
    public void CargarLevel4_7() => CargarLevel(4, 7);
    public void CargarLevel4_8() => CargarLevel(4, 8);
    public void CargarLevel4_9() => CargarLevel(4, 9);
    public void CargarLevel4_10() => CargarLevel(4, 10);
    public void CargarLevel4_11() => CargarLevel(4, 11);

    public void CargarLevel5_1() => CargarLevel(5, 1);
    public void CargarLevel5_2() => CargarLevel(5, 2);
    public void CargarLevel5_3() => CargarLevel(5, 3);
    public void CargarLevel5_4() => CargarLevel(5, 4);
    public void CargarLevel5_5() => CargarLevel(5, 5);
    public void CargarLevel5_6() => CargarLevel(5, 6);
    public void CargarLevel5_7() => CargarLevel(5, 7);
    public void CargarLevel5_8() => CargarLevel(5, 8);
    public void CargarLevel5_9() => CargarLevel(5, 9);
    public void CargarLevel5_10() => CargarLevel(5, 10);
    public void CargarLevel5_11() => CargarLevel(5, 11);

    public void CargarLevel6_1() => CargarLevel(6, 1);
    public void CargarLevel6_2() => CargarLevel(6, 2);
    public void CargarLevel6_3() => CargarLevel(6, 3);
    public void CargarLevel6_4() => CargarLevel(6, 4);
    public void CargarLevel6_5() => CargarLevel(6, 5);
    public void CargarLevel6_6() => CargarLevel(6, 6);
    public void CargarLevel6_7() => CargarLevel(6, 7);
    public void CargarLevel6_8() => CargarLevel(6, 8);
    public void CargarLevel6_9() => CargarLevel(6, 9);
    public void CargarLevel6_10() => CargarLevel(6, 10);
    public void CargarLevel6_11() => CargarLevel(6, 11);
}
