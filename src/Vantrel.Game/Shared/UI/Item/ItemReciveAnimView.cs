/*
 * Turns item messages into popups once Init has subscribed; the guard there keeps a repeated Init
 * from opening two popups for one message.
 */
namespace Shared.OutGame;

/// <summary>Opens the receive popup whenever items are announced.</summary>
public sealed class ItemReciveAnimView : Component
{
    private bool _isInit;

    public void Init()
    {
        if (!_isInit)
        {
            _isInit = true;
            SetEvent();
        }
    }

    private static void OnReceiveMessage(ItemReceiveMessage msg)
    {
        // Matches NoAds only when it is the sole item. Together with coins the popup opens and
        // leaves NoAds out.
        if (msg.Items is null or [{ Type: ItemType.NoAds }])
        {
            return;
        }

        var popup = PopupManager.Required.Create<ItemReceivePopup>();
        popup.Init(msg.Items);
        popup.Show();
    }

    private void SetEvent() => MessageBroker.Receive<ItemReceiveMessage>().Subscribe(OnReceiveMessage).AddTo(this);
}
