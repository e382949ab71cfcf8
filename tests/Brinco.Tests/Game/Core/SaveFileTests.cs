/*
 * Checks that saved progress survives failing disks, damaged files and impossible values. Most
 * cases start from a disk with two saves, where the main file holds 2 deaths and the spare holds
 * 1, so the number loaded afterwards tells which file was used. The failure cases first count the
 * disk operations of a clean run and then repeat the run once for each operation, with that one
 * failing. Files that cannot be read must be kept under a numbered name.
 */
using Brinco.Game.Core.Saving;
using Brinco.Tests.Engine;

namespace Brinco.Tests.Game.Core;

public sealed class SaveFileTests
{
    private readonly List<string> _log = [];

    [Fact]
    public void TheFirstLoadWritesAFreshFile()
    {
        var disk = new FailingDisk();

        Assert.Equal("World1-1", Open(disk).Load()._levelActual);

        Assert.Equal(["File not found"], _log);
        Assert.Equal(SaveFormat.Encode(new GameData()), disk.Files[SaveFile.Name]);
    }

    /// <summary>
    /// One failure stands for a passing fault, int.MaxValue for a disk that never recovers.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(int.MaxValue)]
    public void WhicheverOperationOfASaveFailsTheOldProgressRemains(int failures)
    {
        var operations = CountOperations(disk => Open(disk).Save(Progress(3)));
        for (var failing = 0; failing < operations; failing++)
        {
            var disk = DiskWithTwoSaves();
            var file = Open(disk);
            // Preparing the disk writes to the same log, and the check below wants only the line
            // of the failing save.
            _log.Clear();
            disk.Fail(after: failing, failures);

            file.Save(Progress(3));

            Assert.StartsWith("Could not save", Assert.Single(_log));
            // Looks at a copy, because the load would otherwise run into the failures still set on
            // the disk and could use them up.
            AssertHolds(2, disk.Copy());
            file.Save(Progress(4));
            // After a single failure the same SaveFile must be able to save again; on a dead disk
            // the second save is still there.
            AssertHolds(failures == 1 ? 4 : 2, disk.Copy());
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(int.MaxValue)]
    public void AFailureWhileLoadingNeverOverwritesTheFile(int failures)
    {
        for (var failing = 0; failing < CountOperations(disk => Open(disk).Load()); failing++)
        {
            var disk = DiskWithTwoSaves();
            var file = Open(disk);
            disk.Fail(after: failing, failures);

            // One failure makes the load fall back to the spare with 1 death; if all goes on
            // failing, the game starts with fresh data and 0 deaths.
            Assert.Equal(failures == 1 ? 1 : 0, file.Load()._muertesTotales);

            disk.Fail(after: 0, failures: 0);
            // Two saves, since one alone would leave the spare's place as a refuge for the old
            // main file. Even after both, the progress with 2 deaths must still exist under some
            // name.
            file.Save(Progress(3));
            file.Save(Progress(4));
            Assert.Contains(SaveFormat.Encode(Progress(2)), disk.Files.Values);
            AssertHolds(4, disk);
        }
    }

    [Fact]
    public void EveryCutAndEveryFlippedByteFallsBackToTheSpareAndKeepsTheDamagedFile()
    {
        var whole = SaveFormat.Encode(Progress(2));
        var twoSaves = DiskWithTwoSaves();
        for (var at = 0; at < whole.Length; at++)
        {
            // Flips one bit per byte, a different one each time: at index 10 it is bit 2, so the
            // byte is XORed with 4. The cut at index 0 gives an empty file.
            byte[] flipped = [.. whole[..at], (byte)(whole[at] ^ (1 << (at % 8))), .. whole[(at + 1)..]];
            foreach (var damaged in new[] { whole[..at], flipped })
            {
                var disk = twoSaves.Copy();
                disk.Files[SaveFile.Name] = damaged;

                AssertHolds(1, disk);
                // Relies on the load inside AssertHolds, which sets the file aside. Same asks for
                // the very array, so the damaged bytes were moved and not rewritten.
                Assert.Same(damaged, disk.Files["save.dat.unreadable-1"]);
            }
        }
    }

    [Fact]
    public void WithBothFilesDamagedTheGameStartsAfreshAndKeepsThemBesideEarlierOnes()
    {
        var disk = new FailingDisk
        {
            Files = { [SaveFile.Name] = [1], [SaveFile.SpareName] = [2], ["save.dat.unreadable-1"] = [3] },
        };

        Assert.Equal(0, Open(disk).Load()._muertesTotales);

        // An earlier unreadable file keeps its number and the new one takes the next, 2; the spare
        // is numbered on its own, from 1.
        Assert.Equal([3], disk.Files["save.dat.unreadable-1"]);
        Assert.Equal([1], disk.Files["save.dat.unreadable-2"]);
        Assert.Equal([2], disk.Files["save.bak.unreadable-1"]);
    }

    [Fact]
    public void ImpossibleValuesAreNeitherLoadedNorSaved()
    {
        // Each entry spoils one thing in otherwise valid data, so a rule that is no longer checked
        // shows up by itself.
        Action<GameData>[] faults =
        [
            data => data._levelActual = null!,
            data => data._estrellasTotales = -1,
            data => data._modoJuego = 2,
            data => data._mundosCompletados = [0, 1],
            data => data._mundosDesbloqueados[4] = 2,
            data => data._nivelesDesbloqueadosMundo = data._nivelesDesbloqueadosMundo[1..],
            data => data._estrellasNivelesMundo[3] = null!,
            data => data.Stars(101)![11] = 4,
        ];
        foreach (var spoil in faults)
        {
            var data = Progress(3);
            spoil(data);
            var disk = DiskWithTwoSaves();

            Open(disk).Save(data);
            AssertHolds(2, disk);

            // Encoding directly bypasses the check in Save and puts the bad data on disk, where
            // only the load can reject it and turn to the spare.
            disk.Files[SaveFile.Name] = SaveFormat.Encode(data);
            AssertHolds(1, disk);
        }
    }

    /// <summary>
    /// The number goes into three fields, so two records with different numbers differ in more than
    /// the deaths. It also serves as an index into the stars of world 3 and must lie within them.
    /// </summary>
    private static GameData Progress(int deaths)
    {
        var data = new GameData { _muertesTotales = deaths, _levelActual = $"World3-{deaths}" };
        data.Stars(3)![deaths] = 2;
        return data;
    }

    private SaveFile Open(FailingDisk disk) => new(disk, _log.Add);

    /// <summary>
    /// Compares encoded bytes, so every field that is saved counts. The load is a real one and may
    /// rename files on the given disk.
    /// </summary>
    private void AssertHolds(int deaths, FailingDisk disk) =>
        Assert.True(SaveFormat.Encode(Progress(deaths)).AsSpan().SequenceEqual(SaveFormat.Encode(Open(disk).Load())));

    private FailingDisk DiskWithTwoSaves()
    {
        var disk = new FailingDisk();
        Open(disk).Save(Progress(1));
        Open(disk).Save(Progress(2));
        return disk.Copy();
    }

    private int CountOperations(Action<FailingDisk> work)
    {
        var disk = DiskWithTwoSaves();
        work(disk);
        // With no operations counted, the loops of the callers would not run and their tests would
        // pass without checking anything.
        Assert.NotEqual(0, disk.Operations);
        return disk.Operations;
    }
}
