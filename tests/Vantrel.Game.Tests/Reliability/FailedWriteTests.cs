/*
 * Takes away write access while a game is running and checks what becomes of the failed writes.
 * One test follows a cleared level through the error panel to the next start, another calls the
 * database writes directly, and the last shows that a sealed save fails silently. Locks hold only
 * inside a FilePermissions scope when run as root, and they are lifted before the save is opened
 * again.
 */
using static Vantrel.Game.Tests.Booting;

namespace Vantrel.Game.Tests;

/// <summary>A save that stops taking writes during play stops the game on a message, and keeps what it held.</summary>
public sealed class FailedWriteTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClearThatCannotBeSavedShowsTheSaveErrorAndTheNextStartResumesWhereTheSaveLeftOff(bool isFolder)
    {
        using var game = HeadlessGame.Booted();
        var scene = game.AwaitStage();
        var coins = WalletService.I.Coin.CurrentValue;
        // Taken once the stage is open and before the lock, so it is the state that the next start
        // must find.
        var save = File.ReadAllBytes(Sql.DatabasePath);
        var failures = new List<SaveFailedMessage>();
        using var listener = MessageBroker.Receive<SaveFailedMessage>().Subscribe(failures.Add);
        // A locked folder stops writes too, as SQLite creates its journal beside the database
        // file.
        FileSystemInfo locked = isFolder ? new DirectoryInfo(game.DataPath) : new FileInfo(Sql.DatabasePath);

        locked.Attributes |= FileAttributes.ReadOnly;
        using (FilePermissions.Enforce())
        {
            game.Play(scene);
            game.RunUntil(() => Panel._btn.IsReachable(), description: "the save error");
            Assert.Contains("cannot be written", Panel._desc.Text);
            Assert.Contains(Sql.DatabasePath, Panel._desc.Text);
            // The failure is in the exit code before the button is pressed, so closing the game
            // another way reports it too.
            Assert.Equal((false, 1), (game.IsQuitRequested, game.ExitCode));

            game.Click(Panel._btn);
            game.Step();
            Assert.Equal((true, 1), (game.IsQuitRequested, game.ExitCode));
        }

        // Each later write failed too, and the panel was shown once.
        Assert.Single(failures);

        locked.Attributes &= ~FileAttributes.ReadOnly;
        Assert.Equal(save, File.ReadAllBytes(Sql.DatabasePath));
        using var next = game.Reopen().Boot();
        // The clear was lost with its reward: the next game is at level 1 again with the coins
        // from before.
        Assert.Equal((1, coins), (NormalStageService.I.TotalCount, WalletService.I.Coin.CurrentValue));
    }

    [Theory]
    [InlineData("drop")]
    [InlineData("create")]
    [InlineData("insert")]
    public void EveryWriteThatFailsKeepsSQLitesReason(string write)
    {
        using var game = FirstStart();
        var save = new FileInfo(Sql.DatabasePath);

        save.Attributes |= FileAttributes.ReadOnly;
        using (FilePermissions.Enforce())
        {
            // CreateTable reports success as 0, while the other two return true, so all three are
            // brought to one bool.
            bool isWritten = write switch
            {
                "drop" => SQLiteHelper.I.DropTable("shop"),
                "create" => SQLiteHelper.I.CreateTable("extra", ["INTEGER"], ["id"], ["0"]) == 0,
                _ => DBModel.I.Player.PlayerWallet.SaveAll(),
            };
            Assert.False(isWritten);
        }

        save.Attributes &= ~FileAttributes.ReadOnly;
        // The reason must outlast the failed call, as it is read only after the file is unlocked.
        // SQLite's message for this case contains the word "readonly".
        Assert.Contains("readonly", SQLiteHelper.I.LastError);
    }

    [Fact]
    public void AWipedSaveIsSealedWithoutAnError()
    {
        using var game = HeadlessGame.WithServices();
        var messages = new List<SaveFailedMessage>();
        using var listener = MessageBroker.Receive<SaveFailedMessage>().Subscribe(messages.Add);

        // After sealing, a change to the wallet still runs, but its missing write must not be
        // announced as a failure.
        SQLiteHelper.I.Seal();
        WalletService.I.AddCoin(10);

        Assert.Empty(messages);
    }
}
