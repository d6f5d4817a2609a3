namespace Vantrel.Game.Tests;

/// <summary>A running <see cref="TestStage"/>, with its vans in the order that they were added.</summary>
public sealed class TestBoard : IDisposable
{
    public TestBoard(HeadlessGame game, PuzzleBoardVM board)
    {
        Game = game;
        Board = board;
        board.OnFailRequest.Subscribe(Fails.Add).AddTo(board);
    }

    public HeadlessGame Game { get; }

    public PuzzleBoardVM Board { get; }

    public List<FailReason> Fails { get; } = [];

    public IReadOnlyList<ContainerVM> Vans => Board._containerManager.Containers;

    public ContainerState StateOf(int van) => Vans[van].State.CurrentValue;

    /// <summary>Taps each van in turn and waits for it to dock.</summary>
    public void Dock(params int[] vans)
    {
        foreach (int van in vans)
        {
            Game.Tap(Vans[van]);
            Game.RunUntil(() => StateOf(van) >= ContainerState.InHolder);
        }
    }

    public Task<bool> Use(BoosterType booster) => Board.UseBooster(booster, Board.DestroyToken);

    public void Dispose() => Game.Dispose();
}
