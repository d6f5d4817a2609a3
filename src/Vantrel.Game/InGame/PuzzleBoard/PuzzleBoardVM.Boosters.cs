/*
 * Runs one booster at a time and tells the caller whether to charge for it. UseBooster turns a
 * request away when it is already cancelled or another booster is in use, and RunAsBooster keeps
 * the in-use state in _prop set for as long as the chosen booster's task runs. Each booster
 * reports false when it found nothing to act on.
 */
namespace Vantrel.InGame;

// Applying boosters, one at a time.
public sealed partial class PuzzleBoardVM
{
    private const string SORT_BOOSTER_CONTAINER_COUNT_PARAM_KEY = "ingame_booster_sort_container_count";

    /// <summary>
    /// True when the booster was applied and must be paid for. The callbacks show the select booster's guide and cancel
    /// button.
    /// </summary>
    public async Task<bool> UseBooster(
        BoosterType type,
        CancellationToken cancellationToken,
        Action<bool>? onGuideChanged = null,
        Action<bool>? onSelectionChanged = null)
    {
        if (cancellationToken.IsCancellationRequested || IsUsingBooster)
        {
            return false;
        }

        return await RunAsBooster(type, () => type switch
        {
            BoosterType.Shuffle => UseShuffleBooster(cancellationToken),
            BoosterType.Sort => UseSortBooster(),
            BoosterType.Select => UseSelectBooster(onGuideChanged, onSelectionChanged, cancellationToken),
            BoosterType.Turbo => UseTurboBooster(),
            _ => Task.FromResult(false),
        });
    }

    /// <summary>
    /// A negative parameter becomes 0, which UseSortBooster takes as nothing to sort.
    /// </summary>
    private static int ResolveSortBoosterContainerCount() =>
        Math.Max(0, ParameterService.I.GetInt(SORT_BOOSTER_CONTAINER_COUNT_PARAM_KEY));

    private async Task<bool> RunAsBooster(BoosterType type, Func<Task<bool>> run)
    {
        _prop.SetUsingBooster(true, type);
        try
        {
            return await run();
        }
        finally
        {
            // In a finally block so that a cancelled or failed booster also gives up the in-use
            // state; the exception still reaches the caller.
            _prop.SetUsingBooster(false, BoosterType.None);
        }
    }

    private async Task<bool> UseShuffleBooster(CancellationToken cancellationToken)
    {
        var containers = _containerManager.GetShuffleableContainers();
        // With fewer than two containers there is nothing to swap, so the shuffle is not even
        // started and the result is false.
        return containers.Count >= 2 && await _containerManager.ShuffleContainers(containers, cancellationToken);
    }

    private async Task<bool> UseSortBooster()
    {
        int count = ResolveSortBoosterContainerCount();
        return count > 0
            && _containerHolderManager.HasSortTargetContainers()
            && await _containerHolderManager.SortPiecesToContainersAndWait(count);
    }

    private Task<bool> UseTurboBooster()
    {
        // Only raises the signal and completes at once, so the in-use state is already cleared
        // when UseBooster returns.
        _prop.OnUsedTurboBooster.Value = true;
        return Task.FromResult(true);
    }
}
