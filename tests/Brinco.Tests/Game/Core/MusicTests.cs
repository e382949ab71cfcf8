/*
 * Checks which song a scene plays, and how songs fade, carry over between scenes and restart. The
 * choice is tested without loading the levels: a song is started by hand, the level's name is set
 * on the menu's GameControl, and resuming makes it choose. The fades are timed by letting frames
 * pass and reading the music's volume and state.
 */
using Brinco.Content.Sound;
using Brinco.Game.Core;

namespace Brinco.Tests.Game.Core;

public sealed class MusicTests
{
    /// <summary>
    /// Each row gives the level, the song already playing and the song expected afterwards, where
    /// null means silence. The song before matters: World1-5 silences the menu song but lets boss1
    /// go on, and World2-10 keeps boss2 only if the chaser's intro was seen.
    /// </summary>
    [Theory]
    [InlineData("0", "world3", "menu")]
    [InlineData("MenuNivelesWorld4", "world3", "menu")]
    [InlineData("MenuNivelesWorld101", "menu", "hero")]
    [InlineData("World1-6", "world3", "menu")]
    [InlineData("World1-5", "menu", null)]
    [InlineData("World1-5", "boss1", "boss1")]
    [InlineData("World2-10", "boss2", "world2")]
    [InlineData("World2-10", "boss2", "boss2", true)]
    [InlineData("World3-10", "world3", null)]
    [InlineData("World3-11", "menu", "world3")]
    [InlineData("World4-10", "boss1", null)]
    [InlineData("World4-10", "boss2", "boss2")]
    [InlineData("World5-10", "menu", "world5")]
    [InlineData("World6-10", "boss3", "boss3")]
    [InlineData("World101-3", "menu", "hero")]
    [InlineData("World101-10", "hero", null)]
    [InlineData("World7-1", "world3", "world3")]
    public void ASceneChoosesItsSong(string levelName, string before, string? after, bool chaserSeen = false)
    {
        var play = new Device().Launch();
        play.Progress.AsignarIntroJefeMundo2(chaserSeen);
        play.Music().Play(Sounds.Get($"songs/{before}"), 0.1f);
        var flow = play.Scene.Require<GameControl>();
        // Must be set before RenaudarNivel, which goes by this name and not by the scene that is
        // really loaded.
        flow.levelName = levelName;

        flow.RenaudarNivel(0);

        // Silence means both that the clip is gone and that nothing plays.
        Assert.Same(after is null ? null : Sounds.Get($"songs/{after}"), play.Music().Clip);
        Assert.Equal(after is not null, play.Music().IsPlaying);
    }

    [Fact]
    public void TheMenuSongFadesInAndGoesOnUnbrokenIntoTheNextScene()
    {
        var play = new Device().Launch();
        Assert.InRange(play.Music().Volume, 0.04f, 0.07f);
        play.Tap("BotonJugar");

        for (var frame = 0; frame < 90; frame++)
        {
            play.Wait(1);
            // Looked at after every frame across the scene change: a looping sound may have its
            // volume adjusted, but any other command would mean that the song was interrupted.
            Assert.DoesNotContain(play.App.Audio.Commands, sound => sound.Loop && sound.Action != SoundAction.Adjust);
        }

        Assert.Equal("MenuNivelesWorld1", play.Scene.Name);
        Assert.InRange(play.Music().Volume, 0.1f, 0.111f);
    }

    [Fact]
    public void ASongThatWasFadedOutCanStartAgain()
    {
        var play = new Device().Launch();
        var music = play.Scene.Require<AudioEscenarioController>();
        play.Wait(60);
        music.IniciarCancion(Songs.Boss1);

        music.BajarVolumenLentamente(0);
        // The fade to zero ends in a stop between frame 50 and frame 70.
        play.Wait(50);
        Assert.True(play.Music().IsPlaying);
        play.Wait(20);
        Assert.False(play.Music().IsPlaying);

        music.IniciarCancion(Songs.Boss1);
        // The volume has to be back at 0.1 at once, not left where the fade ended.
        Assert.Equal((true, 0.1f), (play.Music().IsPlaying, play.Music().Volume));
    }
}
