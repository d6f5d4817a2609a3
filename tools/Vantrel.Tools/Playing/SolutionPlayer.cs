using Vantrel.Tools.Levels;

namespace Vantrel.Tools.Playing;

/// <summary>Taps the vans in the order of a stage's stored proof, waiting for each until it can go.</summary>
public sealed class SolutionPlayer(Proof proof) : IPlayer
{
    private List<string>? _taps;
    private VanNames? _names;

    public static SolutionPlayer For(int level)
    {
        int stage = NormalStageService.I.GetStageOrder(level).StageId;
        var proof = Proof.Load(Host.Current.Options.ContentPath).Find(proof => proof.Stage == stage);
        return new SolutionPlayer(proof ?? throw new InvalidDataException($"Stage {stage} has no proof."));
    }

    public ContainerVM? Choose(PuzzleBoardVM board, IReadOnlyList<ContainerVM> free)
    {
        _taps ??= Begin(board);
        var choice = free.FirstOrDefault(van => _names!.Of(van) == _taps.FirstOrDefault());
        if (choice is not null)
        {
            _taps.RemoveAt(0);
        }

        return choice;
    }

    /// <summary>Names the vans before any gimmick has gone, and skips those that the stage itself has docked.</summary>
    private List<string> Begin(PuzzleBoardVM board)
    {
        var names = _names = new VanNames(board);
        var docked = board._containerManager.Containers.Where(van => van.State.CurrentValue > ContainerState.Pickable);
        return [.. proof.Taps.Split(' ').Where(name => !docked.Any(van => names.Of(van) == name))];
    }
}
