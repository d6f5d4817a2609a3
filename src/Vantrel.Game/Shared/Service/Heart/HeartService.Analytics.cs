/*
 * Reports heart gains and losses to analytics. Each addition and removal sends a resource
 * transaction, while the recovery events are thinned out by a counter kept in the save.
 */
namespace Shared.Service;

public sealed partial class HeartService
{
    // The first additions are all reported, later ones are sampled, and in the end none is.
    private const int LogEveryAdditionUpTo = 20;
    private const int LogSampleStep = 10;
    private const int LastLoggedAddition = 100;

    private static void SendAddLog(HeartRecoveryType type, int amount)
    {
        // Counted and saved before the sampling test, so unreported additions move the counter on
        // too, even across restarts.
        var count = ++Row.RecoveryLogSentCount;
        Table.SaveAll();
        AxonService.I.SendVirtualResourceTransaction(amount, AxonResourceType.ENERGY);
        // Additions 1 to 20 are reported, then 30, 40 and so on up to 100; 25 and 110 are not.
        if (count <= LastLoggedAddition && (count <= LogEveryAdditionUpTo || count % LogSampleStep == 0))
        {
            AnalyticsService.I.SendHeartRecovery(count, type);
            AnalyticsService.I.SendEvent(AnalyticsEventNameUtil.Heart.Recovery(count));
        }
    }

    private static void SendRemoveLog(int amount, bool isEmpty)
    {
        AxonService.I.SendVirtualResourceTransaction(-amount, AxonResourceType.ENERGY);
        if (isEmpty)
        {
            SendStageEvent(AnalyticsEventNameUtil.Heart.Empty);
            AxonService.I.SendEnergyDepleted();
        }
    }

    private static void SendStageEvent(Func<int, string> nameForStage) =>
        AnalyticsService.I.SendEvent(nameForStage(AnalyticsService.I.GetCappedAndRoundedStageLevel()));
}
