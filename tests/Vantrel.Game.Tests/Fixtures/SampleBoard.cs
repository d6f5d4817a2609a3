namespace Vantrel.Game.Tests;

/// <summary>Opens a <see cref="SampleStage"/> for a test.</summary>
internal static class SampleBoard
{
    public static TestBoard Play(this SampleStage stage, int seed = 1, string? initialRows = null)
    {
        var game = HeadlessGame.WithServices(new GameOptions { Master = stage.ToMaster(), Seed = seed });
        return new TestBoard(game, stage.Open(game, initialRows));
    }

    public static T Find<T>(this TestBoard play)
        where T : Component => play.Board.Node.GetInChildren<T>(includeInactive: true)!;

    /// <summary>The containers that gimmicks have made so far, oldest first.</summary>
    public static List<ContainerVM> GimmickVans(this TestBoard play) => [.. play.Vans.Where(van => van.LayoutIndex < 0)];
}
