/*
 * Makes a sound save with a first game, spoils it or locks it, and lets a second game try to boot
 * from it. ChangeSave rewrites the file between Reopen and the boot, and AssertRefused does the
 * boot and checks the message, the exit code and the file. The damage must therefore be done
 * before AssertRefused is called, as it takes the file's bytes at its start as those to be kept.
 */
using Xunit.Abstractions;
using static Vantrel.Game.Tests.Booting;

namespace Vantrel.Game.Tests;

/// <summary>A save that cannot be used stops the boot on a message that names it, and is left byte for byte.</summary>
public sealed class DamagedSaveTests(ITestOutputHelper output)
{
    private const int PageSize = 4096;

    [Theory]
    [InlineData("sqlite_master")]
    [InlineData("player_wallet")]
    [InlineData("region")]
    public void AFlippedBit(string table)
    {
        using var first = FirstStart();
        var entry = SQLiteHelper.I.GetAllData("sqlite_master").Rows.Find(row => table.Equals(row["name"]));
        // The schema table does not list itself; a name that is not found falls back to page 1,
        // where the schema starts.
        var page = (long?)entry?["rootpage"] ?? 1;

        using var second = first.Reopen();
        // Pages count from 1, so page * PageSize is the end of the page. For page 1 the changed
        // byte is 4096 - 200 = 3896.
        ChangeSave(save => Flip(save, (int)(page * PageSize) - 200));

        AssertRefused(second, "cannot be read");
    }

    /// <summary>
    /// A positive number is the length to keep, a negative one the bytes to drop from the end: -1
    /// drops the last byte. The save must be longer than 40 pages, or the slice throws.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(100)]
    [InlineData(PageSize)]
    [InlineData(40 * PageSize)]
    [InlineData(-1)]
    public void ATruncatedFile(int length)
    {
        using var first = FirstStart();

        using var second = first.Reopen();
        ChangeSave(save => length > 0 ? save[..length] : save[..^-length]);

        AssertRefused(second, "cannot be read");
    }

    [Fact]
    public void ACellOfTheWrongType()
    {
        using var first = FirstStart();
        // SQLite accepts text in a numeric column, so the file itself stays valid and only reading
        // the row as its type can find the fault.
        Sql.Run("UPDATE player_wallet SET coin = 'lots';");

        using var second = first.Reopen();

        AssertRefused(second, "cannot be read");
    }

    [Fact]
    public void AnotherKey()
    {
        using var content = new TempFolder();
        Directory.CreateDirectory(content.Combine("Data"));
        File.WriteAllText(content.Combine("Data/Data.bytes"), $$"""{"DBKey": "x'{{new string('7', 64)}}'"}""");
        using var first = HeadlessGame.Create(new GameOptions { ContentPath = content.Path });
        // Only the database is set up, not the whole game, as this content folder has nothing in
        // it but the key.
        first.Finish(DBModel.I.Init());

        // The second game goes back to the default content and so opens the same save with a
        // different key.
        using var second = first.Reopen(options => options with { ContentPath = new GameOptions().ContentPath });

        AssertRefused(second, "cannot be read");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReadOnlyFileOrFolder(bool isFolder)
    {
        using var first = FirstStart();
        using var second = first.Reopen();
        FileSystemInfo locked = isFolder ? new DirectoryInfo(second.DataPath) : new FileInfo(Sql.DatabasePath);

        locked.Attributes |= FileAttributes.ReadOnly;
        // The limits bind the calling thread, so the boot has to run inside this scope.
        using (FilePermissions.Enforce())
        {
            AssertRefused(second, "cannot be written");
        }

        // Unlocked again before the games are disposed at the end of the test.
        locked.Attributes &= ~FileAttributes.ReadOnly;
    }

    [Fact]
    [Trait("Category", "Slow")]
    public void DamageAnywhere() => output.WriteLine(Soak.Run(Soak.Rounds(6, 200), random =>
    {
        using var first = FirstStart();
        using var second = first.Reopen();
        var isCut = random.Next(2) == 0;
        // A cut keeps from 1 byte to all but one, so the file is never empty and never whole.
        ChangeSave(save => isCut ? save[..random.Next(1, save.Length)] : Flip(save, random.Next(save.Length)));

        AssertRefused(second, "cannot be read");
        return isCut ? "truncated" : "flipped";
    }));

    /// <summary>
    /// Inverts the lowest bit in place, so 0x40 becomes 0x41, and hands back the same array to suit
    /// ChangeSave.
    /// </summary>
    private static byte[] Flip(byte[] bytes, int at)
    {
        bytes[at] ^= 1;
        return bytes;
    }

    private static void ChangeSave(Func<byte[], byte[]> change) =>
        File.WriteAllBytes(Sql.DatabasePath, change(File.ReadAllBytes(Sql.DatabasePath)));

    private static void AssertRefused(HeadlessGame game, string reason)
    {
        // Taken after the damage: the file must stay as it was found, not as it was before.
        var save = File.ReadAllBytes(Sql.DatabasePath);

        game.FailToBoot();
        Assert.Contains(reason, Panel._desc.Text);
        Assert.Contains(Sql.DatabasePath, Panel._desc.Text);

        // The window's close would end the game with failure too.
        Assert.Equal((false, 1), (game.IsQuitRequested, game.ExitCode));

        // The button sounds with no settings read from the save.
        game.Click(Panel._btn);
        game.Step();
        Assert.Empty(game.TakeErrors());
        Assert.Equal((true, 1), (game.IsQuitRequested, game.ExitCode));

        // Pausing must not write to the refused save either, so the bytes are compared only after
        // it.
        game.SetPaused(true);
        Assert.Equal(save, File.ReadAllBytes(Sql.DatabasePath));
    }
}
