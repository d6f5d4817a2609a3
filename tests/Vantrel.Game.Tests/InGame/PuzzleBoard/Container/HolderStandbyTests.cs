/*
 * Exercises a hand-built slot row with the two optional parts, an unlock button and a standby
 * root. The constructor starts the services, wires the row and calls Init, so a test begins with
 * one open normal slot and three locked ones. Slots then move between the row and the standby
 * queue, and a dequeued slot is not handed out again.
 */
namespace Vantrel.Game.Tests;

/// <summary>A row with an unlock button and a standby area, which the game's own board does without.</summary>
public sealed class HolderStandbyTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.WithServices();
    private readonly Button _unlockButton;
    private readonly ContainerHolderManager _row;

    public HolderStandbyTests()
    {
        _unlockButton = Scenes.Add(Canvas.Create("Hud")).Child("Unlock").Size(200, 80).TextButton("Unlock", Palette.Green);
        var root = Scenes.Add(new Node("Row"));
        _row = root.Add(new ContainerHolderManager
        {
            _holdersRoot = root.AddChild("Holders"),
            _standbyRoot = root.AddChild("Standby"),
            _holderPrefab = HolderTemplates.Row().Require<ContainerHolderManager>()._holderPrefab,
            _unlockBtn = _unlockButton,
        });
        // Holders comes out as VIP, normal, then the two reward slots, and the tests pick them by
        // these indexes.
        _row.Init(new ContainerHolderManagerModel(normalCount: 1, rewardCount: 2, vipCount: 1));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheUnlockButtonPulsesWhileOneSlotIsFree()
    {
        _game.Run(0.35f);
        Assert.Equal(1.1f, _unlockButton.Node.LocalScale.X, 0.01f);

        // A second free slot ends the pulse, and the button must return to its exact size instead
        // of freezing partway.
        _row.UnlockOneRewardHolder();
        _game.Run(0.1f);

        Assert.Equal(Vector3.One, _unlockButton.Node.LocalScale);
    }

    [Fact]
    public void TheFreeOfferPutsOneLockedSlotOnStandbyHoweverOftenItIsClicked()
    {
        var vip = _row.Holders[0];
        _game.Click(_unlockButton);
        var popup = _game.AwaitPopup<AddContainerPopup>();
        // The position is kept because both taps must hit the same point, even if the first one
        // already closes the popup.
        var accept = popup._buyByAdBtn.Node.Position.XY;

        _game.Tap(accept);
        _game.Tap(accept);
        _game.RunUntil(() => !popup.IsAlive());

        Assert.Equal((true, false), (vip.IsAvailable(), vip.Node.ActiveSelf));
        Assert.Same(_row._standbyRoot, vip.Node.Parent);
        Assert.Same(vip, _row.DequeueUnlockedStandbyHolder());
        Assert.Null(_row.DequeueUnlockedStandbyHolder());
    }

    [Fact]
    public void StandbyKeepsItsOrderAndSkipsSlotsThatAreLockedBackInTheRowOrGone()
    {
        var (vip, normal, reward, lastReward) = (_row.Holders[0], _row.Holders[1], _row.Holders[2], _row.Holders[3]);
        foreach (var slot in _row.Holders)
        {
            _row.SendToStandby(slot, isLocked: false);
        }

        Assert.Null(_row.GetAvailableHolder());
        Assert.Equal((0, false), (_row.LoopHolderCount, _row.IsAboutToReachSpaceLimit()));

        _row.SendToStandby(reward, isLocked: true);
        // Index 5 lies past the end of the empty row, and the slot is still mounted.
        _row.MountToLoopAtIndex(normal, 5);
        vip.Node.Destroy();
        // Destruction takes effect in the step, so the queue meets a slot that is gone.
        _game.Step();

        Assert.Same(normal, _row.GetAvailableHolder());
        Assert.True(normal.Node.ActiveInHierarchy);
        // The VIP slot is destroyed, the normal one is mounted and the first reward slot is
        // locked, which leaves the last one.
        Assert.Same(lastReward, _row.DequeueUnlockedStandbyHolder());
        Assert.Null(_row.DequeueUnlockedStandbyHolder());
    }
}
