/*
 * Serves a master package from a local server, damages one of its files in each round and boots a
 * game against it. Run writes the package once, keeps the sound bytes in memory and restores from
 * them, so no damage carries over to a later round. Boot then accepts two endings, the error panel
 * or a stage that has started, and returns which one it was for the tally of Soak.Run.
 */
using Xunit.Abstractions;

namespace Vantrel.Game.Tests;

/// <summary>Whatever a server sends, the boot ends on the error panel or in the stage.</summary>
[Trait("Category", "Slow")]
public sealed class MutatedDownloadTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// The games in Boot change only ContentServer in their settings, so they unpack with this same
    /// default byte.
    /// </summary>
    private static readonly byte Scramble = new GameSettings().ScrambleByte;

    private readonly StaticServer _server = new();

    private static bool HasStopped => Booting.Panel.Node.ActiveSelf;

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Only here must a boot that reaches the stage hold exactly the packaged tables. The other two
    /// tests pack their changes into a valid archive, so different tables may load.
    /// </summary>
    [Fact]
    public void DamagedInTransit() => Run(Soak.Rounds(8, 300), MasterMutations.InTransit, mustStayWhole: true);

    [Fact]
    public void DamagedText() => Run(Soak.Rounds(6, 200), Repacking(MasterMutations.InText));

    [Fact]
    public void DamagedTables() => Run(Soak.Rounds(12, 500), Repacking(MasterMutations.InTables));

    /// <summary>
    /// Packing again after the change gives the archive a fitting checksum, so the damage gets past
    /// the unpacking and reaches the code that reads the document.
    /// </summary>
    private static Func<byte[], Random, byte[]> Repacking(Func<string, Random, string> mutate) =>
        (archive, random) => MasterArchive.Pack(mutate(MasterArchive.Unpack(archive, Scramble), random), Scramble);

    private void Run(int rounds, Func<byte[], Random, byte[]> mutate, bool mustStayWhole = false)
    {
        var files = new MasterPackage(MasterContent.Packaged, Scramble, new DateTime(2027, 1, 1)).WriteTo(_server.Root.Path);
        var sound = files.ToDictionary(file => file, File.ReadAllBytes);

        output.WriteLine(Soak.Run(rounds, random =>
        {
            // About one round in five damages the last file written, and the others damage the
            // first.
            var damaged = random.Next(5) == 0 ? files[^1] : files[0];
            files.ForEach(file => File.WriteAllBytes(file, file == damaged ? mutate(sound[file], random) : sound[file]));
            return Boot(mustStayWhole);
        }));
    }

    /// <summary>Returns where the boot ended.</summary>
    private string Boot(bool mustStayWhole)
    {
        using var game = HeadlessGame.Create(new GameOptions { Settings = new() { ContentServer = _server.Address } });
        game.FailsOnError = false;
        // The exception is held back so that the logged errors are asserted first; they tell more
        // about a failed boot than a wait that ran out.
        var hang = Record.Exception(() =>
        {
            game.TryBoot();
            game.RunUntil(() => HasStopped || Scenes.Find<InGameSceneVM>()?.State > StateType.NotStarted);
            game.Run(0.5f);
        });

        Assert.All(game.TakeErrors(), error => Assert.True(HasStopped, $"{error}"));
        Assert.Null(hang);
        if (HasStopped)
        {
            return $"{Scenes.CurrentName}: {Booting.Panel._desc.Text.ReplaceLineEndings(" ")}";
        }

        if (mustStayWhole)
        {
            Sql.AssertHolds(MasterContent.Packaged);
        }

        return "playing";
    }
}
