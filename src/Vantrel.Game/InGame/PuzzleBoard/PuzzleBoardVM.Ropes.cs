/*
 * Ties parent containers to child containers by ropes and keeps a parent locked while a rope of
 * its own still holds. InitializeContainerRopes makes a binding for each pair and then watches the
 * children's states; when a child leaves, its bindings break, which lowers the parent's count of
 * holding ropes and unlocks it at zero. The visuals follow a second count, which falls as each
 * rope's animation ends. The containers must exist before the ropes are tied, since they are
 * looked up by layout index.
 */
namespace Vantrel.InGame;

// Ropes lock a parent container until all the children that it is tied to have left.
public sealed partial class PuzzleBoardVM
{
    private readonly List<ContainerRopeBinding> _containerRopeBindings = [];
    private readonly Dictionary<ContainerVM, ContainerRopeParentState> _containerRopeParentStates = [];
    private readonly CompositeDisposable _containerRopeSubscriptions = [];

    public Template<ContainerRope>? _containerRopePrefab { get; init; }

    private static bool IsContainerRopeLocked(ContainerVM container) => container.IsContainerRopeLocked;

    private void InitializeContainerRopes()
    {
        ClearContainerRopes();
        foreach (var ropeId in GimmickIdsOf(GimmickType.ContainerRope))
        {
            TieRope(ropeId);
        }

        // The ropes are all tied before the first subscription, so a state reported upon
        // subscribing already finds the child's bindings. Distinct gives a child with several
        // parents one subscription, which is enough because a break covers all of its ropes.
        foreach (var child in _containerRopeBindings.Select(binding => binding.Child).Distinct())
        {
            _containerRopeSubscriptions.Add(child.State.Subscribe(state => OnContainerRopeChildStateChanged(child, state)));
        }
    }

    private void ClearContainerRopes()
    {
        // Clear disposes the subscriptions but leaves the composite usable for the next set of
        // ropes; after Dispose, anything added would be disposed at once.
        _containerRopeSubscriptions.Clear();
        foreach (var parent in _containerRopeParentStates.Keys)
        {
            parent.OrNull()?.SetContainerRopeLocked(false);
            parent.OrNull()?.SetRopeRootVisible(false);
        }

        _containerRopeBindings.ForEach(binding => binding.Rope.Node.Destroy());
        _containerRopeBindings.Clear();
        _containerRopeParentStates.Clear();
    }

    /// <summary>Frees a container that is moved by force, whichever end of its ropes it is on.</summary>
    private void BreakContainerRopesForContainer(ContainerVM container) =>
        _containerRopeBindings
            .FindAll(binding => binding.Parent == container || binding.Child == container)
            .ForEach(BreakContainerRopeBinding);

    private void TieRope(int ropeId)
    {
        var rows = GimmickService.I.GetContainerRope(ropeId);
        if (!ContainerRopeRows.TryResolveContainerRopeLayoutIndexes(rows, out var parentIndex, out var childIndexes)
            || FindContainerByLayoutIndex(parentIndex) is not { } parent)
        {
            return;
        }

        // OfType drops the nulls of children that were not found, so the remaining children are
        // still tied. A missing parent, in contrast, ends the method above.
        foreach (var child in childIndexes.Select(FindContainerByLayoutIndex).OfType<ContainerVM>())
        {
            if (!HasDuplicateContainerRopeBinding(parent, child))
            {
                CreateContainerRopeBinding(ropeId, parent, child);
            }
        }
    }

    private ContainerVM? FindContainerByLayoutIndex(int layoutIndex) =>
        _containerManager.Containers.FirstOrDefault(container => container.IsAlive() && container.LayoutIndex == layoutIndex);

    private bool HasDuplicateContainerRopeBinding(ContainerVM parent, ContainerVM child) =>
        _containerRopeBindings.Exists(binding => binding.Parent == parent && binding.Child == child);

    private ContainerRope InstantiateContainerRope(ContainerVM parent) =>
        _containerRopePrefab?.Instantiate(parent.RopeRoot) ?? parent.RopeRoot.AddChild("ContainerRope").Add<ContainerRope>();

