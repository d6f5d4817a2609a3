/*
 * Checks how the static message broker delivers to its listeners, and that its subscriptions last
 * no longer than the host they were made under.
 */
using R3;

namespace Vantrel.Engine.Tests;

public sealed class MessageBrokerTests
{
    [Fact]
    public void ListenersMayPublishAndUnsubscribeDuringADelivery()
    {
        using var host = new HeadlessHost();
        List<string> heard = [];
        // Declared ahead so that the first listener can capture it; it is set before anything is
        // published.
        IDisposable? third = null;
        MessageBroker.Receive<int>().Subscribe(number =>
        {
            heard.Add($"first {number}");
            third?.Dispose();
            if (number == 1)
            {
                MessageBroker.Publish(2);
            }
        });
        MessageBroker.Receive<int>().Subscribe(number => heard.Add($"second {number}"));
        third = MessageBroker.Receive<int>().Subscribe(number => heard.Add($"third {number}"));

        // The first listener drops the third before its turn and publishes 2, which reaches both
        // remaining listeners before the second one hears 1.
        MessageBroker.Publish(1);

        Assert.Equal(["first 1", "first 2", "second 2", "second 1"], heard);
    }

    [Fact]
    public void ANewHostStartsWithNoListeners()
    {
        var isHeard = false;
        using (new HeadlessHost())
        {
            // The subscription is not disposed here, so only the change of host can end it.
            MessageBroker.Receive<int>().Subscribe(_ => isHeard = true);
        }

        using var next = new HeadlessHost();
        MessageBroker.Publish(1);

        Assert.False(isHeard);
    }
}
