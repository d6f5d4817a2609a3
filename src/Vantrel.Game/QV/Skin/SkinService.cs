namespace QV.Skin;

/// <summary>Which skins the player owns, and which one of each kind is worn.</summary>
public sealed class SkinService : Singleton<SkinService>
{
    public const int DefaultPieceSkinId = 1;
    public const int DefaultBgSkinId = 1001;

    private readonly Subject<int> _onUnlock = new();

    /// <summary>The id of each skin as it becomes the player's, however it was got.</summary>
    public Observable<int> OnUnlock => _onUnlock;

    public int EquipPieceSkinId => Worn.Value.SkinId;

    public int EquipBgSkinId => Worn.Value.BgSkinId;

    private static PlayerSkinDAO Owned => DBModel.I.Player.PlayerSkin;

    private static PlayerSkinEquipDAO Worn => DBModel.I.Player.PlayerSkinEquip;

    private static IReadOnlyList<SkinDTO> Rows => DBModel.I.Game.Skin.Values;

    public void Init()
    {
        // Each is its own save, and is looked at on its own: a first start can be cut short between any two.
        Unlock(DefaultPieceSkinId);
        Unlock(DefaultBgSkinId);
        if (EquipPieceSkinId == 0)
        {
            EquipPieceSkin(DefaultPieceSkinId);
        }

        if (EquipBgSkinId == 0)
        {
            EquipBgSkin(DefaultBgSkinId);
        }
    }

    public bool IsUnlock(int skinId) => Owned.Values.Any(row => row.SkinId == skinId);

    public void Unlock(int skinId)
    {
        if (IsUnlock(skinId))
        {
            return;
        }

        var row = new PlayerSkinDTO { Id = Owned.CreateIndex(), SkinId = skinId };
        Owned.Add(row);
        Owned.Save(row);
        _onUnlock.OnNext(skinId);
    }

    public bool EquipPieceSkin(int skinId) => Wear(SkinType.Piece, skinId, row => row.SkinId = skinId);

    public bool EquipBgSkin(int skinId) => Wear(SkinType.Background, skinId, row => row.BgSkinId = skinId);

    /// <summary>False when the player does not own the skin.</summary>
    public bool Equip(SkinType type, int skinId) => type switch
    {
        SkinType.Piece => EquipPieceSkin(skinId),
        SkinType.Background => EquipBgSkin(skinId),
        _ => false,
    };

    public bool IsEquip(SkinType type, int skinId) => type switch
    {
        SkinType.Piece => EquipPieceSkinId == skinId,
        SkinType.Background => EquipBgSkinId == skinId,
        _ => false,
    };

    public SkinData[] GetSkinDatas() =>
    [
        .. Rows.Select(row =>
            new SkinData(row, IsUnlock(row.SkinId), IsEquip(EnumExt.TryParseOrDefault<SkinType>(row.SkinType), row.SkinId))),
    ];

    public void Debug_UnlockAll()
    {
        foreach (var row in Rows)
        {
            Unlock(row.SkinId);
        }
    }

    public void Debug_LockAll()
    {
        foreach (var row in Owned.Values)
        {
            row.SkinId = 0;
        }

        Owned.SaveAll();
    }

    private bool Wear(SkinType type, int skinId, Action<PlayerSkinEquipDTO> store)
    {
        var isOwned = IsUnlock(skinId);
        if (isOwned && !IsEquip(type, skinId))
        {
            store(Worn.Value);
            Worn.SaveAll();
        }

        return isOwned;
    }
}
