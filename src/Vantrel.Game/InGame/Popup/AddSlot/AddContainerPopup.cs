namespace Vantrel.InGame;

/// <summary>Offers a slot for nothing.</summary>
public sealed class AddContainerPopup : AddSlotPopup
{
    public Observable<Unit> OnClickAddContainerBtn => _buyByAdBtn.OnClick;
}
