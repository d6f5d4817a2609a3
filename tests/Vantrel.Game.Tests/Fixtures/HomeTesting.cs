namespace Vantrel.Game.Tests;

/// <summary>Shorthands for the player's coins and hearts, the calendar and the store.</summary>
internal static class HomeTesting
{
    /// <summary>A stage at which every feature is unlocked.</summary>
    public const int Stage = 24;

    public static int Coins => WalletService.I.Coin.CurrentValue;

    public static int Hearts => HeartService.I.UpdateHeartStatus(QVTimeUtil.GetNow()).HeartCount;

    public static HeadlessGame StartQuietly(Func<MasterContent, MasterContent>? change = null) =>
        HeadlessGame.WithServices(change?.Invoke(HomeDriving.NoGreetings) ?? HomeDriving.NoGreetings);

    public static void Pass(this HeadlessHost game, long seconds) => game.Calendar.Advance(TimeSpan.FromSeconds(seconds));

    public static void PassMidnight(this HeadlessHost game) => game.Calendar.Now = game.Calendar.Now.Date.AddDays(1);

    /// <summary>Answers the store's sheet and lets the purchase finish.</summary>
    public static void AnswerStore(this HeadlessHost game, bool confirm = true)
    {
        game.RunUntil(() => PlatformServices.Current.Overlays.Current is Sheet);
        var sheet = (Sheet)PlatformServices.Current.Overlays.Current!;
        if (confirm)
        {
            sheet.Confirm();
        }
        else
        {
            sheet.Dismiss();
        }

        game.RunUntil(() => !game.IsHalted);
        game.StepFrames(3);
    }
}
