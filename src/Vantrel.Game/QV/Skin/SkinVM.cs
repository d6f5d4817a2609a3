/*
 * Puts a cell for each skin into the list of its type and shows the list that the model's TabType
 * names; a tab press only changes that value. A change in the coin balance refreshes what can be
 * bought. Coin purchases call back directly and store purchases arrive as an ItemReceiveMessage;
 * both end in PlaySkinUnlockAnim, which equips the skin and starts the celebration.
 */
namespace QV.Skin;

/// <summary>The two lists of skins, behind their tabs.</summary>
public sealed class SkinVM : VM<SkinModel>
{
    public required BaseTabBtn _pieceTab { get; init; }

    public required BaseTabBtn _bgTab { get; init; }

    public required ScrollView _pieceScrollRect { get; init; }

    public required ScrollView _bgScrollRect { get; init; }

    public required Template<SkinCellVM> _cellPrefab { get; init; }

    public required SkinUnlockAnimView _unlockAnim { get; init; }

    public override void Init(SkinModel prop)
    {
        _pieceTab.Init(prop.TabType.CurrentValue == SkinType.Piece);
        _bgTab.Init(prop.TabType.CurrentValue == SkinType.Background);
        _unlockAnim.Init();
        CreateCells(prop.Cells);
        base.Init(prop);
    }

    protected override void Bind()
    {
        _prop.TabType.Subscribe(ShowList).AddTo(this);
        WalletService.I.Coin.Subscribe(_prop.UpdateCanUnlock).AddTo(this);
        // Matches a message with exactly one item, a skin, so a pack of two items plays nothing
        // here. An id with no cell gives null, which PlaySkinUnlockAnim ignores.
        MessageBroker.Receive<ItemReceiveMessage>()
            .Where(message => message.Items is [{ Type: ItemType.Skin }])
            .Subscribe(message => PlaySkinUnlockAnim(_prop.GetCell(message.Items[0].Id)))
            .AddTo(this);
    }

    protected override void SetEvent()
    {
        _pieceTab.OnSelect.Subscribe(_ => _prop.ChangeTab(SkinType.Piece)).AddTo(this);
        _bgTab.OnSelect.Subscribe(_ => _prop.ChangeTab(SkinType.Background)).AddTo(this);
    }

    private void CreateCells(IEnumerable<SkinCellModel> models)
    {
        foreach (var model in models.Where(model => model.Type != SkinType.None))
        {
            var cell = _cellPrefab.Instantiate((model.Type == SkinType.Piece ? _pieceScrollRect : _bgScrollRect).Content);
            cell.Init(model);
            cell.OnUnlock.SubscribeAsBtn(skin => _prop.Unlock(skin, PlaySkinUnlockAnim)).AddTo(cell);
            cell.OnEquip.SubscribeAsBtn(skin => _prop.Equip(skin)).AddTo(cell);
        }
    }

    private void ShowList(SkinType type)
    {
        _pieceScrollRect.Node.SetActive(type == SkinType.Piece);
        _bgScrollRect.Node.SetActive(type == SkinType.Background);
    }

    private void PlaySkinUnlockAnim(SkinCellModel? cell)
    {
        if (cell is not null)
        {
            cell.SetUnlock(true);
            _prop.Equip(cell);
            Celebrate(cell).Forget();
        }
    }

    /// <summary>A skin from the store is first shown as a received item, which would hide the celebration.</summary>
    private async Task Celebrate(SkinCellModel cell)
    {
        // This runs before the first await, so it sees the popup that is on top as the skin
        // arrives; with no reward popup there, the celebration starts at once.
        if (PopupManager.Required.Top is ItemReceivePopup reward)
        {
            // Taken before the wait, since this view may be destroyed during it; the check
            // afterwards then keeps Show from running on a dead node.
            var token = DestroyToken;
            await reward.WaitUntilHide();
            token.ThrowIfCancellationRequested();
        }

        _unlockAnim.Show(cell.ThumbSpritePath);
    }
}
