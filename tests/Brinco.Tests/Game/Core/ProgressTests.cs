/*
 * Checks the player's progress as the game sees it through DataManager and as it lands in the save
 * file. Most cases launch a game on an in-memory device, change something and launch again on the
 * same device, which separates what was saved from what lived only in memory. The last case covers
 * the translated texts, which are static and so shared by successive calls.
 */
using Brinco.Game.Core;
using Brinco.Game.Core.Saving;

namespace Brinco.Tests.Game.Core;

public sealed class ProgressTests
{
    [Fact]
    public void TheStartingContentIsOpenInMemoryOnly()
    {
        var device = new Device();
        var store = device.Launch().Progress;

        Assert.Contains("File not found", device.Log);
        // The file holds plain default data although worlds 1 and 101 are already open: the
        // opening is applied in memory and not written.
        Assert.Equal(SaveFormat.Encode(new GameData()), device.Files.Read(SaveFile.Name));
        // The range runs over numbers that are no worlds as well, so asking for one must be
        // harmless.
        Assert.Equal([1, 101], Enumerable.Range(0, 111).Where(world => store.DevuelveMundoDesbloqueado(world) == 1));
        Assert.Equal(20, Enumerable.Range(0, 111).Sum(world => store.DevuelveNivelDesbloqueado(world, 1)));
    }

    [Fact]
    public void ALevelKeepsItsBestStarsAndANumberThatIsNoWorldChangesNothing()
    {
        var device = new Device();
        var store = device.Launch().Progress;
        (int World, int Stars, int Total)[] results =
            [(3, 2, 2), (3, 1, 2), (3, 3, 3), (103, 1, 4), (11, 3, 4), (100, 3, 4)];

        // Only an improvement adds to the total: in world 3, two stars give 2, one star leaves it
        // at 2, three stars add one more. World 103 adds its star, while 11 and 100 are no worlds
        // and leave the total at 4.
        foreach (var (world, stars, total) in results)
        {
            store.AsignarEstrellasNivel(world, 7, stars);
            Assert.Equal(total, device.Saved._estrellasTotales);
        }

        store = device.Launch().Progress;
        int[] worlds = [3, 103, 11];
        Assert.Equal([3, 1, 0], worlds.Select(world => store.DevuelveEstrellasNivel(world, 7)));
    }

    [Fact]
    public void EachSavedFlagComesBackAloneAndEachRunFlagLastsForTheRun()
    {
        // A setter is recognised by its only parameter being named valor. Renaming one would
        // silently take it out of the test, which the count of 20 prevents.
        var setters = typeof(DataManager).GetMethods()
            .Where(method => method.GetParameters() is [{ Name: "valor" }]).ToList();
        Assert.Equal(20, setters.Count);
        foreach (var setter in setters)
        {
            var device = new Device();
            var play = device.Launch();
            setter.Invoke(play.Progress, [true]);
            // Moves on to another scene, where even a flag that is not saved must still be set.
            play.Tap("BotonJugar");
            play.Reaches("MenuNivelesWorld1");

            // The boss intro flags and AsignarMuerto last for the run only; a new launch must find
            // them cleared.
            var isSaved = !setter.Name.Contains("IntroJefe") && setter.Name != nameof(DataManager.AsignarMuerto);
            Assert.Equal([setter.Name], SetFlags(Assert.Single(play.Scene.FindAll<DataManager>())));
            Assert.Equal(isSaved ? [setter.Name] : [], SetFlags(device.Launch().Progress));
        }

        IEnumerable<string> SetFlags(DataManager store) => setters.Select(setter => setter.Name)
            .Where(name => (bool)typeof(DataManager).GetMethod(name.Replace("Asignar", "Devuelve"))!
                .Invoke(store, [])!);
    }

    [Fact]
    public void EveryTextExistsInEveryLanguageWhateverWasShownBefore()
    {
        var app = new Device().Launch().App;
        var english = Texts(Languages.English);
        Assert.Equal(77, english.Count);

        foreach (var language in new[] { Languages.Spanish, Languages.French, Languages.German })
        {
            var texts = Texts(language);
            Assert.DoesNotContain(texts, string.IsNullOrWhiteSpace);
            // Words may be the same in two languages if they are short, up to six letters as in
            // "Normal"; a longer match counts as untranslated.
            Assert.All(texts.Intersect(english), same => Assert.True(same.Length <= "Normal".Length, same));
        }

        // An unknown language number, set right after German, gives the German texts, yet the
        // number itself is kept as 7.
        Assert.Equal(Texts(Languages.German), Texts(7));
        Assert.Equal(7, LocalizationGame.DevuelveLenguaje());
        Assert.Equal(english, Texts(Languages.English));

        List<string> Texts(int language)
        {
            app.Preferences.Set(PreferenceKeys.Language, language);
            LocalizationGame.setLanguaje(app.Preferences);
            // OfType also drops nulls, so a missing English text would lower the count of 77.
            return [.. typeof(LocalizationGame).GetProperties().Select(text => text.GetValue(null)).OfType<string>()];
        }
    }
}
