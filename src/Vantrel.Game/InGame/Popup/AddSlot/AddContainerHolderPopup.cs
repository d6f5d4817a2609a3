namespace Vantrel.InGame;

/// <summary>Offers a reward slot for watching an ad.</summary>
public sealed class AddContainerHolderPopup : AddSlotPopup
{
    public Observable<Unit> OnClickRewardBtn => _buyByAdBtn.OnClick;
}