    private ContainerRopeParentState GetOrCreateContainerRopeParentState(ContainerVM parent) =>
        _containerRopeParentStates.GetValueOrDefault(parent) ?? (_containerRopeParentStates[parent] = new());

    private void CreateContainerRopeBinding(int ropeId, ContainerVM parent, ContainerVM child)
    {
        var rope = InstantiateContainerRope(parent);
        // Layout indexes count from 0 and the names from 1: rope 7 from index 0 to index 3 becomes
        // ContainerRope_7_Row1_Row4.
        rope.Node.Name = $"ContainerRope_{ropeId}_Row{parent.LayoutIndex + 1}_Row{child.LayoutIndex + 1}";
        rope.Initialize(parent.RopeBegin, child.RopeEnd, () => BreakContainerRopesForChild(child));
        _containerRopeBindings.Add(new ContainerRopeBinding(ropeId, parent, child, rope));

        var state = GetOrCreateContainerRopeParentState(parent);
        state.LockedRopeCount++;
        state.VisibleRopeCount++;
        parent.SetContainerRopeLocked(true);
        parent.SetRopeRootVisible(true);
    }

    private void OnContainerRopeChildStateChanged(ContainerVM child, ContainerState state)
    {
        // Arming leaves the parent's lock in place. The break comes from the rope's own callback
        // or from the child's later states, whichever is first.
        if (state == ContainerState.MovingToEdge)
        {
            UnbrokenRopesOfChild(child).ForEach(binding => binding.Rope.ArmForBreak());
        }
        else if (state is ContainerState.MovingIntoHolder or ContainerState.InHolder)
        {
            BreakContainerRopesForChild(child);
        }
    }

    private List<ContainerRopeBinding> UnbrokenRopesOfChild(ContainerVM child) =>
        _containerRopeBindings.FindAll(binding => binding.Child == child && !binding.IsBroken);

    private void BreakContainerRopesForChild(ContainerVM child) => UnbrokenRopesOfChild(child).ForEach(BreakContainerRopeBinding);

    private void BreakContainerRopeBinding(ContainerRopeBinding binding)
    {
        if (binding.IsBroken)
        {
            return;
        }

        // Set before the counts change: the rope's callback, the child's state and a forced move
        // can all lead here for the same rope, and a second pass would lower the counts twice.
        binding.IsBroken = true;
        // With three ropes the count runs 3, 2, 1, 0, and the last break unlocks the parent
        // without waiting for the animation.
        if (--_containerRopeParentStates[binding.Parent].LockedRopeCount == 0)
        {
            binding.Parent.SetContainerRopeLocked(false);
        }

        if (binding.Rope.IsAlive())
        {
            binding.Rope.BreakAndDespawn(() => HandleContainerRopeVisualCompleted(binding.Parent));
        }
        else
        {
            HandleContainerRopeVisualCompleted(binding.Parent);
        }
    }

    private void HandleContainerRopeVisualCompleted(ContainerVM parent)
    {
        // The callback may arrive after the parent is gone or after ClearContainerRopes has
        // emptied the states; there is then nothing left to hide.
        if (parent.IsAlive() && _containerRopeParentStates.TryGetValue(parent, out var state) && --state.VisibleRopeCount == 0)
        {
            parent.PlayRopeVisualRelease(() => parent.SetRopeRootVisible(false));
        }
    }

    /// <summary>
    /// A broken binding stays in the list until ClearContainerRopes, so a search for ropes that
    /// still hold has to check IsBroken.
    /// </summary>
    private sealed record ContainerRopeBinding(int RopeId, ContainerVM Parent, ContainerVM Child, ContainerRope Rope)
    {
        public bool IsBroken { get; set; }
    }

    private sealed class ContainerRopeParentState
    {
        /// <summary>The parent's ropes that still hold.</summary>
        public int LockedRopeCount { get; set; }

        /// <summary>The parent's ropes that have not finished snapping back.</summary>
        public int VisibleRopeCount { get; set; }
    }
}
