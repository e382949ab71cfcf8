/*
 * Starts each scene in the catalogue, runs it for 30 frames and draws it, so one that throws on
 * the way or draws no quads fails under its name.
 */
using Brinco.Content.Art;
using Brinco.Content.Scenes;
using Brinco.Tools.Play;

namespace Brinco.Tests.Content;

public class SceneCatalogTests
{
    public static TheoryData<string> Scenes => [.. SceneCatalog.Names];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EverySceneBuildsRunsAndDraws(string scene)
    {
        var play = Playthrough.At(scene);
        var picture = new DrawList(GameFont.Instance);
        play.Wait(30);
        play.App.Draw(picture);

        Assert.Equal(scene, play.Scene.Name);
        Assert.NotEqual(0, picture.Quads.Length);
    }
}
