/*
 * Writes the look-alike pairs among the library's levels to a text file, asserting nothing.
 */
using Brinco.Content.Levels;
namespace Brinco.Tests.Content.Levels;
public class ScratchLa
{
    [Fact]
    public void Dump() => File.WriteAllLines("/tmp/all-la.txt",
        LookAlikes.Among([.. LevelLibrary.Names.Select(LevelLibrary.Get)]).Select(pair => pair.ToString()));
}
