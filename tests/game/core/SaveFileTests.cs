/*
 * Checks that the save file survives failed writes, damage and files from a newer version. The
 * tests put hand-written images on the test disk, boot a game on them, and then save or reboot.
 * Disk.ChangesLeft limits how many changes the disk still accepts, with null for no limit, and so
 * makes a save fail at a chosen step. Results are read back from the disk or from the next game.
 */
using static Quorvantelis.Game.Tests.HandWrittenSave;

namespace Quorvantelis.Game.Tests;

public class SaveFileTests
{
    private const string Backup = FileName + ".bak";

    private static readonly byte[] Good = new HandWrittenSave().Bytes();

    [Fact]
    public void ASaveCutShortAtAnyStepLeavesTheWholeOldProgress()
    {
        // The loop has no upper bound: it allows one more disk change per round and ends at the
        // first save that succeeds.
        for (var steps = 0; ; steps++)
        {
            using var game = BootWith((FileName, Good));
            game.Data.m_coin.Set(999);
            game.Disk.ChangesLeft = steps;
            var saved = game.Data.SaveToFile();
            Assert.Equal(!saved, game.Logged.Any(line => line.Message.Contains("could not be saved")));

            using var again = game.Reboot();
            Assert.Equal(saved ? 999 : 250, again.Data.m_coin.Get());
            if (saved)
            {
                // Success with no change allowed would mean that no interrupted save had been
                // tried.
                Assert.NotEqual(0, steps);
                Assert.Equal(Good, again.Disk.Read(Backup));
                return;
            }
        }
    }

    [Fact]
    public void ASaveThatFailedInTheBackgroundIsTriedAgainWhenTheGameEnds()
    {
        using var game = BootWith((FileName, Good));
        game.Data.m_coin.Set(999);
        game.Disk.ChangesLeft = 0;
        game.Runtime.SetBackground(true);

        // Room on the disk again, and the game is ended from the background, where nothing else would save it.
        game.Disk.ChangesLeft = null;
        using var again = game.Reboot();
        Assert.Equal(999, again.Data.m_coin.Get());
    }

    [Theory]
    [InlineData(true, 250, "previous save", false)]
    [InlineData(false, 0, "new game", false)]
    [InlineData(false, 0, "chosen character is 99", true)]
    public void ADamagedFileIsKeptAndTheGameGoesOnFromTheBackupIfThereIsOne(bool hasBackup, int coins, string logged, bool unusableValue)
    {
        var damaged = unusableValue ? new HandWrittenSave { MyActor = 99 }.Bytes() : Good[..300];
        using var game = BootWith(hasBackup ? [(FileName, damaged), (Backup, Good)] : [(FileName, damaged)]);
        Assert.Equal(coins, game.Data.m_coin.Get());
        Assert.Contains(game.Logged, line => line.Message.Contains(logged));

        Assert.True(game.Data.SaveToFile());
        Assert.Equal(coins, game.SaveOnDisk.m_coin.Get());
        Assert.Equal(damaged, game.Disk.Read(FileName + ".kept-1"));
        // The damaged file must not take the backup's place: a good backup stays as it was, and
        // without one none is made.
        Assert.Equal(hasBackup ? Good : null, game.Disk.Exists(Backup) ? game.Disk.Read(Backup) : null);
    }

    [Fact]
    public void ANewerFileIsNotReplacedUntilItHasBeenKeptBesideEarlierKeptFiles()
    {
        var newer = new HandWrittenSave { Version = 167 }.Bytes();
        using var game = TestGame.Boot(new()
        {
            Prepare = boot =>
            {
                Display.Current.Resize(1920, 1080);
                boot.Disk.Write(FileName, newer);
                boot.Disk.Write(FileName + ".kept-1", [1, 2, 3]);
                // Set after the two writes above, which would otherwise fail as well. From here on
                // the game can't move the newer file aside, so it must refuse to save over it.
                boot.Disk.ChangesLeft = 0;
            },
        });
        Assert.Equal((0, 167), (game.Data.m_coin.Get(), game.Data.m_loaded_version));
        Assert.True(Quality.Shadows, "The device's default options were not applied.");
        Assert.False(game.Data.SaveToFile());
        Assert.Equal(newer, game.Disk.Read(FileName));

        game.Disk.ChangesLeft = null;
        Assert.True(game.Data.SaveToFile());
        // The name kept-1 is taken, so the newer file goes to the next free number.
        Assert.Equal([1, 2, 3], game.Disk.Read(FileName + ".kept-1"));
        Assert.Equal(newer, game.Disk.Read(FileName + ".kept-2"));
    }
}
