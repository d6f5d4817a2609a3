/*
 * Kills a game at a random point and checks that the next boot on the same data folder still has
 * what was saved. For the two tests that kill during a boot, a trial run first yields BootChanges,
 * which bounds the random kill point. Each round then has a data folder of its own, kills a game
 * in it and passes both to AssertRecovers, which boots again in this process and compares level,
 * coins, skin, boosters and master tables. Soak.Run tallies the strings the rounds return, so the
 * output shows how many kills fell in a write.
 */
using Xunit.Abstractions;

namespace Vantrel.Game.Tests;

/// <summary>However the process is killed, the next start boots with all that had been saved.</summary>
[Trait("Category", "Slow")]
public sealed class KillTests(ITestOutputHelper output)
{
    private const string Old = "old";
    private const string New = "new";
    private const int StartLevel = 7;

    [Fact]
    public void DuringAFirstStart()
    {
        using var trial = new TempFolder(isOnDisk: true);
        var bootChanges = DoomedGame.KillOnceBooted(trial.Path, Old, 0).BootChanges;

        output.WriteLine(Soak.Run(Soak.Rounds(3, 80), random =>
        {
            using var data = new TempFolder(isOnDisk: true);
            // The upper bound of Next is exclusive, so a kill point is at least 1 and at most
            // bootChanges - 1. The folder starts empty, hence a level of 1 if nothing was
            // announced.
            var killed = DoomedGame.KillAfter(data.Path, Old, random.Next(1, bootChanges));
            return AssertRecovers(data, killed, Old, levelBefore: 1);
        }));
    }

    [Fact]
    public void DuringAMasterUpdate()
    {
        // The trial needs the same earlier save as the rounds, because the changes counted must be
        // those of an update and not of a first start.
        using var trial = SaveInProgress();
        var bootChanges = DoomedGame.KillOnceBooted(trial.Path, New, 0).BootChanges;

        output.WriteLine(Soak.Run(Soak.Rounds(3, 70), random =>
        {
            using var data = SaveInProgress();
            var killed = DoomedGame.KillAfter(data.Path, New, random.Next(1, bootChanges));

            // A release can be withdrawn, and then the half-written tables must not pass for the old ones.
            return AssertRecovers(data, killed, random.Pick([Old, New]), StartLevel);
        }));
    }

    [Fact]
    public void WhileSaving() => output.WriteLine(Soak.Run(Soak.Rounds(2, 50), random =>
    {
        using var data = SaveInProgress();
        var killed = DoomedGame.KillOnceBooted(data.Path, Old, random.Next(1, 500));
        return AssertRecovers(data, killed, Old, StartLevel);
    }));

    private static HeadlessGame Boot(TempFolder data, string release) =>
        Booting.FirstStart(new GameOptions { DataPath = data.Path, Master = SavingProgram.Release(release) });

    /// <summary>
    /// The game is disposed on return, before a doomed one opens the folder; the folder passes to
    /// the caller, who disposes it. Six coins go with level 7, as SavingProgram adds one coin for
    /// each level cleared.
    /// </summary>
    private static TempFolder SaveInProgress()
    {
        var data = new TempFolder(isOnDisk: true);
        using var game = Boot(data, Old);
        NormalStageService.I.SetTotalCount(StartLevel);
        WalletService.I.AddCoin(StartLevel - 1);
        return data;
    }

    /// <summary>Returns where the kill fell.</summary>
    private static string AssertRecovers(TempFolder data, DoomedGame killed, string release, int levelBefore)
    {
        // Looked up before Boot, because SQLite rolls an interrupted write back and removes its
        // journal once the database is opened and read.
        var wasWriting = File.Exists(data.Combine($"{SQLiteHelper.Define.DB_NAME}-journal"));
        using var game = Boot(data, release);

        // One more level may have been saved and not yet announced.
        var level = Math.Max(levelBefore, killed.SavedLevel);
        Assert.InRange(NormalStageService.I.TotalCount, level, level + 1);
        // SavingProgram adds the coin before it raises the level, so level 9 implies at least 8
        // coins on top of the first boot's. A coin may be saved ahead of its level, so the top is
        // left open.
        Assert.InRange(WalletService.I.Coin.CurrentValue, ParameterService.I.GetInt("first_boot_coin") + level - 1, int.MaxValue);
        Assert.Equal(SkinService.DefaultBgSkinId, SkinService.I.EquipBgSkinId);
        Assert.Equal(DBModel.I.Game.Booster.Count, DBModel.I.Player.PlayerBooster.Count);
        Sql.AssertHolds(SavingProgram.Release(release));
        return $"{(killed.SavedLevel == 0 ? "booting" : "playing")}, {(wasWriting ? "inside a write" : "between writes")}";
    }
}
