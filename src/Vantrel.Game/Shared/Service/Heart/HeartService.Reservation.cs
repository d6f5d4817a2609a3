namespace Shared.Service;

// A stage does not spend a heart when it starts. It reserves one, which a clear releases and giving up spends.
public sealed partial class HeartService
{
    /// <summary>
    /// Whether giving up the stage may spend a heart: one is reserved and no infinite hearts pay for it. A stage that starts
    /// under infinite hearts reserves none.
    /// </summary>
    public bool IsHeartAtStake => Enable && !IsInfinite && Row.RemoveReserveTime > 0;

    /// <summary>Puts this stage's reservation in place of any older one; under infinite hearts, that is none.</summary>
    public void ReserveRemove()
    {
        if (IsInfinite)
        {
            // An earlier stage's reservation, which infinite hearts paid for, would otherwise be charged to this one.
            ResetReserveRemove();
            return;
        }

        Row.RemoveReserveTime = QVTimeUtil.GetNow();
        Table.SaveAll();
    }

    public void ResetReserveRemove()
    {
        if (Row.RemoveReserveTime > 0)
        {
            Row.RemoveReserveTime = 0;
            Table.SaveAll();
        }
    }

    /// <summary>Spends the reserved heart, unless it would have come back by now anyway.</summary>
    public void RemoveHeartIfReserve()
    {
        var elapsed = Math.Max(QVTimeUtil.GetNow() - Row.RemoveReserveTime, 0);
        if (Row.RemoveReserveTime > 0 && elapsed < _heartRecoveryInterval)
        {
            RemoveHeart(1);
        }
    }
}
