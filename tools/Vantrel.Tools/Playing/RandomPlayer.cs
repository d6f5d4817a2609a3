namespace Vantrel.Tools.Playing;

/// <summary>Taps any container that is free. How often it wins shows how forgiving a level is.</summary>
public sealed class RandomPlayer(int seed) : IPlayer
{
    private readonly Random _random = new(seed);

    public ContainerVM Choose(PuzzleBoardVM board, IReadOnlyList<ContainerVM> free) => free[_random.Next(free.Count)];
}
