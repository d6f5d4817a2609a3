/*
 * Plays a session with default settings, with an ad request, a press on the privacy policy button
 * and a second boot, and fails if the runtime started a connection or a name lookup meanwhile.
 * ConnectionWatch queues those events, and the test reads the queue at the end.
 */
using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Vantrel.Game.Tests;

/// <summary>Runs by itself, since it listens to every socket of the process.</summary>
[Collection(nameof(OfflineTests))]
[CollectionDefinition(nameof(OfflineTests), DisableParallelization = true)]
public sealed class OfflineTests
{
    [Fact]
    public void WithDefaultSettingsNothingGoesOutOnTheNetwork()
    {
        // Made before the first game, so that whatever the boot starts is heard too.
        using var watch = new ConnectionWatch();
        using var first = HeadlessGame.Booted().WithAds();
        AdService.I.ShowRewardVideoAd(RewardVideoAdType.DebugMenu, onSuccess: null);
        first.Run(6f);
        first.Press(GlobalUI.Required.PrivacySetting.Open<PrivacySettingPopup>()?._privacyPolicyBtn);
        using var second = first.Reopen().Boot();
        second.Run(2f);

        Assert.Empty(watch.Attempts);
    }

    /// <summary>Hears of every connection and every name lookup that the runtime starts.</summary>
    private sealed class ConnectionWatch : EventListener
    {
        /// <summary>
        /// Set before the base constructor runs, which already reports existing sources. Events
        /// arrive on the threads that raise them, hence the concurrent queue.
        /// </summary>
        public ConcurrentQueue<string> Attempts { get; } = new();

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name is "System.Net.Sockets" or "System.Net.NameResolution")
            {
                EnableEvents(source, EventLevel.Informational);
            }
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            // Start events come before the outcome, so an attempt that fails still counts.
            if (written.EventName is "ConnectStart" or "ResolutionStart")
            {
                Attempts.Enqueue($"{written.EventName} {string.Join(' ', written.Payload ?? [])}");
            }
        }
    }
}
