/*
 * Gives waiting containers new ids behind a short colour animation. ShuffleContainers settles the
 * final plan first, then plays the preview steps, and writes ids only after the last step has
 * ended undisturbed. The previews change colours alone, so an interrupted run needs no more than
 * clearing them. Containers and ids are paired by position, which is why one list is used from
 * plan to commit.
 */
namespace Vantrel.InGame;

// The shuffle booster: the waiting containers pop through a few random-looking colours and settle on new ids.
public sealed partial class ContainerManagerVM
{
    /// <summary>
    /// This is half of MinPopDuration, which keeps the second wait of a step from going below zero;
    /// change the two together.
    /// </summary>
    private const float MinStepInterval = 0.01f;
    private const float MinPopDuration = 0.02f;
    private const float MaxPopShareOfStep = 0.98f;

    public float _shufflePopDuration { get; init; } = 0.45f;

    public float _shufflePopScale { get; init; } = 1.2f;

    public int _shuffleColorStepCount { get; init; } = 6;

    public float _shuffleTotalDuration { get; init; } = 2;

    public List<ContainerVM> GetShuffleableContainers() => _containers.FindAll(container => container.CanParticipateInShuffle());

    /// <summary>True when new ids were committed; false when nothing could change or the run was interrupted.</summary>
    public async Task<bool> ShuffleContainers(
        IEnumerable<ContainerVM>? shuffleableContainers, CancellationToken cancellationToken)
    {
        // The run ends when the caller cancels or when this object is destroyed.
        using var run = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken, DestroyToken);
        // The copy fixes members and order across the awaits, so the planned ids still fit their
        // containers at the end.
        var containers = (shuffleableContainers ?? GetShuffleableContainers()).Where(each => each.IsAlive()).ToList();
        if (BuildFinalShufflePlan(containers) is not { Success: true } finalShufflePlan)
        {
            return false;
        }

        try
        {
            await PlayShuffleSteps(containers, run.Token);
        }
        catch (OperationCanceledException)
        {
            return false;
        }
        finally
        {
            // Runs after success too, so that no preview colour is left when the final ones go on.
            ClearShufflePreview(containers);
        }

        ApplyCommittedShuffle(containers, finalShufflePlan.ShuffledIds);
        containers.ForEach(container => container.UpdateVisibility());
        // Ids have changed without any need for a change of state, so the list of kinds, otherwise
        // kept up by state changes, is built anew.
        RebuildCurrentPickableContainers();
        return true;
    }

    /// <summary>
    /// Ids and keys share the containers' order, and the key groups by shape and remaining
    /// capacity. On failure the default result has a ChangedCount of 0 and so reads as
    /// unsuccessful.
    /// </summary>
    private static ShufflePlanResult BuildFinalShufflePlan(List<ContainerVM> containers)
    {
        int[] ids = [.. containers.Select(container => container.ID)];
        ShuffleGroupKey[] keys = [.. containers.Select(each => new ShuffleGroupKey(each.ShapeId, each.RemainingShuffleCapacity))];
        return ShuffleRotation.TryBuildGroupedShuffledIds(ids, keys, out var shuffledIds)
            ? new ShufflePlanResult(shuffledIds, ShuffleRotation.CountChangedValues(ids, shuffledIds))
            : default;
    }

    /// <summary>
    /// One destroyed container ends the run for all of them.
    /// </summary>
    private static bool IsShuffleInterrupted(List<ContainerVM> containers, CancellationToken token) =>
        token.IsCancellationRequested || containers.Exists(container => !container.IsAlive());

    private static void ThrowIfShuffleInterrupted(List<ContainerVM> containers, CancellationToken token)
    {
        if (IsShuffleInterrupted(containers, token))
        {
            throw new OperationCanceledException(token);
        }
    }

    /// <summary>
    /// Inactive containers skip the animation but still take part in the final plan.
    /// </summary>
    private static List<ContainerVM> CollectVisibleShufflePreviewContainers(List<ContainerVM> containers) =>
        containers.FindAll(container => container.Node.ActiveInHierarchy);

    private static void ClearShufflePreview(List<ContainerVM> containers) =>
        containers.ForEach(container => container.ClearShufflePreview());

    /// <summary>Ends at the top of the last pop, which is when the final colours go on.</summary>
    private async Task PlayShuffleSteps(List<ContainerVM> containers, CancellationToken token)
    {
        var stepCount = Math.Max(_shuffleColorStepCount, 1);
        var stepInterval = MathF.Max(_shuffleTotalDuration / stepCount, MinStepInterval);
        // With the default values a step lasts 0.333 s, so the pop of 0.45 s is cut to 0.327 s and
        // the colours change after 0.163 s. Five full steps and half a pop make about 1.83 s.
        var popDuration = _shufflePopDuration < MinPopDuration
            ? MinPopDuration
            : MathF.Min(_shufflePopDuration, stepInterval * MaxPopShareOfStep);
        var colorSwapDelay = popDuration / 2;

        for (var step = 0; step < stepCount; step++)
        {
            ThrowIfShuffleInterrupted(containers, token);
            var visible = CollectVisibleShufflePreviewContainers(containers);
            visible.ForEach(container => container.PlayShuffleAnimation(delay: 0, _shufflePopScale, popDuration));
            await Wait.Seconds(colorSwapDelay, token);

            ThrowIfShuffleInterrupted(containers, token);
            // The last step returns here, and the caller puts on the final colours in place of
            // another preview.
            if (step < stepCount - 1)
            {
                ClearShufflePreview(containers);
                ApplyShufflePreview(visible, step);
                await Wait.Seconds(stepInterval - colorSwapDelay, token);
            }
        }
    }

    private void ApplyShufflePreview(List<ContainerVM> visible, int step)
    {
        // When no preview order can be built, the containers show their own colours for this step,
        // as the last preview has just been cleared.
        if (ShuffleRotation.TryBuildFakePreviewShuffledIds([.. visible.Select(container => container.ID)], step, out var ids))
        {
            foreach (var (container, id) in visible.Zip(ids))
            {
                container.ApplyShufflePreviewColor(ColorOf(id));
            }
        }
    }

    private void ApplyCommittedShuffle(List<ContainerVM> containers, int[] shuffledIds)
    {
        foreach (var (container, id) in containers.Zip(shuffledIds))
        {
            container.ApplyShuffledColor(id, ColorOf(id));
            // Counts for each container in the plan, including one that keeps its id.
            container.IncrementShuffleCount();
        }
    }

    private Color ColorOf(int id) => TryResolveContainerColor(id, ContainerColors, out var color) ? color : Color.White;

    /// <summary>The new id of each container. A plan that would change none is no plan.</summary>
    private readonly record struct ShufflePlanResult(int[] ShuffledIds, int ChangedCount)
    {
        public bool Success => ChangedCount > 0;
    }
}
