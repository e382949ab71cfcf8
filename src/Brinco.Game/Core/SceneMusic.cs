namespace Brinco.Game.Core;

/// <summary>Chooses the music with which a scene starts.</summary>
internal static class SceneMusic
{
    public static void Choose(string levelName, AudioEscenarioController music, DataManager? store)
    {
        if (LevelId.TryParse(levelName, out var level))
            ChooseForLevel(level, music, store);
        else if (MenuSong(levelName, store) is { } song)
            music.IniciarCancion(song);
    }

    private static int? MenuSong(string levelName, DataManager? store) => levelName switch
    {
        GameControl.MainMenuName when store?.DevuelveModoJuego() == GameMode.Normal => Songs.Menu,
        GameControl.MainMenuName when store?.DevuelveModoJuego() == GameMode.Hero => Songs.HeroMenu,
        "World100" => Songs.HeroMenu,
        _ when GameWorlds.TryParseMenuScene(levelName, out var world) =>
            GameWorlds.IsNormal(world) ? Songs.Menu : GameWorlds.IsHero(world) ? Songs.HeroMenu : null,
        _ => null,
    };

    private static void ChooseForLevel(LevelId level, AudioEscenarioController music, DataManager? store)
    {
        if (!LevelId.All.Contains(level))
            return;

        // These bosses start their own song, so their level is silent unless a retry finds it playing.
        if (level.IsBoss && BossSong(level.World) is { } bossSong)
        {
            music.CompruebaQuitarCancion(bossSong);
            return;
        }

        // Once the chaser has appeared, its song goes on through every retry.
        if (level is { IsBoss: true, World: 2 } && store?.DevuelveIntroJefeMundo2() != false)
            return;

        music.IniciarCancion(level.World switch
        {
            GameWorlds.First => Songs.Menu,
            GameWorlds.Hero => Songs.HeroMenu,
            var world => world,
        });
    }

    private static int? BossSong(int world) => world switch
    {
        1 or 3 or GameWorlds.Hero => Songs.Boss1,
        4 => Songs.Boss2,
        6 => Songs.Boss3,
        _ => null,
    };
}
