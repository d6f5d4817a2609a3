using R3;

namespace Vantrel.Engine;

/// <summary>
/// Carries typed messages between features that do not know each other. Delivery is synchronous and in subscription
/// order; a listener may publish, subscribe or unsubscribe while it is being called.
/// </summary>
public static class MessageBroker
{
    public static void Publish<T>(T message)
    {
        foreach (var listener in Host.Current.Get<Channel<T>>().Listeners)
        {
            listener.OnNext(message);
        }
    }

    public static Observable<T> Receive<T>() => Host.Current.Get<Channel<T>>();

    private sealed class Channel<T> : Observable<T>
    {
        /// <summary>Replaced on every change, so that a delivery in progress keeps its own copy.</summary>
        public Observer<T>[] Listeners { get; private set; } = [];

        protected override IDisposable SubscribeCore(Observer<T> observer)
        {
            Listeners = [.. Listeners, observer];
            return Disposable.Create(() => Listeners = Array.FindAll(Listeners, listener => listener != observer));
        }
    }
}
